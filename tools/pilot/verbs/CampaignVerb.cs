/*
 * Lets a bot play the game for each seed and turns the outcome into claims that hold or do not.
 * PlayOneSeed runs the campaign first, from the tutorial up to the number of stages asked for, and
 * then the trial battles, each with a pilot of its own. Claims are printed seed by seed, and Run
 * throws for failed ones only after the last seed, so one failure does not hide the next. A
 * PilotException during play is not caught here and ends the run at once.
 */
namespace Wallwright.Piloting;

/// <summary>Plays the campaign and a few trial battles, and checks that the numbers make a game of it.</summary>
static class CampaignVerb
{
    /// <summary>
    /// Ends the campaign loop for a bot that keeps losing; the claim about the stages won then
    /// fails.
    /// </summary>
    const int MostBattles = 60;

    /// <summary>A new profile must lose here.</summary>
    const int UpgradeTrialStage = 5;

    /// <summary>The share of the base's health that a winding maze must save over one wall.</summary>
    const float MazeAdvantage = 0.3f;
    /// <summary>
    /// CompareWalls stops weakening below this share. From 1, times 0.8 each pass, the twelfth
    /// share is about 0.086, so at most twelve one-wall battles are fought.
    /// </summary>
    const float WeakestTeam = 0.1f;

    /// <summary>Each seed plays the whole campaign and the trials; every check has to hold for all of them.</summary>
    public static void Run(Arguments arguments)
    {
        var options = arguments.PilotOptions;
        int seeds = arguments.Number("seeds", 1);
        if (seeds < 1)
            throw new UsageException("At least one seed is needed.");
        if (seeds > 1 && options.DataFolder != null)
            throw new UsageException("Each seed starts a new profile, so --data takes only one.");

        List<(string Claim, bool Holds)> checks = [];
        for (int seed = options.Seed; seed < options.Seed + seeds; seed++)
        {
            Console.WriteLine($"seed {seed}");
            checks.AddRange(PlayOneSeed(options with { Seed = seed }, arguments.Number("stages", int.MaxValue)));
        }

        if (checks.Count(check => !check.Holds) is > 0 and var failed)
            throw new PilotException($"{failed} of {checks.Count} checks do not hold.");
    }

    static List<(string Claim, bool Holds)> PlayOneSeed(PilotOptions options, int stages)
    {
        // The trials get only the seed and the content folder, so the data folder and the tutorial
        // and advanced settings of the command line do not reach them.
        List<(string Claim, bool Holds)> checks =
        [
            .. PlayCampaign(options, stages),
            .. PlayTrials(new() { Seed = options.Seed, ContentFolder = options.ContentFolder }),
        ];
        foreach (var (claim, holds) in checks)
            Console.WriteLine($"{(holds ? "ok    " : "FAILED")}  {claim}");
        return checks;
    }

    static List<(string, bool)> PlayCampaign(PilotOptions options, int stagesAsked)
    {
        using Pilot pilot = new(options with { Tutorial = true });
        pilot.WaitUntil(static () => PlayerSteps.IsAtHome);
        int allStages = Profile.Stages.Value.stages.Count;
        // Without --stages the request is int.MaxValue and becomes the whole campaign; zero or
        // less becomes one stage.
        int stages = Math.Clamp(stagesAsked, 1, allStages);
        Ledger ledger = new();
        Campaigner bot = new(pilot);

        Console.WriteLine($"battle  {BattleReport.Heading}");
        Print("1", bot.FollowTutorial());
        // The label is worked out before the battle is played, hence the count so far plus one.
        while (bot.StagesWon < stages && bot.Battles.Count < MostBattles)
            Print($"{bot.Battles.Count + 1}", bot.PlayNextBattle());

        // Measured on the pilot's clock, not the real one: five hours since the start with one
        // spent waiting for energy count as four.
        var played = pilot.Time.GetUtcNow() - options.StartTime - bot.WaitedForEnergy;
        Console.WriteLine(
            $"Played {played:h\\:mm} hours to account level {Profile.Currency.playerLevel + 1}, "
                + $"and waited {bot.WaitedForEnergy.TotalMinutes:0} minutes for energy.\nGained and spent: {ledger}"
        );
        Console.WriteLine(
            $"Experience and mission points are kept, not paid: they raised that level and opened "
                + $"{bot.Collector.MissionChests} mission chests."
        );
        // The claims about the whole campaign join only if every stage was asked for, since a
        // shorter run may end before a loss, the last hero or some material has come up.
        return
        [
            ("the first stage is won at the first try", bot.Battles[0].Won),
            ($"{stages} stages are won within {MostBattles} battles", bot.StagesWon == stages),
            .. stages == allStages ? WholeCampaignChecks(bot, ledger) : [],
        ];
    }

    static List<(string, bool)> WholeCampaignChecks(Campaigner bot, Ledger ledger)
    {
        // Experience and mission points are counted up, never paid.
        bool IsUsed(BaseItem item) =>
            item == GameDatabase.Instance.expItem ? Profile.Currency.playerLevel > 0
            : item == GameDatabase.Instance.missionPoint ? bot.Collector.MissionChests > 0
            : ledger.Spent(item) > 0;
        // An item is idle if it was never gained or never used, and one idle item fails the claim,
        // whose text then names it.
        var idle = ledger.Items.Where(item => ledger.Gained(item) == 0 || !IsUsed(item)).ToList();
        return
        [
            ("a battle is lost on the way", bot.Battles.Exists(battle => !battle.Won)),
            ("every hero is unlocked", HeroManager.Instance.GetUnlockedHeroes(isUnlocked: false).Count == 0),
            (
                $"every currency and material is gained and used{string.Concat(idle.Select(item => $", but not {item.ID}"))}",
                idle.Count == 0
            ),
        ];
    }

    static List<(string, bool)> PlayTrials(PilotOptions options)
    {
        var unready = Trial("new", options, UpgradeTrialStage, MazePlanner.Winding);
        var (winding, straight) = CompareWalls(options);
        // With one wall leaving 0.45 of the base, the maze has to leave at least 0.75. This is why
        // CompareWalls first brings the one-wall result down to half: a team that keeps nearly
        // everything leaves a maze nothing to save.
        return
        [
            ($"upgrades matter: a new profile loses stage {UpgradeTrialStage}", !unready.Won),
            (
                "mazes matter: a winding one saves clearly more health than one wall",
                winding.Health >= straight.Health + MazeAdvantage
            ),
        ];
    }

    /// <summary>
    /// Weakens the first team until one wall costs it half the base, and then gives that team a maze. No cards are
    /// dealt, since their luck would drown the difference.
    /// </summary>
    static (BattleReport Winding, BattleReport Straight) CompareWalls(PilotOptions options)
    {
        for (float share = 1; ; share *= 0.8f)
        {
            // Reads the share at the moment of the call. Both battles of a pass are fought before
            // the loop lowers it, so the maze is tried with the very strength that the one wall
            // had.
            void Weaken(GameSettingSO settings) =>
                (settings.skipLevelUp, settings.basePower) = (true, settings.basePower * share);
            var straight = Trial("wall", options, 0, MazePlanner.OneWall, Weaken);
            if (straight.Health <= 0.5f || share < WeakestTeam)
                return (Trial("maze", options, 0, MazePlanner.Winding, Weaken), straight);
        }
    }

    /// <summary>One battle of a new profile that has nothing but the stage unlocked.</summary>
    static BattleReport Trial(
        string name,
        PilotOptions options,
        int stage,
        WallPlanner planner,
        Action<GameSettingSO>? adjust = null
    )
    {
        using Pilot pilot = new(options);
        PlayerSteps steps = new(pilot);
        steps.GoHome();
        // The stage is unlocked and the settings are changed once the game is at home and before
        // the board is entered, so that the battle begins with both.
        Profile.Data.dataMap.mapUnlocked = stage;
        adjust?.Invoke(GameDatabase.Instance.gameSettingSO);
        steps.EnterBoard(stage);
        var report = new Campaigner(pilot).Fight(planner);
        Print(name, report);
        return report;
    }

    /// <summary>
    /// Pads the label to six characters, the width of "battle" in the heading, to keep the columns
    /// in line.
    /// </summary>
    static void Print(string battle, BattleReport report) => Console.WriteLine($"{battle, 6}  {report}");
}
