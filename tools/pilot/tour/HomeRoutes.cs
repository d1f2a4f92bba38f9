/*
 * Walks through the home's pages and pop-ups by tapping controls by name, with a look at each
 * under its own name. NewPlayer and AdvancedPlayer share Menus for the pop-ups around the home,
 * and the advanced route goes on to fuller tours of the inventory, the heroes and the shop. Stages
 * visits each island instead. The steps depend on their order: a pop-up is closed before the next
 * control behind it is tapped.
 */
namespace Wallwright.Piloting;

/// <summary>The home's five pages and all that they open.</summary>
static class HomeRoutes
{
    /// <summary>
    /// Ends with the look after DrawTen still on the screen, so a route that follows has to find
    /// its own way home.
    /// </summary>
    public static void NewPlayer(Tour tour)
    {
        tour.Pilot.WaitFor("ShopTab");
        tour.See("home").Tap("Chest2").See("chest-preview");
        tour.Tap("NextStage").See("locked-stage", after: 1.5).Tap("PreviousStage");
        tour.Tap("Settings").See("settings").Tap("SettingsPopup/Close");
        Menus(tour);
        tour.Tap("InventoryTab").See("inventory");
        tour.Tap("MergeGems").See("merge").Tap("GemMerge/Close");
        tour.Tap("HeroesTab").See("heroes").Tap("TeamWren").See("hero").Tap("HeroDetail/Close");
        tour.Tap("BaseTab").See("base");
        tour.Tap("ShopTab").See("shop").Tap("Ad_SUPPLY_NORMAL").See("ad", after: 1.5);
        tour.See("ad-watched", after: 4).Tap("CloseAd").See("ad-reward").Tap("TakeRewards").See("shop-cooldown");
        ScrollTo(tour, "DrawTen").Tap("DrawTen").See("too-dear");
    }

    public static void AdvancedPlayer(Tour tour)
    {
        tour.Pilot.WaitFor("ShopTab");
        // Moves on 30 hours, more than a full day, so that the home comes up as for a player who
        // was away. ShopTab is awaited before the restart and again after it, as the home is built
        // anew.
        tour.Pilot.Restart(TimeSpan.FromHours(30));
        tour.Pilot.WaitFor("ShopTab");
        tour.See("welcome-back").Steps.DismissPopups();
        tour.See("home").Tap("Patrol").See("patrol", after: 6).Tap("Patrol");
        Menus(tour);
        // Menus has opened the gift and closed it unclaimed, so it is still there to claim.
        tour.Tap("Controls/Gift", "ClaimGift")
            .See("rewards")
            .Tap("TakeRewards")
            .See("gift-taken")
            .Tap("GiftPopup/Close");
        Inventory(tour);
        Heroes(tour);
        tour.Tap("BaseTab", "UpgradeBase").See("base");
        Shop(tour);
    }

    public static void Stages(Tour tour)
    {
        tour.Steps.GoHome();
        // Follows the profile's own list, so an added stage is visited without a change here.
        foreach (var stage in Profile.Stages.Value.stages)
        {
            tour.Steps.ShowStage(stage.stage_id);
            tour.See("island").Tap("Controls/Monsters").See("monsters").Tap("MonstersPopup/Close");
        }
    }

    static void Menus(Tour tour)
    {
        tour.Tap("Controls/Monsters").See("monsters").Tap("MonstersPopup/Close");
        tour.Tap("Controls/Missions").See("missions");
        tour.Tap("Milestone100").See("milestone-preview").Tap("MissionsPopup/Close");
        tour.Tap("Controls/Mail").See("mail");
        // The mailbox may be empty, and then there is no letter to open.
        if (tour.Pilot.CanTap("OpenMail"))
            tour.Tap("OpenMail").See("letter").Tap("MailDetail/Close");
        tour.Tap("MailPopup/Close");
        tour.Tap("Controls/Gift").See("gift").Tap("GiftPopup/Close");
        tour.Tap("Controls/Idle").See("idle").Tap("Quick").See("quick-reward").Tap("QuickPopup/Close");
        // The idle pop-up may or may not still be open after the quick one closes. The wait lets
        // the screen settle before that is asked.
        tour.Pilot.Wait(0.5);
        if (tour.Pilot.CanTap("IdlePopup/Close"))
            tour.Tap("IdlePopup/Close");
    }

    static void Inventory(Tour tour)
    {
        tour.Tap("InventoryTab", "FilterWeapon", "InventoryCell").See("gear").Tap("EquipGear");
        // Comes before the sockets, so that the ruby's socket is looked at with a gem in it.
        tour.Tap("FilterRuby", "InventoryCell").See("gem").Tap("EquipGem");
        tour.Tap("Sockets_ruby/Icon").See("sockets").Tap("SocketDetail/Close");
        // Lifts the ruby filter, so that the look shows the whole inventory again.
        tour.Tap("All").See("inventory", after: 2);
        tour.Tap("MergeGems").See("merge").Tap("MergeAll").See("merged").Tap("TakeRewards", "GemMerge/Close");
        tour.Tap("UpgradeSlots", "UpgradeSlot").See("slot-upgrade").Tap("SlotUpgrade/Close");
    }

    static void Heroes(Tour tour)
    {
        tour.Tap("HeroesTab").See("heroes").Tap("HeroGarrick").See("hero");
        // The link is the second word of its line.
        var line = tour.Pilot.Find("Unlock").Require<HeroUpgradeItemUI>().txtDescription.Rect.ScreenRect;
        // Taps 130 to the right of the line's left edge, at half its height: a line that starts at
        // 100 is tapped at 230. New wording or another text size moves the link, and this number
        // with it.
        tour.Tap(new Vector2(line.Min.X + 130, line.Centre.Y));
        tour.See("hero-ability").Tap("CloseAbility", "HeroDetail/Close");
        tour.Tap("HeroTuck", "AddHero").See("choose-place").Tap("TeamWren");
    }

    static void Shop(Tour tour)
    {
        tour.Tap("ShopTab").See("shop");
        tour.Tap("DrawRates").See("draw-rates").Tap("DrawRatesPopup/Close");
        tour.Tap("DrawInfo").See("draw-info").Tap("DrawInfoPopup/Close");
        tour.Tap("Buy_SUPPLY_EPIC").See("box").Tap("TakeRewards");
        // ScrollTo moves the page one way only, so these sections must be visited in the order in
        // which they stand on it.
        ScrollTo(tour, "DrawTen")
            .Tap("DrawOne")
            .See("draw-one", after: 5)
            .Tap("ClaimDraw", "DrawTen")
            .See("draw-ten", after: 7)
            .Tap("ClaimDraw");
        ScrollTo(tour, "Buy_DAILY_BLOCKS").See("daily-shop");
        ScrollTo(tour, "Buy_GEM_1").See("packs");
        ScrollTo(tour, "Buy_GOLD_2").See("gold").Tap("Buy_GOLD_2").See("message").Tap("MessageOk").See("bought");
    }

    /// <summary>
    /// Scrolls until the button is well in sight and returns the tour for further taps. After 100
    /// turns, about 20 seconds of waiting, it returns all the same, and the caller's next step
    /// meets a button out of reach.
    /// </summary>
    static Tour ScrollTo(Tour tour, string button)
    {
        tour.Pilot.Wait(0.5);
        for (int turn = 0; turn < 100 && !IsWellInSight(); turn++)
        {
            tour.Pilot.Scroll(Screen.Bounds.Centre, -1);
            tour.Pilot.Wait(0.2);
        }

        return tour;

        // CanTap is asked first, so Find runs only for a button that can be reached. An edge at
        // exactly 220 is not enough, and the page scrolls on.
        bool IsWellInSight() => tour.Pilot.CanTap(button) && tour.Pilot.Find(button).Rect.ScreenRect.Min.Y > 220;
    }
}
