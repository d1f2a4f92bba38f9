namespace Wallwright.Tests;

public sealed class WorldClockTests : FoundationTest
{
    [Fact]
    public void With_no_service_set_it_is_the_devices_clock_in_whole_seconds()
    {
        Live(new WorldTimeAPI());
        Time.Advance(TimeSpan.FromHours(3));
        RunFrames(5);

        Assert.Equal(DeviceClock.Now.AddTicks(-(DeviceClock.Now.Ticks % TimeSpan.TicksPerSecond)), WorldTimeAPI.Now);
        Assert.Equal(0, World.PendingWork);
        Assert.Equal(86_399, MomentHelper.SecondsElapsed(MomentHelper.StartOfDay(), MomentHelper.EndOfDay()));
    }

    [Fact]
    public void It_takes_the_services_moment_and_runs_on_from_there()
    {
        using var server = Serve(LoopbackReply.Ok("""{"datetime": "2027-05-06T07:08:09.123456+07:00", "week": 19}"""));
        var clock = Live(new WorldTimeAPI());
        RunUntil(() => clock.IsTimeLodaed);
        RunSeconds(2.5);

        // The device's zone is UTC, so the game's clock reads the service's moment in UTC, two seconds on.
        Assert.Equal(new DateTime(2027, 5, 6, 0, 8, 11), WorldTimeAPI.Now);
        Assert.Equal("/api/ip", Assert.Single(server.Requests).Path);
    }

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
        server.Dispose();
        var clock = Live(new WorldTimeAPI());
        RunUntil(() => WasLogged("Error: "));

        Assert.False(clock.IsTimeLodaed);
        Assert.Equal(DeviceClock.Now.Date, WorldTimeAPI.Now.Date);
        Assert.Equal(0, World.PendingWork);
    }

    [Fact]
    public void The_second_service_hands_over_its_answer_unread()
    {
        using var server = Serve(LoopbackReply.Ok("noon"));
        (string, string)? result = null;
        Routine.Start(TimeExtension.GetNetTime((answer, error) => result = (answer, error)));
        RunUntil(() => result != null);

        Assert.Equal(("noon", ""), result);
    }

    static LoopbackServer Serve(LoopbackReply reply)
    {
        var server = new LoopbackServer(_ => reply);
        string host = server.Address.ToString();
        Assets.Add(TimeServiceSettings.Path, new TimeServiceSettings { worldTimeHost = host, netTimeHost = host });
        return server;
    }
}
