using System.Diagnostics;
using System.Globalization;
using Wallwright.Scenes;

namespace Wallwright.Piloting;

/// <summary>Kills a game that keeps saving, again and again, and checks what each next start has loaded.</summary>
static class KillVerb
{
    public const string VictimVerb = "keep-saving";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>With <c>--type damage</c>, it spoils saves between starts instead of killing the game.</summary>
    public static void Run(Arguments arguments)
    {
        switch (arguments.Text("type") ?? "kill")
        {
            case "kill":
                Kill(arguments);
                break;
            case "damage":
                DamageRounds.Run(arguments);
                break;
            default:
                throw new UsageException("--type is kill or damage.");
        }
    }

    static void Kill(Arguments arguments)
    {
        int rounds = arguments.Number("rounds", 200);
        Rng rng = new(arguments.Number("seed", 1));
        string folder = Directory.CreateTempSubdirectory("wallwright-kill-").FullName;
        int saved = 0;
        int midWrite = 0;

        // One start more than there are kills, to see what the last kill has left.
        for (int round = 0; round <= rounds; round++)
        {
            using var victim = StartVictim(folder);
            try
            {
                int[] loaded = NextMarks(victim);
                if (loaded.Any(mark => mark != saved && mark != saved + 1))
                    throw new PilotException(
                        $"Kill {round} came after save {saved}, but the files held {string.Join(", ", loaded)}. They are in {folder}."
                    );

                saved = NextMarks(victim)[0];
                Thread.Sleep(rng.Range(0, 80));
            }
            finally
            {
                victim.Kill();
                victim.WaitForExit();
            }

            // The last piece is empty, or a line that the kill cut short.
            if (victim.StandardOutput.ReadToEnd().Split('\n') is [.., var last, _])
                saved = Marks(last)[0];
            if (Directory.GetFiles(folder, "*.unreadable-*") is [var damaged, ..])
                throw new PilotException($"Kill {round} left a damaged file: {damaged}");
            if (round < rounds && Directory.GetFiles(folder, "*.tmp").Length > 0)
                midWrite++;
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine(
            $"{rounds} kills during {saved} saves, {midWrite} of them in mid-write. No save whose flush had finished was lost."
        );
    }

    /// <summary>
    /// The victim. It prints the marks that it has loaded, and then the number of each save once its flush has finished,
    /// so that the disk has it.
    /// </summary>
    public static void KeepSaving(Arguments arguments)
    {
        string folder = arguments.Word(0, "The data folder");
        using var hold = Desktop.DataFolder.Claim(folder);
        using var pilot = new Pilot(new() { DataFolder = folder });
        pilot.WaitUntil(() => World.ActiveScene.Name == HomeScene.Name);
        var loaded = SaveMarks.Read().Values;
        Console.WriteLine(string.Join(' ', loaded));

        // The input closes when whoever should do the killing has gone.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        for (int mark = loaded.Min() + 1; !orphaned.IsCompleted; mark++)
        {
            SaveMarks.Write(mark);
            Console.WriteLine(mark);
            pilot.RunFrames();
        }
    }

    static Process StartVictim(string folder)
    {
        ProcessStartInfo start = new("dotnet", [typeof(KillVerb).Assembly.Location, VictimVerb, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start) ?? throw new PilotException("Could not start the game.");
    }

    static int[] NextMarks(Process victim)
    {
        var line = victim.StandardOutput.ReadLineAsync();
        if (line.Wait(Patience) && line.Result is { } text)
            return Marks(text);

        victim.Kill();
        throw new PilotException($"The game did not get as far as saving:\n{victim.StandardError.ReadToEnd()}");
    }

    static int[] Marks(string line) =>
        [.. line.Split(' ').Select(word => int.Parse(word, CultureInfo.InvariantCulture))];
}
