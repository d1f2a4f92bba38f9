/*
 * Plays the game through successive pilots on one temporary data folder, so what one run writes to
 * disk is what the next run starts from. The first run of each test has Advanced set and leaves a
 * save and clock files behind. Between runs the test deletes or rewrites those files, and later
 * runs show whether energy, the idle chest, missions, gifts and the mailbox cope. The static
 * properties read the running game, so they are used only between a pilot's start and its
 * disposal, and each pilot is disposed before the files are touched.
 */
using System.Text.Json.Nodes;

namespace Wallwright.Tests;

/// <summary>The whole game, with a claim made while the device's clock read a year that the game cannot go by.</summary>
public sealed class FarClockRestartTests : IDisposable
{
    /// <summary>
    /// Noon UTC, so a minute or two more stays on the same day, while 23:00 of this date is two
    /// hours' play from the next one.
    /// </summary>
    static readonly DateTimeOffset RightTime = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    readonly string folder = Directory.CreateTempSubdirectory("wallwright-").FullName;

    static GameDatabase Database => GameDatabase.Instance;
    static IdleRewardsDataVariable Idle => Database.idleRewardsDataVariable;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Energy_the_idle_chest_and_the_missions_go_on_after_the_clock_is_put_right_and_its_file_deleted()
    {
        using (var pilot = StartAtHome(RightTime, advanced: true))
        {
            // Advance takes a difference, not a date. The claim and the save below are therefore
            // made while the clock reads the year 9950.
            pilot.Time.Advance(new DateTime(9950, 6, 1) - RightTime.UtcDateTime);
            pilot.Wait(1);
            Idle.AdvanceClock();
            Idle.ClaimRewards();
            // Leaves no energy at all, so the full amount asserted at the end can only have come
            // back over time.
            Profile.Inventory.RemoveItem(Database.energyItem, Profile.Inventory.GetQuantity(Database.energyItem));
            Profile.Save();
            pilot.Wait(1);

            // A negative step, measured from the present reading, so the clock lands on 12:01
            // however far the waits have moved it.
            pilot.Time.Advance(RightTime.AddMinutes(1) - pilot.Time.GetUtcNow());
            pilot.Wait(1);
        }

        // The backup goes as well, or the next start could still find the far date in it.
        foreach (string file in (string[])["clock.json", "clock.json.bak"])
            File.Delete(Path.Combine(folder, file));

        using var next = StartAtHome(RightTime.AddMinutes(2), advanced: false);
        var missions = Assets.Get<MissionDataSO>("missions/daily");
        var countdownFrom = missions.TimeNow;
        // Twelve steps of ten minutes, with a second of play after each so that the game's own
        // timers run along the way.
        for (int minutes = 0; minutes < 120; minutes += 10)
        {
            next.Time.Advance(TimeSpan.FromMinutes(10));
            next.Wait(1);
        }

        Idle.AdvanceClock();
        Assert.Equal(Database.energySO.maxEnergy, Profile.Inventory.GetQuantity(Database.energyItem));
        Assert.True(((IRewardQuantity)Idle.RewardsList[0]).GetAmount() > 0, "The idle chest gathered nothing.");
        // The steps make 120 minutes and the waits some 12 seconds more. A countdown that stood
        // still or jumped falls outside the range.
        Assert.InRange(missions.TimeNow - countdownFrom, TimeSpan.FromMinutes(120), TimeSpan.FromMinutes(123));
    }

    [Fact]
    public void A_save_that_an_older_build_stamped_in_the_clock_s_last_year_lets_every_timer_run_on_today_s_date()
    {
        using (var pilot = StartAtHome(RightTime, advanced: true))
        {
            Idle.AdvanceClock();
            Idle.ClaimRewards();
            Profile.Data.DataSaveDailyGift.SetFirstTimeLogin();
            Profile.Inventory.RemoveItem(Database.energyItem, Profile.Inventory.GetQuantity(Database.energyItem));
            Profile.Save();
            pilot.Wait(1);
        }

        // Needs the save and the clock file of the run above, which has ended by now and cannot
        // write over the edit.
        PinTheSave();
        // From 23:00 the two hours of the loop end after 01:00 on the next day, which the mission
        // reset and the new gift below depend on.
        var lateEvening = new DateTimeOffset(RightTime.Date.AddHours(23), TimeSpan.Zero);
        using var next = StartAtHome(lateEvening, advanced: false);
        var missions = Assets.Get<MissionDataSO>("missions/daily");
        var gift = Profile.Data.DataSaveDailyGift;
        var countdownFrom = missions.TimeNow;
        // Read before any time passes and asserted after the loop, where the same call must give
        // the opposite answer.
        bool giftAtOnce = gift.IsShowDailyGift();
        for (int minutes = 0; minutes < 120; minutes += 10)
        {
            next.Time.Advance(TimeSpan.FromMinutes(10));
            next.Wait(1);
        }

        Idle.AdvanceClock();
        gift.AdvanceClock();
        missions.CheckAndReset();
        Assert.False(giftAtOnce, "The day that the old build stood at paid its gift a second time.");
        Assert.Equal(Database.energySO.maxEnergy, Profile.Inventory.GetQuantity(Database.energyItem));
        Assert.True(((IRewardQuantity)Idle.RewardsList[0]).GetAmount() > 0, "The idle chest gathered nothing.");
        Assert.InRange(missions.TimeNow - countdownFrom, TimeSpan.FromMinutes(120), TimeSpan.FromMinutes(123));
        Assert.Equal(lateEvening.Date.AddDays(1), missions.lastResetDate.Date);
        Assert.True(gift.IsShowDailyGift(), "No gift came on the next day.");
        // Shows that the save was mended at this start, so the test cannot pass on a save that
        // needed no mending.
        Assert.Contains(next.Logged, entry => entry.Message.StartsWith("Mended the save: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_clock_kept_at_the_last_second_of_its_range_stays_there_and_pays_the_mailbox_only_at_the_first_start()
    {
        using (var pilot = StartAtHome(RightTime, advanced: true))
            pilot.Wait(1);

        KeepTheClockAt("9899-12-31T23:59:59Z");
        List<int> paid = [];
        // Each pass is a whole start and quit, one minute later by the device's clock, on the
        // files that the pass before left.
        foreach (int start in (int[])[1, 2, 3, 4])
        {
            using var pilot = StartAtHome(RightTime.AddMinutes(start), advanced: false);
            pilot.Wait(2);
            var record = Profile.Data.SaveInfoEnergy;
            var leftover = record.GetLeftoverEnergy();
            foreach (string day in leftover.Keys)
                record.Claim(day);
            Profile.Save();
            pilot.Wait(1);

            paid.Add(leftover.Values.Sum());
            // The device says 2026 at each start, yet the game's calendar must neither follow it
            // nor pass the kept second.
            Assert.Equal(new DateTime(9899, 12, 31, 23, 59, 59), GameClock.CalendarNow);
            Assert.DoesNotContain(
                pilot.Logged,
                entry => entry.Message.StartsWith("Could not read", StringComparison.Ordinal)
            );
            Assert.DoesNotContain(
                pilot.Logged,
                entry => entry.Message.StartsWith("Mended the save", StringComparison.Ordinal)
            );
        }

        // The first start may pay any amount. Only the three after it must find nothing left to
        // claim.
        Assert.Equal([0, 0, 0], paid[1..]);
        Assert.Empty(Directory.GetFiles(folder, "clock.json.unreadable*"));
    }

    /// <summary>The save and the clock's file as the build that let the clock stand at its last moment left them.</summary>
    void PinTheSave()
    {
        string save = Path.Combine(folder, "save.json");
        var document = JsonNode.Parse(File.ReadAllBytes(save))!;
        // The checksum was made for the content before this edit, so it is taken out instead of
        // being left to disagree.
        document.AsObject().Remove("$checksum");
        File.WriteAllText(save, SaveDamage.PinnedStamps(document).ToJsonString());

        KeepTheClockAt("9900-01-01T00:00:00Z");
    }

    /// <summary>Writes the clock's file and its backup as holding the moment, with the offsets that were kept.</summary>
    void KeepTheClockAt(string moment)
    {
        // Reads the file that an earlier run wrote, so a run must have come first. Everything but
        // the moment and the checksum is kept.
        var clock = JsonNode.Parse(File.ReadAllBytes(Path.Combine(folder, "clock.json")))!;
        clock.AsObject().Remove("$checksum");
        clock["clock"]!["moment"] = moment;
        foreach (string file in (string[])["clock.json", "clock.json.bak"])
            File.WriteAllText(Path.Combine(folder, file), clock.ToJsonString());
    }

    /// <summary>
    /// The caller owns the pilot and must dispose it before starting another on this folder.
    /// </summary>
    Pilot StartAtHome(DateTimeOffset time, bool advanced)
    {
        var pilot = new Pilot(
            new()
            {
                DataFolder = folder,
                Advanced = advanced,
                StartTime = time,
            }
        );
        pilot.WaitUntil(() => PlayerSteps.IsAtHome);
        new PlayerSteps(pilot).GoHome();
        return pilot;
    }
}
