namespace Wallwright.Piloting;

/// <summary>A player who starts with the tutorial, pushes on from stage to stage and spends everything in between.</summary>
public sealed class Campaigner
{
    readonly Pilot pilot;
    readonly PlayerSteps steps;
    readonly Quartermaster quartermaster;

    public Campaigner(Pilot pilot)
    {
        this.pilot = pilot;
        steps = new(pilot) { RateCard = Tactics.RateCard };
        quartermaster = new(steps);
        Collector = new(pilot, steps);
    }

    public Collector Collector { get; }
    public List<BattleReport> Battles { get; } = [];
    public TimeSpan WaitedForEnergy { get; private set; }
    public int StagesWon => Battles.Where(battle => battle.Won).DistinctBy(battle => battle.Stage).Count();

    public BattleReport FollowTutorial()
    {
        BattleReport? first = null;
        new TutorialFollower(pilot)
        {
            BeforeMove = move => first ??= move == "Continue" ? BattleReport.Take() : null,
        }.Finish();
        Battles.Add(first ?? throw new PilotException("The tutorial ended without a battle."));
        return first;
    }

    public BattleReport PlayNextBattle()
    {
        int stage = ChooseStage();
        Prepare(stage);
        steps.EnterBoard(stage);
        quartermaster.Reinforce();
        Battles.Add(Fight(MazePlanner.Winding));
        steps.GoHome();
        return Battles[^1];
    }

    /// <summary>From the board to the result, behind the walls that a planner makes of the tray and the stage's rows.</summary>
    public BattleReport Fight(WallPlanner planner)
    {
        steps.Lay(planner(BlockShapeSpawner.Instance.ActiveShapeBlocks, Profile.Stages.currentStage.stageRows));
        steps.Build();
        steps.PlaceHeroes();
        steps.StartWaves();
        steps.FightToResult();
        return BattleReport.Take();
    }

    /// <summary>The furthest stage; but after a defeat there, the earliest whose last chest is still to be earned.</summary>
    int ChooseStage()
    {
        if (Battles[^1].Won || Battles[^1].Stage < StagesWon)
            return StagesWon;

        var flawless = Battles.Where(battle => battle.Health >= 1).Select(battle => battle.Stage);
        return Enumerable.Range(0, StagesWon).Except(flawless).FirstOrDefault(StagesWon);
    }

    void Prepare(int stage)
    {
        // The level-up popup comes a moment after the home does.
        pilot.Wait(2);
        steps.GoHome();
        Collector.ClaimRewards(Battles[^1].Stage);
        Collector.GoShopping();
        quartermaster.WearTheBest();
        quartermaster.Upgrade();
        quartermaster.PickTeam(Profile.Stages.Value.stages[stage]);
        steps.GoHome();
        WaitForEnergy();
    }

    void WaitForEnergy()
    {
        var database = GameDatabase.Instance;
        var pause = TimeSpan.FromMinutes(1);
        while (Profile.Inventory.GetQuantity(database.energyItem) < database.energySO.energyPerPlay)
        {
            if (WaitedForEnergy.TotalDays > 7)
                throw new PilotException("The energy does not come back.");

            pilot.SkipTime(pause);
            pilot.Wait(1);
            WaitedForEnergy += pause;
        }
    }
}
