/*
 * Runs one monkey per seed, one after another, and fails if a seed breaks or a long run misses a
 * screen. Survives plays a seed and turns a PilotException into a printed report, so the remaining
 * seeds still run. All seeds share one ScreenRoll, so the screens are judged for the run as a
 * whole.
 */
namespace Wallwright.Piloting;

/// <summary>Lets a <see cref="Monkey"/> loose on each of a run of seeds, and reports the screens that they reached.</summary>
static class MonkeyVerb
{
    /// <summary>Two or more seeds with this many actions between them have to reach every screen.</summary>
    const int LongRun = 40_000;

    public static void Run(Arguments arguments)
    {
        int first = arguments.Number("seed", 1);
        int seeds = arguments.Number("seeds", 1);
        int actions = arguments.Number("actions", 10_000);
        ScreenRoll screens = new();
        int failed = 0;
        for (int seed = first; seed < first + seeds; seed++)
            failed += Survives(seed, actions, screens, arguments) ? 0 : 1;

        Console.WriteLine($"reached {screens.Reached.Count}: {string.Join(", ", screens.Reached)}");
        Console.WriteLine($"missed {screens.Missed.Count}: {string.Join(", ", screens.Missed)}");
        if (failed > 0)
            throw new PilotException($"{failed} of {seeds} seeds failed.");
        // Reached only if no seed failed. At the default 10,000 actions, four seeds make a long
        // run and three do not. The product is taken as a long because it can outgrow an int.
        if (seeds > 1 && (long)seeds * actions >= LongRun && screens.Missed.Count > 0)
            throw new PilotException("A run of this length has to reach every screen.");
    }

    static bool Survives(int seed, int actions, ScreenRoll screens, Arguments arguments)
    {
        using var monkey = new Monkey(seed, screens);
        // Declared outside the try so that the report knows how many actions were completed.
        int done = 0;
        try
        {
            for (; done < actions; done++)
                monkey.Act();
            // Part of the test: a monkey that cannot get home fails its seed.
            monkey.GoHome();
            string profile =
                !Monkey.StartOf(seed).Tutorial ? "advanced"
                : TutorialFollower.IsFinished ? "new, tutorial finished"
                : "new";
            Console.WriteLine($"seed {seed} ({profile}): {actions} actions, {monkey.Tally}");
            Console.WriteLine($"  claimed over {monkey.Claims}");
            return true;
        }
        catch (PilotException error)
        {
            Console.WriteLine($"seed {seed}: FAILED after {done} actions. {error.Message}");
            Console.WriteLine($"  {string.Join("\n  ", monkey.Trail.TakeLast(arguments.Number("trail", 20)))}");
            // The failing action is the one after those done, so 41 done gives 42. If only the way
            // home failed, done equals actions already and the minimum keeps it there.
            Console.WriteLine($"Replay it with: monkey --seed {seed} --actions {Math.Min(done + 1, actions)}");
            if (arguments.Text("shot") is { } shot)
                monkey.Shot(shot);
            return false;
        }
    }
}
