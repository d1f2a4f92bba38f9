using System.Diagnostics;

namespace Wallwright.Piloting;

/// <summary>The real battle scene with twenty heroes of every kind on a maze, and a <see cref="Horde"/> for its waves.</summary>
sealed class CrowdedBattle
{
    const int HeroCount = 20;
    const double WarmUpSeconds = 30;

    /// <summary>Long enough for the monsters sent away to have died and gone.</summary>
    const double SettleSeconds = 1;

    readonly Pilot pilot;
    readonly Horde horde;

    public CrowdedBattle(Pilot pilot)
    {
        this.pilot = pilot;
        PlayerSteps player = new(pilot);
        player.EnterBoard(stage: 0);
        player.LayMaze();
        player.Build();
        HeroPosts.Fill(HeroCount);

        // Kills must earn no levels, whose cards would stop the clock.
        GameplayManager.Instance?.Enabled = false;
        SpawnMonsterManager.Instance.UseWaves(null, []);
        player.StartWaves();
        horde = SceneObject.Create("Horde").Add<Horde>();
    }

    /// <summary>Lets the horde grow and spread, and then times frames up to the finished draw list.</summary>
    public StepFigures MeasureSteps(int monsters, int frames)
    {
        Resize(monsters, WarmUpSeconds);
        return TimeSteps(frames);
    }

    /// <summary>
    /// Times the small and the large crowd by turns, round after round, so that a busy moment of a shared machine
    /// falls on a round or two and on both crowds of it alike. The large crowd is spread out first; the small one is
    /// thinned from it all along the way, and grows back in the same places.
    /// </summary>
    public List<(StepFigures Small, StepFigures Large)> MeasureTurns(int small, int large, int rounds, int frames)
    {
        Resize(large, WarmUpSeconds);
        List<(StepFigures, StepFigures)> turns = [];
        for (int round = 0; round < rounds; round++)
        {
            var largeSteps = TimeSteps(frames);
            Resize(small, SettleSeconds);
            turns.Add((TimeSteps(frames), largeSteps));
            Resize(large, SettleSeconds);
        }
        return turns;
    }

    /// <summary>
    /// Times the crowd with the processor's prefetch hints and without, by turns, each first in every other round so
    /// that neither gains from coming second, and gives each round's ratio of the median frame without over that with.
    /// The hints are on again at the end, whatever happens.
    /// </summary>
    public List<double> MeasurePrefetchGain(int monsters, int rounds, int frames)
    {
        Resize(monsters, SettleSeconds);
        List<double> gains = [];
        try
        {
            for (int round = 0; round < rounds; round++)
            {
                bool withFirst = round % 2 == 0;
                var first = TimeSteps(frames, prefetch: withFirst);
                var second = TimeSteps(frames, prefetch: !withFirst);
                gains.Add(withFirst ? second.Median / first.Median : first.Median / second.Median);
            }
        }
        finally
        {
            Prefetch.Enabled = true;
        }

        return gains;
    }

    StepFigures TimeSteps(int frames, bool prefetch)
    {
        Prefetch.Enabled = prefetch;
        return TimeSteps(frames);
    }

    void Resize(int monsters, double seconds)
    {
        horde.Size = monsters;
        pilot.Wait(seconds);
        pilot.WaitUntil(() => horde.IsComplete);
    }

    StepFigures TimeSteps(int frames)
    {
        var times = new double[frames];
        int drawCalls = 0;
        long colliders = 0;
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        long pairs = Runtime.Service<CollisionWorld>().PairsTested;
        long steps = Clock.StepCount;
        for (int frame = 0; frame < frames; frame++)
        {
            times[frame] = Milliseconds(pilot, static pilot => pilot.RunFrames());
            drawCalls = Math.Max(drawCalls, Drawing.List.Batches.Length);
            colliders += Runtime.Service<CollisionWorld>().Colliders.Length;
        }

        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        pairs = Runtime.Service<CollisionWorld>().PairsTested - pairs;
        steps = Clock.StepCount - steps;
        if (UiManager.BattleEnded || Clock.Scale != 1)
            throw new PilotException($"The battle stopped while it was measured.\n{pilot.Tree()}");
        return new(
            Percentile(times, 50),
            Percentile(times, 99),
            drawCalls,
            (double)allocated / frames,
            (double)pairs / Math.Max(steps, 1),
            (double)colliders / frames
        );
    }

    /// <summary>Whole frames and replays take turns, so that a busy machine slows both alike.</summary>
    public double MeasureFrameOverFloor(BenchWindow window, int frames)
    {
        var (whole, floor) = (new double[frames], new double[frames]);
        for (int frame = 0; frame < frames; frame++)
        {
            whole[frame] =
                Milliseconds(pilot, static pilot => pilot.RunFrames())
                + Milliseconds(window, static window => window.Show());
            floor[frame] = Milliseconds(window, static window => window.Replay());
        }

        return Percentile(whole, 50) / Percentile(floor, 50);
    }

    static double Milliseconds<T>(T subject, Action<T> work)
    {
        long start = Stopwatch.GetTimestamp();
        work(subject);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Percentile(double[] times, int percent) => times.Order().ElementAt(times.Length * percent / 100);
}

/// <summary>Times are in milliseconds; the draw calls are the most that any frame took; pairs are what the triggers
/// tested in a step; colliders are those that the trigger step walks, on average.</summary>
sealed record StepFigures(
    double Median,
    double Percentile99,
    int DrawCalls,
    double BytesPerFrame,
    double PairsPerStep,
    double TriggerColliders
);
