/*
 * Taps through the menus of the home screen and the shop by the names of their buttons.
 * ClaimRewards opens one menu after another and comes home after each, while GoShopping leaves the
 * player in the shop. Both go on the state of the buttons and the prices at that moment, so
 * neither keeps a list of what was already taken.
 */
namespace Wallwright.Piloting;

/// <summary>Claims what waits at home and opens what keys, tickets and crystals pay for. It watches no ads.</summary>
public sealed class Collector(Pilot pilot, PlayerSteps steps)
{
    const int MostScrolls = 60;

    public int MissionChests { get; private set; }

    /// <summary>Starts and ends on the battle page.</summary>
    public void ClaimRewards(int stagePlayed)
    {
        ClaimChests(stagePlayed);
        Visit("Controls/Gift", () => TakeWith("ClaimGift"));
        Visit("Controls/Idle", () => TakeWith("ClaimIdle"));
        Visit("Controls/Missions", ClaimMissions);
    }

    public void GoShopping()
    {
        steps.Tap("ShopTab");
        foreach (string free in (string[])["Buy_DAILY_CRYSTALS", "Buy_GOLD_1"])
            BuyWhile(free, static cost => cost is FreeRequirement);
        // The item "gem" is refused here, so these offers are paid with other items only and the
        // gems are left for DrawTen.
        foreach (string box in (string[])["Buy_SUPPLY_NORMAL", "Buy_SUPPLY_EPIC", "DrawOne"])
            BuyWhile(box, static cost => PriceHeld(cost) is { ID: not "gem" });
        BuyWhile("DrawTen", static cost => PriceHeld(cost) != null);
    }

    /// <summary>The item that a cost asks for, if the player holds enough of it.</summary>
    static BaseItem? PriceHeld(IRequirement? cost) =>
        cost is ItemInventoryRequirement price && Profile.Inventory.GetQuantity(price.item) >= price.amount
            ? price.item
            : null;

    void ClaimChests(int stage)
    {
        steps.ShowStage(stage);
        foreach (var chest in World.FindAll<ChapterRewardItem>().Where(chest => chest.glow.IsActive))
            TakeWith(chest);
    }

    void ClaimMissions()
    {
        while (TakeWith("ClaimMission")) { }
        foreach (var chest in World.FindAll<MissionRewardItem>().Where(chest => chest.glow.IsActive))
            MissionChests += TakeWith(chest) ? 1 : 0;
    }

    void Visit(string menu, Action claim)
    {
        steps.Tap(menu);
        claim();
        steps.GoHome();
    }

    /// <summary>
    /// The answer tells only whether the button itself was tapped; the rewards popup may or may not
    /// follow.
    /// </summary>
    bool TakeWith(Place button)
    {
        if (!steps.TryTap(button))
            return false;

        steps.TryTap("TakeRewards");
        return true;
    }

    /// <summary>
    /// The price is read again before each purchase, since buying can change both what is asked and
    /// what is held.
    /// </summary>
    void BuyWhile(string name, Func<IRequirement?, bool> isAcceptable)
    {
        var button = pilot.Find("ShopScreen").Tree().First(part => part.Name == name);
        while (
            button.IsActive
            && isAcceptable(RewardClaimer.GetActiveRequirement(button.Require<RewardClaimer>().requirement))
        )
        {
            // Scrolls until the button can be tapped, 60 times at most; after that the wait inside
            // Tap has to do.
            for (int scrolls = 0; scrolls < MostScrolls && !pilot.CanTap(button); scrolls++)
            {
                pilot.Scroll("ShopScreen", button.Rect.ScreenRect.Centre.Y < Screen.Height / 2 ? -3 : 3);
                pilot.Wait(0.2);
            }

            pilot.Wait(0.5);
            steps.Tap(button);
            steps.TryTap("MessageOk");
            // Tap waits for this popup, where TryTap above passes over a message that does not
            // come. Draws are closed by another button than the other offers.
            steps.Tap(name.StartsWith("Draw", StringComparison.Ordinal) ? "ClaimDraw" : "TakeRewards");
        }
    }
}
