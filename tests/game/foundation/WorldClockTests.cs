/*
 * Covers two clocks: WorldTimeAPI, which asks a time service and otherwise reads the device, and
 * GameClock, which keeps its moment in clock.json and carries it from run to run. Tests of the
 * services call Serve first, so that the settings point at a loopback server before a request
 * starts. Time.Advance lets time pass, while Time.AdjustTime sets the device's clock to another
 * moment, and the game clock must treat the two differently. StartNewRun makes it start again from
 * what was saved.
 */
using System.Globalization;

namespace Wallwright.Tests;

public sealed class WorldClockTests : FoundationTest
{
    [Fact]
    public void With_no_service_set_it_is_the_devices_clock_in_whole_seconds()
    {
        Live(new WorldTimeAPI());
        Time.Advance(TimeSpan.FromHours(3));
        RunFrames(5);

        // Taking off the remainder of the ticks cuts the device's time to whole seconds, as the
        // clock under test does.
        Assert.Equal(DeviceClock.Now.AddTicks(-(DeviceClock.Now.Ticks % TimeSpan.TicksPerSecond)), WorldTimeAPI.Now);
        Assert.Equal(0, World.PendingWork);
        // A day has 86,400 seconds, and its end is taken as 23:59:59, one second short of the next
        // day.
        Assert.Equal(86_399, MomentHelper.SecondsElapsed(MomentHelper.StartOfDay(), MomentHelper.EndOfDay()));
    }

    [Fact]
    public void It_takes_the_services_moment_and_runs_on_from_there()
    {
        // 07:08:09 at +07:00 is 00:08:09 in UTC. With the fraction and the 2.5 seconds run below
        // it comes to 11.6 seconds, which reads as 11.
        using var server = Serve(LoopbackReply.Ok("""{"datetime": "2027-05-06T07:08:09.123456+07:00", "week": 19}"""));
        var clock = Live(new WorldTimeAPI());
        RunUntil(() => clock.IsTimeLodaed);
        RunSeconds(2.5);

        // The device's zone is UTC, so the game's clock reads the service's moment in UTC, two seconds on.
        Assert.Equal(new DateTime(2027, 5, 6, 0, 8, 11), WorldTimeAPI.Now);
        Assert.Equal("/api/ip", Assert.Single(server.Requests).Path);
    }

    /// <summary>
    /// Three ways to fail: an error status, a body that is not JSON, and JSON whose datetime is no
    /// date. The first is logged as an error, the others as an answer without a date.
    /// </summary>
    [Theory]
    [InlineData(500, "", "Error: ")]
    [InlineData(200, "<html>", "holds no date")]
    [InlineData(200, """{"datetime": "soon"}""", "holds no date")]
    public void A_bad_answer_leaves_the_devices_clock_in_force(int status, string body, string logged)
    {
        using var server = Serve(new(status, body));
        Live(new WorldTimeAPI());
        RunUntil(() => WasLogged(logged));

        Assert.Equal(DeviceClock.Now.Date, WorldTimeAPI.Now.Date);
    }

    [Fact]
    public void A_service_that_cannot_be_reached_leaves_the_devices_clock_in_force()
    {
        var server = Serve(LoopbackReply.Ok("""{"datetime": "2024-05-06T07:08:09"}"""));
        // The settings still name this address, so the request goes to a port where nothing
        // listens any more.
        server.Dispose();
        var clock = Live(new WorldTimeAPI());
        RunUntil(() => WasLogged("Error: "));

        Assert.False(clock.IsTimeLodaed);
        Assert.Equal(DeviceClock.Now.Date, WorldTimeAPI.Now.Date);
        Assert.Equal(0, World.PendingWork);
    }

    [Fact]
    public void A_service_that_sends_far_more_than_a_time_is_cut_off_and_the_devices_clock_stays_in_force()
    {
        // A gigabyte, with no length announced, as a peer that sends without end would: both services stop reading it.
        using var server = Serve(
            LoopbackReply.Ok(new string(' ', 1 << 20)) with
            {
                Repeats = 1024,
                UnknownLength = true,
            }
        );
        var clock = Live(new WorldTimeAPI());
        (string, string)? second = null;
        Routine.Start(TimeExtension.GetNetTime((answer, error) => second = (answer, error)));
        // Waits for both readers, since the byte count below covers what the server sent to the
        // two of them.
        RunUntil(() => WasLogged("Error: The answer is longer than the 65536 bytes") && second != null);

        Assert.False(clock.IsTimeLodaed);
        Assert.Equal(DeviceClock.Now.Date, WorldTimeAPI.Now.Date);
        Assert.Equal(("", "The answer is longer than the 65536 bytes that it may hold."), second);
        // 64 MiB is far above the limit of 65,536 bytes, which leaves room for data already in
        // network buffers when a reader stops, yet far below the gigabyte on offer.
        Assert.InRange(server.BodyBytesSent, 0, 64L << 20);
    }

    [Fact]
    public void The_second_service_hands_over_its_answer_unread()
    {
        // The text is no date, yet it arrives as it is with an empty error. On failure the pair is
        // the other way round: an empty answer and a message.
        using var server = Serve(LoopbackReply.Ok("noon"));
        (string, string)? result = null;
        Routine.Start(TimeExtension.GetNetTime((answer, error) => result = (answer, error)));
        RunUntil(() => result != null);

        Assert.Equal(("noon", ""), result);
    }

    [Fact]
    public void A_clock_set_back_holds_the_game_clock_where_it_was_and_only_the_time_the_game_runs_moves_it_on()
    {
        var start = GameClock.Now;
        // The device now reads three hours less than the game clock, which has to wait instead of
        // following it back.
        Time.AdjustTime(Time.GetUtcNow().AddHours(-3));
        RunFrames();
        Assert.Equal(start, GameClock.Now);

        // Half a second is left over, because the clock reads in whole seconds.
        RunSeconds(10.5);
        Assert.Equal(start.AddSeconds(10), GameClock.Now);

        // A new start goes on from what was kept, and the clock put forwards again is followed from there.
        StartNewRun();
        Assert.Equal(start.AddSeconds(10), GameClock.Now);
        // The device was at start − 3 h + 10.5 s, so four hours more bring it to start + 1 h +
        // 10.5 s, ahead of the kept clock again.
        Time.AdjustTime(Time.GetUtcNow().AddHours(4));
        RunFrames();
        Assert.Equal(start.AddHours(1).AddSeconds(10), GameClock.Now);
    }

    [Fact]
    public void With_nothing_kept_it_starts_at_the_devices_local_time_as_older_saves_stored_their_times()
    {
        // The zone has to be set before the first read, because the clock takes its local time
        // when it starts. Here 22:00 local is 12:00 in UTC.
        Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(10), null, null));
        var local = new DateTime(2026, 3, 10, 22, 0, 0);

        Assert.Equal((local, local), (GameClock.Now, GameClock.CalendarNow));
        Assert.Equal(local.AddHours(-10), GameClock.UtcNow);
    }

    [Fact]
    public void A_change_of_time_zone_moves_no_timer_and_the_calendar_follows_it_only_as_time_passes()
    {
        var start = GameClock.Now;
        foreach (int hours in (int[])[14, -12, 10])
        {
            Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone($"{hours}", TimeSpan.FromHours(hours), null, null));
            // Starting anew under each zone shows that a restart does not bring the new offset in
            // either.
            StartNewRun();
            Assert.Equal((start, start), (GameClock.Now, GameClock.CalendarNow));
        }

        // The last zone is ten hours ahead of the one the clock started in. While four hours pass,
        // the calendar makes up four of those ten as well, so it moves eight.
        Time.Advance(TimeSpan.FromHours(4));
        RunFrames();
        Assert.Equal((start.AddHours(4), start.AddHours(8)), (GameClock.Now, GameClock.CalendarNow));
        // Six hours of the difference are left, fewer than the eight that pass now, so the
        // calendar ends level with the device's local time.
        Time.Advance(TimeSpan.FromHours(8));
        RunFrames();
        Assert.Equal(start.AddHours(12), GameClock.Now);
        Assert.Equal(
            DeviceClock.Now.AddTicks(-(DeviceClock.Now.Ticks % TimeSpan.TicksPerSecond)),
            GameClock.CalendarNow
        );
    }

    [Theory]
    [InlineData(1, 2000)]
    [InlineData(9999, 2000)]
    public void The_game_clock_stays_far_inside_the_calendar(int year, int readsAs)
    {
        // Both years lie outside what the clock accepts from a device, so it starts in 2000
        // instead.
        Time.AdjustTime(new DateTimeOffset(year, 12, 31, 0, 0, 0, TimeSpan.Zero));
        StartNewRun();
        Assert.Equal((readsAs, readsAs), (GameClock.Now.Year, GameClock.CalendarNow.Year));

        // Whatever a timer adds or takes away stays inside the calendar.
        var now = GameClock.CalendarNow;
        // DateTime throws when a result leaves the years 1 to 9999, so the start must leave room
        // on both sides.
        Assert.True(now.AddYears(-1000).AddDays(-1000) < now && now < now.AddYears(90).AddHours(1000));
    }

    /// <summary>
    /// A device that runs past the end of the range takes the clock to the last second that it reads in every scale,
    /// and no further; a new start reads back what it wrote there. Where the zone lies west of UTC, the moment in UTC
    /// reaches the end first.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(14, 0)]
    [InlineData(-12, 12)]
    public void At_the_end_of_its_range_the_clock_stops_and_a_new_start_goes_on_from_there(int zone, int hoursShort)
    {
        Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone($"{zone}", TimeSpan.FromHours(zone), null, null));
        var end = new DateTime(9899, 12, 31, 23, 59, 59);
        // Leaves 30 seconds to the end. East of UTC the local time gets there first, so the zone
        // is taken off; at −12 the moment in UTC does, and local time stops twelve hours short.
        Time.AdjustTime(new DateTimeOffset(end.AddSeconds(-30).AddHours(-Math.Max(zone, 0)), TimeSpan.Zero));
        Assert.Equal(9899, GameClock.Now.Year);

        var stopped = end.AddHours(-hoursShort);
        // The first pass runs into the end, and the second starts from the saved end and must stay
        // there.
        for (int starts = 0; starts < 2; starts++)
        {
            RunSeconds(90);
            Assert.Equal((stopped, stopped), (GameClock.Now, GameClock.CalendarNow));
            Assert.True(GameClock.UtcNow <= end, $"The moment in UTC went on to {GameClock.UtcNow:u}.");
            // Without the flush the new start might not find the stopped moment on disk.
            Assert.True(SaveFile.Flush());
            StartNewRun();
            Assert.Equal((stopped, stopped), (GameClock.Now, GameClock.CalendarNow));
        }

        Assert.False(WasLogged("Could not read clock.json"));
    }

    /// <summary>A kept clock holds a moment and two offsets that each lie in range; together they must too.</summary>
    [Theory]
    [InlineData("9899-12-31T23:59:59Z", 0, 0, true)]
    [InlineData("9899-12-31T09:59:59Z", 14, 14, true)]
    [InlineData("9899-12-31T23:00:00Z", 14, 14, false)]
    [InlineData("9899-12-31T23:00:00Z", 0, 14, false)]
    [InlineData("9899-12-31T23:00:00Z", 14, 0, false)]
    [InlineData("2000-01-01T12:00:00Z", -12, -12, true)]
    [InlineData("2000-01-01T05:00:00Z", 0, -12, false)]
    public void A_kept_clock_whose_moment_and_offsets_together_leave_the_range_is_set_aside(
        string moment,
        int durationHours,
        int calendarHours,
        bool believed
    )
    {
        // Reading the clock starts it, so that the flush has something to write.
        Assert.Equal(2026, GameClock.UtcNow.Year);
        Assert.True(SaveFile.Flush());
        string file = Path.Combine(DataFolder, "clock.json");
        var clock = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllBytes(file))!;
        // The edits below would no longer match the checksum; a file that has none is still read.
        clock.AsObject().Remove("$checksum");
        // The moment plus either offset must stay in range: 09:59:59 + 14 h is the very last
        // second, while 23:00 + 14 h falls into the next year. At the lower end 12:00 − 12 h is
        // midnight and fits, but 05:00 − 12 h falls into 1999.
        clock["clock"]!["moment"] = moment;
        clock["clock"]!["durationOffset"] = TimeSpan.FromHours(durationHours).Ticks;
        clock["clock"]!["calendarOffset"] = TimeSpan.FromHours(calendarHours).Ticks;
        File.WriteAllText(file, clock.ToJsonString());
        // Leaves no backup that could be read in place of the edited file.
        File.Delete(file + ".bak");

        // A device that cannot be believed leaves the clock where the file has it, or where a fresh one starts.
        Time.AdjustTime(new DateTimeOffset(1990, 1, 1, 0, 0, 0, TimeSpan.Zero));
        StartNewRun();
        var kept = DateTime.Parse(moment, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        Assert.Equal(believed ? kept : GameClock.Earliest, GameClock.UtcNow);
        Assert.Equal(!believed, WasLogged("Could not read clock.json"));
        // The longer message shows that the file was refused for its range and not, say, for the
        // missing checksum.
        Assert.Equal(!believed, WasLogged("Could not read clock.json: No clock the game goes by reads"));
        Assert.InRange(GameClock.CalendarNow, GameClock.Earliest, new DateTime(9899, 12, 31, 23, 59, 59));
    }

    /// <summary>
    /// Gives the same reply to every request and points both services at it. Call it before the
    /// clock goes live; the caller disposes the server.
    /// </summary>
    static LoopbackServer Serve(LoopbackReply reply)
    {
        var server = new LoopbackServer(_ => reply);
        string host = server.Address.ToString();
        Assets.Add(TimeServiceSettings.Path, new TimeServiceSettings { worldTimeHost = host, netTimeHost = host });
        return server;
    }
}
