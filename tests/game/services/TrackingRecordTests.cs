/*
 * Checks that the tracking totals, abilities and drops survive a restart, and that the tracking
 * hub counts and reports them correctly. Most tests change the data, call RestartGame and read it
 * back from storage. Where analytics matter, StartServices runs again after the restart and the
 * file is read.
 */
using System.Globalization;

namespace Wallwright.Tests;

public sealed class TrackingRecordTests : ServicesTest
{
    static BaseItem Gold => GameDatabase.Instance.goldItem;

    [Fact]
    public void A_hub_counts_a_change_once_however_often_the_data_is_ready_and_not_at_all_once_destroyed()
    {
        StartServices();
        var hub = ZorthTracking.Instance!;
        // The services have already started, so this raises the event once more. A hub that
        // subscribed a second time would count the 30 gold as 60.
        hub.eventDataReady.Raise();
        GameDatabase.Instance.ClaimGold(30);

        hub.DestroyComponent();
        RunFrames();
        GameDatabase.Instance.ClaimGold(5);
        // With the key gone, saving the profile would bring it back if the destroyed hub still
        // took part in the save.
        Preferences.Delete(DataPlayer.ALL_DATA);
        Profile.Save();

        Assert.Equal(30ul, DataPlayer.alldata.DataTracking.totalGoldEarn);
        Assert.False(Preferences.Has(DataPlayer.ALL_DATA));
        RestartGame();
        // The resource totals are kept apart from ALL_DATA and so outlive its deletion. They read
        // 30 and not 35, since the 5 came after the hub was destroyed.
        Assert.Equal("30", DataPlayer.resourceTracking.GetTotalEarn(Gold));
    }

    [Fact]
    public void The_first_opening_ads_seen_and_records_broken_are_reported_again_at_the_next_start()
    {
        StartServices();
        var hub = ZorthTracking.Instance!;
        hub.StartRoutine(hub.CheckForFirstOpen());
        // Taken at the first check. The second runs 2 seconds later, so a creation time that was
        // overwritten would no longer match.
        long created = (long)(WorldTimeAPI.Now - DateTime.UnixEpoch).TotalSeconds;
        RunSeconds(2);
        hub.StartRoutine(hub.CheckForFirstOpen());
        Bus.Raise(new AdImpressionGotRewardEvent("local"));
        // The best of each value is kept on its own: 200 health comes from the first message and
        // 70 power from the second.
        Bus.Raise(new InfoCharacterChanged(currentHp: 200, currentPower: 50));
        Bus.Raise(new InfoCharacterChanged(currentHp: 150, currentPower: 70));
        RunFrames(3);

        RestartGame();
        // Removes what the first run wrote, so the lines read below come from the second start.
        File.Delete(LocalAnalytics.FilePath);
        StartServices();

        // ToDictionary throws on a repeated key, so a property reported twice fails here too.
        var properties = AnalyticsLines().ToDictionary(line => $"{line["property"]}", line => $"{line["value"]}");
        Assert.Equal(
            ($"{created}", "1", "200", "70"),
            (properties["created_timestamp"], properties["iaa_count"], properties["hp"], properties["power"])
        );
    }

    [Fact]
    public void Abilities_and_drops_come_back_after_a_restart()
    {
        // Added twice on purpose: the list must come back with a single 7.
        DataPlayer.AddIDAbility(7);
        DataPlayer.AddIDAbility(7);
        DataPlayer.AddDropData(
            new()
            {
                item = Gold,
                extendData = new ItemInstance { Level = 3 },
            }
        );

        RestartGame();

        var drop = Assert.Single(DataPlayer.alldata.dropDatas);
        Assert.Equal((Gold.ID, Gold, 3), (drop.idItem, drop.reward?.item, drop.reward?.extendData?.Level));
        Assert.Equal([7], DataPlayer.alldata.usedAbilityIDs);

        DataPlayer.ClearDropData();
        RestartGame();
        Assert.Empty(DataPlayer.alldata.dropDatas);
    }

    [Fact]
    public void Big_totals_decimals_and_dates_come_back_under_a_comma_decimal_culture()
    {
        // InvariantCulture is read-only, hence the clone. With the separators swapped, a number
        // written by the current culture would read 1234,5678 and not come back as the same value.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        var tracking = DataPlayer.alldata.DataTracking;
        (tracking.iapRevenue, tracking.iaaRevenue, tracking.battleHp) = (1234.5678m, 0.25f, 12.5);
        tracking.createDate = new(2026, 3, 11, 12, 34, 56, DateTimeKind.Utc);
        DataPlayer.iapTracking.AddTotalRevenue("EUR", 4.99f);
        // A negative amount counts by its size, so -7 comes back as "7".
        DataPlayer.resourceTracking.AddTotalSpent(Gold, -7);
        // Too big for a ulong, and with more digits than a double can hold: the final 1 is lost if
        // the number passes through either.
        DataPlayer.resourceTracking.data[0].totalBought = BigInteger.Pow(10, 25) + 1;
        // The text of both documents is taken before saving, so the comparison after the restart
        // covers their other fields as well.
        string[] saved = [Json.Write(DataPlayer.alldata), Json.Write(DataPlayer.iapTracking)];
        DataPlayer.SaveData();
        DataPlayer.SaveIapTracking();
        DataPlayer.SaveResourceTracking();

        RestartGame();
        CultureInfo.CurrentCulture = comma;

        Assert.Equal(saved, (string[])[Json.Write(DataPlayer.alldata), Json.Write(DataPlayer.iapTracking)]);
        Assert.Equal(1234.5678m, DataPlayer.alldata.DataTracking.iapRevenue);
        // DateTime equality ignores the kind, so this line compares only the date and time of day.
        Assert.Equal(new(2026, 3, 11, 12, 34, 56), DataPlayer.alldata.DataTracking.createDate);
        Assert.Equal("4.99", DataPlayer.iapTracking.GetTotalRevenue("EUR"));
        Assert.Equal(
            ("7", "10000000000000000000000001"),
            (DataPlayer.resourceTracking.GetTotalSpent(Gold), DataPlayer.resourceTracking.GetTotalBought(Gold))
        );
    }
}
