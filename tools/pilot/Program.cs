namespace Wallwright.Piloting;

/// <summary>The command line. Exit code 1 means that the game failed, 2 that the command was wrong.</summary>
static class Program
{
    static readonly IReadOnlyList<Verb> Verbs =
    [
        new(
            "play",
            "FILE [--seed N] [--data DIR] [--content DIR] [--tutorial on] [--advanced on]",
            "runs a script; - is standard input",
            PlayVerb.Run
        ),
        new(
            "campaign",
            "[--seed N] [--seeds N] [--stages N] [--data DIR] [--content DIR]",
            "a bot plays from a new profile and checks the balance, on each seed; --stages stops it early",
            CampaignVerb.Run
        ),
        new("bench", "[--frames N] [--battles N] [--seed N]", "measures speed and memory", BenchVerb.Run),
        new(
            "monkey",
            "[--seed N] [--seeds N] [--actions N] [--trail N] [--shot FILE]",
            "plays at random and checks that nothing breaks; a failure gets its last deeds printed and a picture",
            MonkeyVerb.Run
        ),
        new(
            "kill",
            "[--rounds N] [--seed N] [--type kill|damage]",
            "kills a saving game, or spoils its saves, and checks what it loads next",
            KillVerb.Run
        ),
        new(KillVerb.VictimVerb, "DIR", "is the game that kill starts", KillVerb.KeepSaving),
        new(
            "tour",
            "[DIR] [--route NAME] [--width N]",
            "checks every screen, and saves its picture in DIR",
            TourVerb.Run
        ),
    ];

    static int Main(string[] words)
    {
        if (Verbs.FirstOrDefault(verb => verb.Name == words.FirstOrDefault()) is not { } verb)
        {
            Console.Error.WriteLine("Usage: pilot VERB");
            foreach (var known in Verbs)
                Console.Error.WriteLine($"  {known.Name} {known.Usage}\n      {known.Summary}");
            return 2;
        }

        // Each game that a verb starts has a log of its own, but a problem is still printed once a process. Every game
        // is a pilot's, so the program itself listens to none: the first game can then be the process's own run.
        HashSet<string> printed = [];
        void PrintProblem(LogEntry entry)
        {
            if (entry is not { Level: >= LogLevel.Warning, Exception: null })
                return;
            lock (printed)
            {
                if (printed.Add(entry.Message))
                    Console.Error.WriteLine(entry);
            }
        }

        Pilot.HearEveryGame(PrintProblem);
        try
        {
            verb.Run(new(words[1..], verb.Usage));
            return 0;
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\nUsage: pilot {verb.Name} {verb.Usage}");
            return 2;
        }
        catch (Exception error)
            when (error is PilotException or ContentException or IOException or UnauthorizedAccessException)
        {
            // Broken content is a finding like any other, told in its own words: the file and line of each problem.
            Console.Error.WriteLine(
                error is ContentException ? $"The content is broken:\n{error.Message}" : error.Message
            );
            return 1;
        }
    }
}
