namespace Wallwright.Tests;

/// <summary>
/// Every periodic timer against the ways a player can move the clock between starts: cycles back and forth that end
/// where they began, a trip through the time zones and back, and a clock put right after running ahead. The ways are
/// shared out among a few classes, which run side by side.
/// </summary>
public abstract class ClockCycleTest : DataTest
{
    protected ClockCycleTest() => KeepTheSave();

    /// <summary>Every timer in each of the ways.</summary>
    protected static TheoryData<string, string> Cases(params string[] ways)
    {
        TheoryData<string, string> cases = [];
        foreach (string timer in ClockJumpTests.AllTimers().Keys)
        {
            foreach (string way in ways)
                cases.Add(timer, way);
        }

        return cases;
    }

    /// <summary>
    /// For the cycles: back, then forwards in two parts that end a minute short of the start, with a start of the game
    /// and a claim after each move. The clock never passes the first claim, and the game runs for seconds, so nothing
    /// more is due. The zones' round trip moves no clock at all.
    /// </summary>
    protected void AssertPaidOnce(string timer, string way)
    {
        if (timer == "energy")
            ClockJumpTests.EmptyTheTank();
        List<int> claims = [Claim(timer)];
        if (way == "correction, then waiting")
        {
            CorrectThenWait(timer, claims);
            return;
        }

        if (way == "zone round trip")
        {
            foreach (int hours in (int[])[14, -12, 0])
            {
                Time.SetLocalTimeZone(Zone(hours));
                Restart();
                claims.Add(Claim(timer));
            }
        }
        else
        {
            var jump = TimeSpan.FromHours(
                way.StartsWith("1-hour", StringComparison.Ordinal) ? 1
                : way.StartsWith("1-day", StringComparison.Ordinal) ? 24
                : 1000
            );
            // Once is enough to pay again on the old rule; the long cycle goes round twice, as a player would repeat it.
            for (int cycle = 0; cycle < (jump.TotalHours < 1000 ? 1 : 2); cycle++)
            {
                foreach (var move in (TimeSpan[])[-jump, jump / 2, jump / 2 - TimeSpan.FromMinutes(1)])
                {
                    Move(move);
                    Restart();
                    claims.Add(Claim(timer));
                }
            }
        }

        Assert.True(claims.Sum() <= 1, $"Claims at each step: {string.Join(", ", claims)}");
    }

    /// <summary>
    /// Ahead by a thousand hours, a claim, and the clock put right: the time the game then runs counts, so all opens
    /// again after two periods of it, and no more than those periods pay.
    /// </summary>
    void CorrectThenWait(string timer, List<int> claims)
    {
        var period = ClockJumpTests.AllTimers()[timer].Period;
        var jump = TimeSpan.FromHours(1000);
        Move(jump);
        claims.Add(Claim(timer));
        Move(-jump);
        Restart();

        var waited = 2 * period;
        Wait(waited);
        int after = Claim(timer);
        claims.Add(after);
        Assert.True(after >= 1, $"Locked out: claims at each step: {string.Join(", ", claims)}");
        long allowed = (long)((jump + waited) / period) + 1;
        Assert.True(claims.Sum() <= allowed, $"Claims at each step: {string.Join(", ", claims)}");
    }

    int Claim(string timer) => ClockJumpTests.AllTimers()[timer].Claim();

    void Restart()
    {
        Profile.Save();
        RestartGame();
        KeepTheSave();
    }

    /// <summary>Loads the save and keeps what changes in it, as the boot scene does.</summary>
    void KeepTheSave()
    {
        Wallwright.Scenes.StorageSetup.Build().Place();
        RunFrames();
    }

    void Move(TimeSpan span)
    {
        Time.AdjustTime(Time.GetUtcNow() + span);
        RunFrames();
    }

    /// <summary>Time that the game runs through, as a minimised window would see it in one long frame.</summary>
    void Wait(TimeSpan span)
    {
        Time.Advance(span);
        Runtime.Frame(span.TotalSeconds);
    }

    static TimeZoneInfo Zone(int hours) =>
        hours == 0
            ? TimeZoneInfo.Utc
            : TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), null, null);
}
