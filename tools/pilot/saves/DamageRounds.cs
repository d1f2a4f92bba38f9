namespace Wallwright.Piloting;

/// <summary>
/// Spoils a save between two starts, again and again, in one of the ways that still parse, and checks that each next
/// start shows the player's progress: the spoilt file costs at most its last save, and no start is a new player's.
/// </summary>
static class DamageRounds
{
    public static void Run(Arguments arguments)
    {
        int rounds = arguments.Number("rounds", 200);
        Rng rng = new(arguments.Number("seed", 1));
        string folder = Directory.CreateTempSubdirectory("wallwright-damage-").FullName;
        Dictionary<SaveDamage.Outcome, int> outcomes = [];
        HashSet<SaveDamage.Way> used = [];
        SaveDamage.Way? spoilt = null;
        string level = "";
        int mark = 0;

        // One start more than there are spoilt saves, to see what the last one has left.
        for (int round = 0; round <= rounds; round++)
        {
            using (var pilot = StartAtHome(folder, isNew: round == 0))
            {
                if (spoilt != null)
                    Check(pilot, spoilt, mark, level, $"Start {round}, after {spoilt.Name} in {spoilt.File}");
                if (SaveDamage.Uncovered().ToList() is [_, ..] uncovered)
                    Fail($"Nothing spoils {string.Join(", ", uncovered)}: add ways for it to {nameof(SaveDamage)}.");

                // Twice, so that every file has a backup one save behind.
                level = AccountLevel(pilot);
                mark = SaveMarks.Read().Values.Max() + 2;
                SaveMarks.Write(mark - 1);
                SaveMarks.Write(mark);
            }

            if (round == rounds)
                break;

            spoilt = SaveDamage.All[rng.Range(0, SaveDamage.All.Count)];
            string path = Path.Combine(folder, spoilt.File);
            File.WriteAllBytes(path, spoilt.Apply(File.ReadAllBytes(path)));
            outcomes[spoilt.Outcome] = outcomes.GetValueOrDefault(spoilt.Outcome) + 1;
            used.Add(spoilt);
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine(
            $"{rounds} spoilt saves in {used.Count} of {SaveDamage.All.Count} ways: "
                + $"{outcomes.GetValueOrDefault(SaveDamage.Outcome.SetAside)} set aside for their backups, "
                + $"{outcomes.GetValueOrDefault(SaveDamage.Outcome.Mended)} mended in place. "
                + "No start lost more than the last save of the spoilt file, and none began a new player."
        );
    }

    static Pilot StartAtHome(string folder, bool isNew)
    {
        var pilot = new Pilot(new() { DataFolder = folder, Advanced = isNew });
        try
        {
            var steps = new PlayerSteps(pilot);
            pilot.WaitUntil(() => PlayerSteps.IsAtHome);
            steps.GoHome();

            // The heroes' screen reads every hero that the save names.
            steps.Tap("HeroesTab");
            pilot.Wait(0.5);
            steps.GoHome();
            return pilot;
        }
        catch
        {
            pilot.Dispose();
            throw;
        }
    }

    static void Check(Pilot pilot, SaveDamage.Way spoilt, int mark, string level, string round)
    {
        var marks = SaveMarks.Read();
        int least = spoilt.Outcome == SaveDamage.Outcome.SetAside ? mark - 1 : mark;
        foreach (var (file, loaded) in marks)
        {
            if (loaded < (file == spoilt.File ? least : mark) || loaded > mark)
                Fail($"{round}: {file} came back as save {loaded}, after save {mark}.");
        }

        if (AccountLevel(pilot) != level)
            Fail($"{round}: the home shows {AccountLevel(pilot)}, where it showed {level}.");

        string told =
            spoilt.Outcome == SaveDamage.Outcome.SetAside ? $"Could not read {spoilt.File}" : "Mended the save";
        if (!pilot.Logged.Any(entry => entry.Message.StartsWith(told, StringComparison.Ordinal)))
            Fail(
                $"{round}: nothing said \"{told}\". It said:\n{string.Join('\n', pilot.Logged.Select(entry => entry.Message))}"
            );
    }

    static string AccountLevel(Pilot pilot) => pilot.Find("AccountLevel/Tile").GetInChildren<Label>()?.Text ?? "";

    static void Fail(string problem) => throw new PilotException(problem);
}
