/*
 * Base for the home screen tests: it starts the game with features unlocked and tutorials done,
 * and returns from its constructor once the home scene is active. Derived tests then set holdings
 * with Hold, act with Tap and read results with Held, TextOf or AssertShown. Restart waits for the
 * home again, so a test can go on directly after it.
 */
using Wallwright.Scenes;

namespace Wallwright.Tests;

/// <summary>The shipped game at its home screen, for a player who has the tutorial behind them.</summary>
public abstract class HomeTest : PilotTest
{
    protected HomeTest()
        : base(new() { Install = InstallForVeteran }) => WaitForHome();

    protected static GameDatabase Database => GameDatabase.Instance;

    protected static BaseItem Item(string id) => Assets.Get<BaseItem>($"items/{id}");

    protected static int Held(string id) => Profile.Inventory.GetQuantity(Item(id));

    protected static ItemInventoryReward Reward(string id, int amount) => new() { item = Item(id), amount = amount };

    /// <summary>
    /// Sets the quantity by adding the difference, which may be negative: with 30 held, Hold of 4
    /// adds -26. Saving afterwards lets the amount survive a restart.
    /// </summary>
    protected static void Hold(string id, int amount)
    {
        Profile.Inventory.AddItem(Item(id), amount - Held(id));
        Profile.Save();
    }

    /// <summary>
    /// Also finds inactive objects, so a panel can be fetched while closed; it fails unless exactly
    /// one exists.
    /// </summary>
    protected static T Only<T>()
        where T : class => Assert.Single(World.FindAll<T>(includeInactive: true));

    /// <summary>Taps each in turn, waiting for it to come within reach.</summary>
    protected void Tap(params string[] targets)
    {
        foreach (string target in targets)
        {
            Pilot.WaitFor(target, seconds: 3);
            Pilot.Tap(target);
            Pilot.Wait(0.3);
        }
    }

    /// <summary>
    /// Gives an empty string when the target has no label.
    /// </summary>
    protected string TextOf(string target) => Pilot.Find(target).GetInChildren<Label>()?.Text ?? "";

    protected void AssertShown(string text) => Assert.Contains(text, Pilot.VisibleTexts());

    protected void Restart(TimeSpan away = default)
    {
        Pilot.Restart(away);
        WaitForHome();
    }

    static void InstallForVeteran()
    {
        GameContent.Install();
        Profile.Data.UnlockedFeatures.Add(SavedLockFeature.AllFeatures);
        Profile.Data.DoneTuts.AddRange(Assets.All<Tutorial>().Select(tutorial => tutorial.tutId));
    }

    void WaitForHome()
    {
        // Scene activation alone is not enough: the home gets a further 0.6 seconds to run before
        // a test touches it.
        Pilot.WaitUntil(() => World.ActiveScene.Name == HomeScene.Name);
        Pilot.Wait(0.6);
    }
}
