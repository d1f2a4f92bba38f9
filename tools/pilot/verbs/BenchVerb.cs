using System.Diagnostics;

namespace Wallwright.Piloting;

/// <summary>Measures speed and memory, and prints one <c>name: value</c> a line. It judges nothing.</summary>
static class BenchVerb
{
    const int Monsters = 300;
    const int LargeCrowd = 4 * Monsters;
    const int Starts = 3;

    /// <summary>Turns of the small and the large crowd; an odd number, so that one of them is the median.</summary>
    const int ScaleRounds = 7;

    /// <summary>One that the well-played profile wins, so that every wave and boss comes.</summary>
    const int BattleStage = 3;

    /// <summary>How long the slow disk takes over each flush of a save.</summary>
    static readonly TimeSpan SlowFlush = TimeSpan.FromMilliseconds(50);

    /// <summary>Often enough for textures to come and go, and seldom enough to be quick with no graphics card.</summary>
    const int FramesBetweenShows = 120;

    public static void Run(Arguments arguments)
    {
        int frames = arguments.Number("frames", 3000);
        int battles = arguments.Number("battles", 10);
        if (frames < 1 || battles < 1)
            throw new UsageException("At least one frame and one battle are needed.");

        using var pilot = new Pilot(arguments.PilotOptions with { Advanced = true });
        using var window = new BenchWindow();
        Console.Error.WriteLine($"Drawing with {window.Driver}");
        double start = Enumerable.Range(0, Starts).Select(_ => ProgramStart.Measure()).Order().ElementAt(Starts / 2);

        // First, since a player too meets each scene for the first time.
        double sceneSwitch = LongestFrameOfRoundTrip(pilot, window);
        var results = Enumerable.Range(0, battles).Select(_ => FullCollectionsInBattle(pilot, window)).ToList();
        int fullCollections = results.Max(static result => result.Collections);

        // A lost battle shows other art than a won one, and so moves the memory and what the atlas keeps.
        Console.Error.WriteLine($"Won {results.Count(static result => result.Won)} of the {battles} battles.");
        double peakMemory = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
        var (slowDiskFrame, slowDiskPaints) = LongestFrameOfBattleOnSlowDisk(pilot, window);

        Recharge(pilot);
        CrowdedBattle battle = new(pilot);
        var steps = battle.MeasureSteps(Monsters, frames);
        double frameOverFloor = battle.MeasureFrameOverFloor(window, Math.Max(1, frames / 20));
        var turns = battle.MeasureTurns(Monsters, LargeCrowd, ScaleRounds, Math.Max(1, frames / 20));
        var ratios = turns.Select(turn => turn.Large.Median / turn.Small.Median).Order().ToList();
        Console.Error.WriteLine(
            $"scale_4x of each round: {string.Join(", ", ratios.Select(ratio => $"{ratio:0.##}"))}"
        );
        var gains = battle.MeasurePrefetchGain(LargeCrowd, ScaleRounds, Math.Max(1, frames / 20)).Order().ToList();
        Console.Error.WriteLine(
            $"prefetch_gain_4x of each round: {string.Join(", ", gains.Select(gain => $"{gain:0.##}"))}"
        );

        Print("step_300_ms", steps.Median);
        Print("step_p99_ratio", steps.Percentile99 / steps.Median);
        Print("scale_4x", ratios[ratios.Count / 2]);
        Print("scale_4x_spread", ratios[^1] - ratios[0]);
        Print("prefetch_gain_4x", gains[gains.Count / 2]);
        Print("pairs_4x", turns.Average(turn => turn.Large.PairsPerStep / turn.Small.PairsPerStep));
        Print(
            "trigger_colliders_per_monster",
            turns.Average(turn => turn.Large.TriggerColliders - turn.Small.TriggerColliders) / (LargeCrowd - Monsters)
        );
        Print("frame_vs_floor", frameOverFloor);
        Print("draw_calls", steps.DrawCalls);
        Print("alloc_bytes_per_frame", Math.Round(steps.BytesPerFrame));
        Print("gen2_collections", fullCollections);
        Print("peak_rss_mb", Math.Round(peakMemory));
        Print("start_to_splash_ms", start);
        Print("scene_switch_ms", Math.Round(sceneSwitch));
        Print("slow_disk_battle_ms", slowDiskFrame);
        Print("slow_disk_battle_paints", slowDiskPaints);
    }

    static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    /// <summary>From home over the board into a battle and home again, with every frame shown.</summary>
    static double LongestFrameOfRoundTrip(Pilot pilot, BenchWindow window)
    {
        PlayerSteps player = new(pilot);
        pilot.AroundFrame = ShowingEvery(FramesBetweenShows, window);
        player.GoHome();
        window.Show();

        var longest = TimeSpan.Zero;
        pilot.AroundFrame = frame =>
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            window.Show();
            if (Stopwatch.GetElapsedTime(start) is var taken && taken > longest)
                longest = taken;
        };
        player.EnterBoard();
        player.Tap("Solve");
        player.Build();
        player.PlaceHeroes();
        player.StartWaves();
        player.GoHome();
        pilot.AroundFrame = null;
        return longest.TotalMilliseconds;
    }

    /// <summary>Plays a whole battle, and counts from the start of its waves to its result.</summary>
    static (int Collections, bool Won) FullCollectionsInBattle(Pilot pilot, BenchWindow window)
    {
        var player = ReadyForWaves(pilot, window);

        int before = GC.CollectionCount(2);
        player.StartWaves();
        bool won = player.FightToResult();
        int collections = GC.CollectionCount(2) - before;
        player.GoHome();
        pilot.AroundFrame = null;
        return (collections, won);
    }

    /// <summary>
    /// Plays a battle, from its first wave to its result, on a disk that takes <see cref="SlowFlush"/> over every save,
    /// and gives its longest frame up to the finished draw list and how many pictures its frames rasterised. The
    /// battles before it have shown most of its art, so what it paints is mostly what the atlas let go of and painted
    /// again, beside what they happened not to show, such as a monster hit for the first time.
    /// </summary>
    static (double LongestMs, int Paints) LongestFrameOfBattleOnSlowDisk(Pilot pilot, BenchWindow window)
    {
        var player = ReadyForWaves(pilot, window);
        SaveFile.Flush();

        var saves = OpenSaves.Current;
        var disk = saves.Disk;
        SlowDisk slow = new(SlowFlush);
        saves.Disk = slow;
        var longest = TimeSpan.Zero;
        pilot.AroundFrame = frame =>
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            if (Stopwatch.GetElapsedTime(start) is var taken && taken > longest)
                longest = taken;
            if (Clock.Frame % FramesBetweenShows == 0)
                window.Show();
        };
        int paintedBefore = Atlas.Current.PaintCount;
        player.StartWaves();
        player.FightToResult();
        int paints = Atlas.Current.PaintCount - paintedBefore;
        pilot.AroundFrame = null;
        SaveFile.Flush();
        saves.Disk = disk;
        Console.Error.WriteLine($"The slow disk took {slow.Writes} saves in the battle.");
        player.GoHome();
        return (longest.TotalMilliseconds, paints);
    }

    /// <summary>Goes from home over a laid maze to a battle whose heroes stand ready, with every few frames shown.</summary>
    static PlayerSteps ReadyForWaves(Pilot pilot, BenchWindow window)
    {
        PlayerSteps player = new(pilot);
        pilot.AroundFrame = ShowingEvery(FramesBetweenShows, window);
        Recharge(pilot);
        player.EnterBoard(BattleStage);
        player.LayMaze();
        player.Build();
        player.PlaceHeroes();
        return player;
    }

    static void Recharge(Pilot pilot)
    {
        pilot.SkipTime(TimeSpan.FromHours(2));
        pilot.Wait(2);
        new PlayerSteps(pilot).GoHome();
    }

    static Action<Action> ShowingEvery(int frames, BenchWindow window) =>
        frame =>
        {
            frame();
            if (Clock.Frame % frames == 0)
                window.Show();
        };
}
