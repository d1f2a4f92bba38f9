/*
 * Gives screen tests their shared steps: handing out items, tapping, restarting and reading
 * labels. The constructor returns only when the home's tabs are there, so a test can tap at once.
 */
namespace Wallwright.Tests;

/// <summary>Plays the home's pages with a profile to which the test hands items.</summary>
public abstract class BelongingsTest : PilotTest
{
    protected BelongingsTest() => Pilot.WaitFor("ShopTab");

    protected static int Held(string item) => Profile.Inventory.GetQuantity(Assets.Get<BaseItem>($"items/{item}"));

    /// <summary>Makes the player hold exactly that many.</summary>
    protected static void Hold(string item, int amount)
    {
        // Adds the difference, which is negative when the player holds too many: from 30 down to
        // 14 it passes -16.
        Profile.Inventory.AddItem(Assets.Get<BaseItem>($"items/{item}"), amount - Held(item));
        Profile.Save();
    }

    /// <summary>
    /// Gives a piece a random ability, so tests that compare its texts have to build their own.
    /// Nothing is saved here.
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

    /// <summary>Taps, and lets what opens or closes come to rest.</summary>
    protected void Tap(params ReadOnlySpan<Place> places)
    {
        foreach (var place in places)
        {
            Pilot.Tap(place);
            Pilot.Wait(0.3);
        }
    }

    protected void RestartAt(string tab, TimeSpan away = default)
    {
        Pilot.Restart(away);
        // The tab exists only once the home has loaded again, so it is awaited before the tap.
        Pilot.WaitFor(tab);
        Pilot.Wait(0.3);
        Tap(tab);
    }

    protected string TextOf(Place target) => Pilot.Find(target).GetInChildren<Label>()?.Text ?? "";
}
