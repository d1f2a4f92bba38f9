/*
 * Follows analytics events from direct calls, bus messages and button clicks, through the queues
 * of the hub and the provider, to the lines of a local file. Tests about waiting use PlaceServices
 * and watch what happens before the service is ready, while the others use StartServices. Events
 * leave during frames, so a test has to run some before it reads the file. The rest covers what is
 * kept beside the events, such as resource totals, online time and remote defaults.
 */
using System.Globalization;

namespace Wallwright.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    /// <summary>
    /// Looked up on each use, so after a restart it comes from the database instance of that
    /// moment.
    /// </summary>
    static BaseItem Gold => GameDatabase.Instance.goldItem;

    [Fact]
    public void Events_wait_for_the_service_then_leave_in_order_at_most_ten_a_frame()
    {
        PlaceServices();
        for (int i = 0; i < 35; i++)
            ZorthTracking.Instance!.LogEvent_FB($"event{i}");
        // This call takes the other route and must leave no line in the file, so "dropped" is
        // missing from the expected names.
        ZorthTracking.Instance!.LogEvent_AF("dropped");

        // written holds the line count before each frame, so the range checks what that one frame
        // added: nothing in the first 55 frames, then at most 10. The 35 events therefore need at
        // least four frames.
        for (int frame = 0, written = 0; frame < 90; frame++)
        {
            RunFrames();
            Assert.InRange(AnalyticsLines().Count - written, 0, frame < 55 ? 0 : 10);
            written = AnalyticsLines().Count;
        }

        Assert.Equal(Enumerable.Range(0, 35).Select(i => $"event{i}"), AnalyticsEvents());
    }

    [Fact]
    public void While_the_service_is_not_ready_the_hub_keeps_only_its_latest_events()
    {
        PlaceServices();
        // With 300 more events than the queue holds, event0 to event299 at least must be dropped,
        // and the first survivor is 300 or a little later.
        int sent = ZorthTracking.MaxWaitingActions + 300;
        for (int i = 0; i < sent; i++)
            ZorthTracking.Instance!.LogEvent_FB($"event{i}");
        RunFrames(300);

        // The start-up properties join the full queue too, so a few more of the oldest events make way for them.
        List<int> numbers =
        [
            .. AnalyticsEvents()
                .Where(name => name.StartsWith("event", StringComparison.Ordinal))
                .Select(name => int.Parse(name[5..], CultureInfo.InvariantCulture)),
        ];
        Assert.Equal(sent - 1, numbers[^1]);
        // Dropping may take events from the front alone: the survivors stay in order and end with
        // the last one sent.
        Assert.Equal(numbers.Order(), numbers);
        Assert.InRange(numbers[0], 300, 400);
        Assert.InRange(numbers.Count, ZorthTracking.MaxWaitingActions - 100, ZorthTracking.MaxWaitingActions);
        // Hundreds of events are dropped, but the warning may appear once.
        Assert.Single(
            Logged,
            entry => entry.Message.StartsWith("The analytics service is not ready", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void The_provider_keeps_only_its_latest_events_until_ready_warns_once_and_sends_them_once()
    {
        FirebaseTracking provider = new();
        // The cache overflows by 20, so event0 to event19 are lost and the list starts at event20.
        int sent = FirebaseTracking.MaxCachedEvents + 20;
        for (int i = 0; i < sent; i++)
            provider.LogEvent($"event{i}", []);

        provider.Initialize();
        // The second call must not send the cached events again.
        provider.Initialize();
        RunFrames(2);

        Assert.Equal(
            Enumerable.Range(20, FirebaseTracking.MaxCachedEvents).Select(i => $"event{i}"),
            AnalyticsEvents()
        );
        Assert.Single(
            Logged,
            entry => entry.Message.StartsWith("The analytics provider is not ready", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void The_file_stays_bounded_and_keeps_the_latest_events()
    {
        // 6000 events with 200 characters of filler come to over 1.2 million bytes, more than the
        // two files may hold together. The file therefore has to roll over to ".old", and the
        // oldest events have to go.
        LocalAnalytics analytics = new() { CollectionEnabled = true };
        string filler = new('x', 200);
        for (int i = 0; i < 6000; i++)
            analytics.LogEvent($"event{i}", [new("FILLER", filler), new("EMPTY", null)]);

        // The extra 300 bytes leave room for one line of this size beyond 512 KiB.
        long bound = 512 * 1024 + 300;
        Assert.InRange(new FileInfo(LocalAnalytics.FilePath).Length, 1, bound);
        Assert.InRange(new FileInfo(LocalAnalytics.FilePath + ".old").Length, 1, bound);
        Assert.Equal("event5999", AnalyticsLines()[^1]["event"]?.ToString());
        var parameters = AnalyticsLines()[^1]["parameters"]!.AsObject();
        // The indexer gives null for a missing key as well as for a stored null, so ContainsKey is
        // needed to show that the parameter was written.
        Assert.Equal((true, null), (parameters.ContainsKey("EMPTY"), parameters["EMPTY"]));
    }

    [Theory]
    [InlineData(DependencyStatus.Unavailable)]
    [InlineData(null)]
    public void Nothing_is_written_while_the_service_is_not_available(DependencyStatus? status)
    {
        // The status has to be set before the services start, because they ask for it while
        // starting.
        StandInSettings.Current.analyticsStatus = status;
        StartServices();
        ZorthTracking.Instance!.LogEvent_FB("lost");
        RunFrames(5);

        Assert.Empty(AnalyticsLines());
    }

    [Fact]
    public void Resource_totals_are_reported_once_and_survive_a_restart()
    {
        StartServices();
        // The player may already own gold, so the remaining values are checked relative to this
        // amount. The totals count just the changes made here: 30 earned and 5 spent.
        int start = GameDatabase.Instance.Inventory.GetQuantity(Gold);
        // The location set here comes out as SOURCE_ID in both events.
        GameGlobalManager.actionLocation = "test";
        GameDatabase.Instance.Inventory.AddItem(Gold, 30);
        GameDatabase.Instance.Inventory.RemoveItem(Gold, 5);
        RunFrames(5);

        Assert.Equal(
            [
                $"EARN_RESOURCE ITEM_CATEGORY=currency ITEM_ID=gold SOURCE_ID=test VALUE=30 REMAINING_VALUE={start + 30} TOTAL_VALUE=30",
                $"SPENT_RESOURCE ITEM_CATEGORY=currency ITEM_ID=gold SOURCE_ID=test VALUE=5 REMAINING_VALUE={start + 25} TOTAL_VALUE=5",
            ],
            AnalyticsEvents()
        );

        // 10^30 has 31 digits and is far beyond a long, so the total must be stored and read back
        // without passing through a smaller number type.
        DataPlayer.resourceTracking.data[0].totalBought = BigInteger.Pow(10, 30);
        DataPlayer.SaveResourceTracking();
        RestartGame();
        Assert.Equal("5", DataPlayer.resourceTracking.GetTotalSpent(Gold));
        Assert.Equal(31, DataPlayer.resourceTracking.GetTotalBought(Gold).Length);
    }

    [Fact]
    public void Battle_results_and_progress_become_the_catalogued_events()
    {
        StartServices();
        Bus.Raise(new StartPlayEvent(isResume: false));
        // Giving up ends the wave and the map, both with WIN=2. The win that follows adds a single
        // MAP_END with WIN=1.
        Bus.Raise(new ResultLoseEvent { isGiveUp = true });
        Bus.Raise(new ResultWinEvent());
        Bus.Raise(new AfterUnlockMapEvent(3));
        Bus.Raise(new AfterUnlockMapEvent(2));
        // The purchase adds no line to the expected events. It shows up in the stored revenue,
        // which is kept per currency.
        Bus.Raise(new IapPurchaseDoneEvent("pack", "receipt", 1.5m, "EUR"));
        RunFrames(5);

        // Empty lists still write their keys with blank values.
        const string Abilities = "ABILITY_ACTIVE_ID= ABILITY_ACTIVE_LEVEL= ABILITY_PASSIVE_ID= ABILITY_PASSIVE_LEVEL=";
        Assert.Equal(
            [
                "MAP_START MAP_ID=Dev STAGE_ID=1",
                $"WAVE_END STAGE_ID=1 MAP_ID=Dev TIME=2 WIN=2 {Abilities} REROLL=0 HP_RATIO=0",
                $"MAP_END STAGE_ID=1 MAP_ID=Dev TIME=2 WIN=2 {Abilities} EQUIPMENT_ID= EQUIPMENT_LEVEL= POWER=0 HP=0 REROLL=0",
                $"MAP_END STAGE_ID=1 MAP_ID=Dev TIME=2 WIN=1 {Abilities} EQUIPMENT_ID= EQUIPMENT_LEVEL= POWER=0 HP=0 REROLL=0",
                "FIRST_WIN MAP_ID=2",
            ],
            AnalyticsEvents()
        );
        Assert.Equal("1.5", DataPlayer.iapTracking.GetTotalRevenue("EUR"));
    }

    [Theory]
    [InlineData("125", 125)]
    [InlineData("garbled", 0)]
    public void Online_time_adds_to_what_was_stored_even_if_the_game_pauses_at_once(string stored, float expected)
    {
        Preferences.SetString("onlineTime", stored);
        PlaceServices();
        // The pause comes before any frame has run. The stored time must already be loaded by
        // then, or saving on pause would replace 125 with 0. Text that is no number counts as 0.
        Runtime.SetPaused(true);

        Assert.Equal(expected.ToText(), Preferences.GetString("onlineTime"));
    }

    [Fact]
    public void A_garbled_record_starts_afresh_and_leaves_the_others_alone()
    {
        DataPlayer.alldata.firstTimeEnterGame = false;
        DataPlayer.alldata.DataTracking.createDate = new(2026, 1, 2, 3, 4, 5);
        DataPlayer.SaveData();
        // The cut-off JSON is written after SaveData, so the restart is sure to meet it. Only this
        // record may be reset: the values saved above must come back.
        Preferences.SetString(DataPlayer.KEY_RESOURCE_TRACKING, "{\"data\": [");

        RestartGame();

        Assert.Empty(DataPlayer.resourceTracking.data);
        Assert.False(DataPlayer.alldata.firstTimeEnterGame);
        Assert.Equal(new(2026, 1, 2, 3, 4, 5), DataPlayer.alldata.DataTracking.createDate);
    }

    [Fact]
    public void A_tracked_button_sends_once_within_its_cooldown()
    {
        StartServices();
        var button = new SceneObject("Shop")
            .With(new Button(), TrackingHelper.HomeButton("shop"))
            .Place()
            .Require<Button>();

        // Two clicks with no time between them give one event. After 1.1 seconds the cooldown is
        // over, so three clicks make two lines.
        button.Click();
        button.Click();
        RunSeconds(1.1);
        button.Click();
        RunFrames();

        Assert.Equal(["PRESS_HOME_BTN BTN_NAME=shop", "PRESS_HOME_BTN BTN_NAME=shop"], AnalyticsEvents());
    }

    [Fact]
    public void Remote_configuration_waits_for_analytics_and_the_crash_test_reaches_the_log()
    {
        var remote = RemoteConfigManager.Instance;
        // Fetching before the services start is answered with a log line. The defaults are checked
        // after StartServices.
        remote.FetchRemoteConfig(null);
        Assert.True(WasLogged("Do not use Firebase"));

        StartServices();
        Assert.Equal(-1, remote.Defaults![RemoteConfigManager.REMOTE_CONFIG_VER]);

        // Run through CallLater, the exception is thrown inside a frame and not in this test's own
        // call, so it has to reach the exception log.
        remote.CallLater(0, remote.Object.Add<TestCrashlytic>().MakeCrash);
        RunFrames();
        Assert.Equal("Test exception; please ignore", Assert.Single(TakeExceptions()).Exception!.Message);
    }

    [Fact]
    public void The_service_builds_currency_and_ad_events_once_it_has_its_provider()
    {
        var service = TrackingService.Instance!;
        // With no provider yet, the event is dropped and not queued: "early" does not turn up
        // among the events below.
        service.FirebaseTracking_AdsCheck(FirebaseEvent.AD_REWARD_OFFER, "early");
        Assert.True(WasLogged("No Firebase service installed!"));

        StartServices();
        // The impression carries no placement of its own. It takes this value, while the failed
        // offer uses the one passed to it.
        GameGlobalManager.RewardAdsPos = "Shop";
        service.FirebaseTracking_ResourceChange("gold", 5, "chest", isAdd: false);
        service.FirebaseTracking_AdsCheck(FirebaseEvent.AD_REWARD_FAIL, "Shop", "empty");
        service.FirebaseTracking_AdsImpression(new("p", "s", "u", "f", "EUR", 0.25));

        Assert.Equal(
            [
                "currency_spent currency_name=gold value=5 source=chest",
                "ad_reward_fail placement=Shop MAP_ID=Dev errormsg=empty",
                "ad_impression_imp ad_platform=p ad_source=s ad_unit=u ad_format=f currency=EUR value_custom=0.25 placement=Shop",
            ],
            AnalyticsEvents()
        );
    }

    [Fact]
    public void Of_the_changes_to_a_piece_only_its_upgrades_are_reported()
    {
        StartServices();
        var sword = Assets.Get<BaseItem>("gear/weapon_a_0");
        SlotInventory slot = new(sword, 1, new ItemInstance { Level = 4 });

        // Both changes go over the bus for the same sword, and the single expected line belongs to
        // QuickUpgrade. Its level of 4 comes from the item instance in the slot.
        foreach (var change in (BehaviorType[])[BehaviorType.Equip, BehaviorType.QuickUpgrade])
            Bus.Raise(new BehaviorInventoryEvent(null, 1, slot, change));
        RunFrames(3);

        Assert.Equal(
            [$"UPGRADE_EQUIP ITEM_CATEGORY={sword.category.ID} ITEM_ID={sword.ID} action=5 level=4 RARITY=Unknown"],
            AnalyticsEvents()
        );
    }
}
