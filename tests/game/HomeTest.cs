/*
 * Brings the game to its home screen before a derived test's own code runs, and again after each
 * restart. The helpers for items and pieces work on the profile directly, while taps and text
 * lookups go through the pilot as a player's would.
 */
namespace Wallwright.Tests;

/// <summary>The game at its home screen, for a player who has the tutorial behind them.</summary>
public abstract class HomeTest : PilotTest
{
    /// <summary>With options, as another content folder, the game that the options say.</summary>
    protected HomeTest(PilotOptions? options = null)
        : base(options) => WaitForHome();

    /// <summary>
    /// Made anew at each read, so nothing kept inside a PlayerSteps lasts from one call to the
    /// next.
    /// </summary>
    protected PlayerSteps Steps => new(Pilot);

    protected static GameDatabase Database => GameDatabase.Instance;

    protected static BaseItem Item(string id) => Assets.Get<BaseItem>($"items/{id}");

    protected static int Held(string id) => Profile.Inventory.GetQuantity(Item(id));

    protected static ItemInventoryReward Reward(string id, int amount) => new() { item = Item(id), amount = amount };

    /// <summary>Makes the player hold exactly that many.</summary>
    protected static void Hold(string id, int amount)
    {
        // Adds the difference, which is negative when the player holds more: with 10 held and 3
        // wanted it adds -7.
        Profile.Inventory.AddItem(Item(id), amount - Held(id));
        Profile.Save();
    }

    /// <summary>
    /// The rarity is the piece's own but the ability is drawn at random, so a test should not count
    /// on a certain one. Fails if the inventory returns anything but a SlotInventory.
    /// </summary>
    protected static SlotInventory GivePiece(string path, int level = 1)
    {
        var piece = Assets.Get<CharacterEquipmentItem>(path);
        var data = new ItemInstance
        {
            Level = level,
            Rarity = piece.itemRarity.ID,
            Ability = piece.AddRandomAbility(),
        };
        return Assert.IsType<SlotInventory>(Profile.Inventory.AddItem(piece, 1, data));
    }

    protected static List<SlotInventory> Pieces() => [.. Profile.Inventory.GetItems<CharacterEquipmentItem>()];

    /// <summary>
    /// Counts inactive objects too, and fails on none as well as on two or more.
    /// </summary>
    protected static T Only<T>()
        where T : class => Assert.Single(World.FindAll<T>(includeInactive: true));

    /// <summary>The item and the source of each change of a resource that analytics recorded, as "gold shop1".</summary>
    protected static List<string> ResourceSources() =>
        [
            .. ServicesTest
                .AnalyticsLines()
                .Select(static line => line["parameters"])
                .Where(static parameters => parameters?["ITEM_ID"] != null)
                .Select(static parameters => $"{parameters!["ITEM_ID"]} {parameters["SOURCE_ID"]}"),
        ];

    protected void Tap(params ReadOnlySpan<Place> targets) => Steps.Tap(targets);

    /// <summary>
    /// Empty both for a target without a label and for a label without text.
    /// </summary>
    protected string TextOf(Place target) => Pilot.Find(target).GetInChildren<Label>()?.Text ?? "";

    protected void AssertShown(string text) => Assert.Contains(text, Pilot.VisibleTexts());

    protected void Restart(TimeSpan away = default)
    {
        Pilot.Restart(away);
        WaitForHome();
    }

    protected void RestartAt(string tab, TimeSpan away = default)
    {
        Restart(away);
        Tap(tab);
    }

    /// <summary>
    /// Waits until the view's whenEarned is active before it taps CloseAd, so the ad is not closed
    /// too early.
    /// </summary>
    protected void WatchAd()
    {
        Pilot.WaitUntil(static () => World.Find<PlaceholderAdView>()?.whenEarned.IsActive == true);
        Tap("CloseAd");
    }

    void WaitForHome()
    {
        // The scene's name changes first. The 0.6 seconds after it let the screen run some frames
        // before a test touches it.
        Pilot.WaitUntil(() => World.ActiveScene.Name == HomeScene.Name);
        Pilot.Wait(0.6);
    }
}
