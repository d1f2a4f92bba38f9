/*
 * Checks the daily missions from the events that count for them, through claims and point
 * milestones, to the reset at midnight. Progress is raised on the Bus or earned by play, then read
 * from the mission assets and from the panel. The clock starts at about noon, which is why 12.5
 * hours lead to half past midnight. A new profile can already claim its login mission, worth 20
 * points, and several tests use it as the one claim at hand.
 */
namespace Wallwright.Tests;

public sealed class MissionTests : HomeTest
{
    static MissionData Mission(string key) => Assets.Get<MissionData>($"missions/tasks/{key}");

    [Fact]
    public void All_six_kinds_count_and_their_points_open_every_milestone_once()
    {
        // Five more kills than the mission asks for: the panel must still show 300/300 and not
        // 305.
        for (int kill = 0; kill < 305; kill++)
            Bus.Raise(new EnemyDieEvent());
        Bus.Raise(new UpgradeEquipEvent());
        Bus.Raise(new UpgradedWallSucess());
        Hold("energy", 32);
        // The rise to 32 must not count at all, while the one to 35 has to finish the mission,
        // since collect_energy is among those that can be claimed below.
        Assert.Equal(0, Mission("collect_energy").missionCount);
        Hold("energy", 35);
        GameGlobalManager.Instance?.eventWatchAdsMission.Raise();
        GameGlobalManager.Instance?.eventWatchAdsMission.Raise();

        Tap("Controls/Missions");
        AssertShown("300/300");

        // A modder's own missions may ask for more than this play does; the six shipped kinds are all done.
        var done = Assets.All<MissionData>("missions/tasks").Where(mission => mission.canClaim).ToList();
        Assert.Superset(
            new HashSet<string>(["login", "kill", "upgrade_equipment", "upgrade_wall", "collect_energy", "watch_ad"]),
            done.Select(mission => mission.locCodeName).ToHashSet()
        );
        // Each pass taps the first row that can be claimed, so there are as many passes as
        // finished missions. Every popup has to be taken before the next claim can be reached.
        foreach (var _ in done)
            Tap("ClaimMission", "TakeRewards");
        foreach (int points in (int[])[20, 40, 60, 80, 100])
            Tap($"Milestone{points}", "TakeRewards");
        // The dot goes out only when no mission and no milestone is left to take.
        Assert.False(Pilot.IsVisible("Missions/Dot"));

        Restart();
        // A milestone opened before the restart now only shows a preview. The single silver key
        // proves that it did not pay again.
        Tap("Controls/Missions", "Milestone80");
        Assert.True(Pilot.IsVisible("Milestone80/Preview"));
        int earned = done.Sum(mission => ((ItemInventoryReward)mission.rewards!).amount);
        // The points held equal the sum of the missions' rewards, so opening a milestone reads the
        // points and does not spend them.
        Assert.Equal((earned, 1), (Held("mission_point"), Held("key_silver")));
    }

    [Fact]
    public void A_claimed_row_keeps_its_place_until_its_reward_has_gone()
    {
        // Together with the login this makes two rows that can be claimed, enough to see the
        // second move up when the first is done.
        Bus.Raise(new UpgradeEquipEvent());
        Tap("Controls/Missions");
        var before = Rows();

        Tap("ClaimMission");
        // The list must not be sorted again while the reward popup is open, or the row would jump
        // away under the player.
        Assert.Equal(before, Rows());
        Assert.True(Pilot.IsVisible("TakeRewards"));
        Tap("TakeRewards");
        Pilot.Wait(1);
        // Once the reward is taken, the claimed row goes to the bottom and the second becomes the
        // first.
        Assert.Equal((before[0], before[1]), (Rows()[^1], Rows()[0]));
        Tap("ClaimMission", "TakeRewards");
        Assert.Equal(40, Held("mission_point"));
    }

    [Fact]
    public void The_same_day_keeps_the_progress_and_another_starts_over()
    {
        Bus.Raise(new EnemyDieEvent());
        Tap("Controls/Missions", "ClaimMission", "TakeRewards");
        Restart();
        // The kill, the login and the 20 points of the claim come back after a restart on the same
        // day.
        Assert.Equal((1, 1, 20), (Mission("kill").missionCount, Mission("login").missionCount, Held("mission_point")));
        Assert.True(Mission("login").isClaimed);

        Restart(TimeSpan.FromDays(1));
        // The next day clears the points along with the counts, and the login can be claimed
        // afresh because this start counts as one.
        Assert.Equal((0, true, 0), (Mission("kill").missionCount, Mission("login").canClaim, Held("mission_point")));
    }

    [Fact]
    public void A_session_open_at_midnight_gets_the_new_days_missions()
    {
        Bus.Raise(new EnemyDieEvent());
        Tap("Controls/Missions", "ClaimMission", "TakeRewards");
        // From noon this leads to about 00:30, so a little under 23 and a half hours remain. The
        // game is not restarted, and the wait gives the running session time to notice the new
        // day.
        Pilot.SkipTime(TimeSpan.FromHours(12.5));
        Pilot.Wait(1.5);

        Assert.Equal((0, true, 0), (Mission("kill").missionCount, Mission("login").canClaim, Held("mission_point")));
        Assert.StartsWith("New missions in 23h 29m", Only<DailyMissionPanel>().countdownText.Text);
        // More than eight hours have passed, so the idle popup has opened over the missions and
        // must be closed first.
        Tap("IdlePopup/Close", "ClaimMission", "TakeRewards");
        Assert.Equal(20, Held("mission_point"));
    }

    [Fact]
    public void The_dot_outlasts_saves_and_a_return_home()
    {
        Profile.Save();
        World.Load(HomeScene.Name);
        Pilot.RunFrames(3);
        Assert.True(Pilot.IsVisible("Missions/Dot"));
        // The result is dropped because the call is there as a check: loading the home again must
        // not leave a second MissionManager.
        Only<MissionManager>();
    }

    [Fact]
    public void The_countdown_is_right_again_after_being_hidden()
    {
        Tap("Controls/Missions", "MissionsPopup/Close");
        Pilot.SkipTime(TimeSpan.FromHours(2.5));
        Tap("Controls/Missions");
        // Half past two in the afternoon leaves just under nine and a half hours to midnight. A
        // countdown that only ran while it was visible would still show almost twelve.
        Assert.StartsWith("New missions in 09h 29m", Only<DailyMissionPanel>().countdownText.Text);
    }

    [Fact]
    public void A_clock_wound_back_moves_the_countdown_no_more_than_the_reset()
    {
        Tap("Controls/Missions");
        int before = CountdownSeconds();
        Pilot.SkipTime(TimeSpan.FromHours(-3));
        Pilot.Wait(1.5);

        // The reset waits for the latest moment it has seen, so the countdown stands still rather than gaining hours.
        Assert.InRange(CountdownSeconds(), before - 2, before + 2);
    }

    /// <summary>
    /// Turns the panel's text into seconds, so that "09h 29m 58s" gives 32,400 + 1,740 + 58 =
    /// 34,198. A text of another form fails the test and is shown in the message.
    /// </summary>
    static int CountdownSeconds()
    {
        var time = System.Text.RegularExpressions.Regex.Match(
            Only<DailyMissionPanel>().countdownText.Text,
            @"(\d+)h (\d+)m (\d+)s"
        );
        Assert.True(time.Success, Only<DailyMissionPanel>().countdownText.Text);
        int Part(int group) => int.Parse(time.Groups[group].Value, System.Globalization.CultureInfo.InvariantCulture);
        return Part(1) * 3600 + Part(2) * 60 + Part(3);
    }

    [Fact]
    public void The_import_fills_missions_from_the_named_rows_of_the_table()
    {
        // A blank row comes first. The list has a single mission to fill, so it gets "hunt" only
        // if rows without a name are passed over.
        Missions.CreateTable().NewRow();
        // The new object is dropped because making it is enough to put its row in the table that
        // the import reads.
        _ = new Missions
        {
            name = "Hunt",
            loc_key = "hunt",
            Requirements = "12",
            Rewards = "Gold;5|Nothing;1|Gems;2",
        };
        var hunted = new EventAsset();
        var list = new MissionDataSO
        {
            missions = [new MissionData_7Day()],
            dictMissionEvents = { ["hunt"] = hunted },
            baseItemConfig = { ["Gold"] = Item("gold"), ["Gems"] = Assets.Get<ItemPackage>("packages/gem_random") },
        };

        list.LoadDataFromDB();

        var mission = list.missions[0];
        Assert.Equal(("hunt", 12, hunted), (mission.locCodeName, mission.missionRequirement, mission.gameEvent));
        // Rewards are split at each bar, and then into a name and an amount. "Nothing" has no
        // entry in baseItemConfig and is left out, so two of the three remain.
        Assert.Equal(
            ["5", "x2"],
            Assert.IsType<ListReward>(mission.rewards).rewards.Select(reward => reward.GetText())
        );
        // A reward without an amount is refused with an exception and not read as zero or one.
        Assert.Throws<FormatException>(() => list.PareReward("Gold"));

        var week = new MissionDataSO_7Day { missions = [new MissionData_7Day()] };
        week.LoadDataFromDB();
        // The seven-day list does not take its missions from this table, so the row leaves its
        // mission unnamed.
        Assert.Equal("", week.missions[0].locCodeName);
    }

    [Fact]
    public void Reinforced_walls_and_kills_count_from_a_battle_and_are_kept()
    {
        Profile.Inventory.AddItem(Assets.All<TileMaterialData>()[0], 1);
        Steps.EnterBoard();
        Steps.LayMaze();
        Tap("Materials", "Material", "Reinforce", "Done");
        Steps.Build();
        Steps.PlaceHeroes();
        Steps.StartWaves();
        // Fights a second at a time until three enemies have died, for 120 seconds at the most.
        // Without a GameplayManager the comparison with null is false and the loop ends.
        for (int second = 0; second < 120 && GameplayManager.Instance?.totalValue < 3; second++)
            Steps.Fight(1);
        // Read before the restart, which ends the battle that keeps this count.
        int kills = GameplayManager.Instance?.totalValue ?? 0;
        Restart();

        // The upper bound guards the next assertion: beyond the requirement the mission's count
        // need not equal the kills.
        Assert.InRange(kills, 3, Mission("kill").missionRequirement);
        Assert.Equal((kills, true), (Mission("kill").missionCount, Mission("upgrade_wall").canClaim));
    }

    [Fact]
    public void A_gear_upgrade_counts_and_lights_the_dot_on_the_page_that_was_hidden()
    {
        // Takes everything that is ready, so the dot is out and only the upgrade that follows can
        // light it again.
        Tap("Controls/Missions", "ClaimMission", "TakeRewards", "Milestone20", "TakeRewards", "MissionsPopup/Close");
        Assert.False(Pilot.IsVisible("Missions/Dot"));

        GivePiece("gear/weapon_a_0");
        Hold("gold", 100_000);
        Hold("scroll_weapon", 100);
        // The upgrade is made while the battle page, which carries the dot, is hidden. The dot
        // must be right when the page comes back.
        Tap("InventoryTab", "InventoryCell", "UpgradeGear", "GearDetail/Close", "BattleTab");

        Assert.True(Mission("upgrade_equipment").canClaim);
        Assert.True(Pilot.IsVisible("Missions/Dot"));
    }

    [Fact]
    public void Ads_can_be_passed_on_to_an_event_of_the_managers_own()
    {
        var manager = Only<MissionManager>();
        int heard = 0;
        manager.eventShowAds = new();
        manager.eventShowAds.AddListener(() => heard++);
        // The routine is started by hand once the new event and its listener are in place. One ad
        // must then be heard exactly once.
        manager.StartRoutine(manager.LazyAddListener());

        Tap("Controls/Idle", "Quick", "QuickForAd");
        WatchAd();

        Assert.Equal(1, heard);
    }

    /// <summary>The missions' rows from the top, by what they ask.</summary>
    static List<string> Rows() =>
        [
            .. Only<DailyMissionPanel>()
                .parentTransform.GetAllInChildren<MissionItemUI>()
                .Select(static row => row.txtDescription.Text),
        ];
}
