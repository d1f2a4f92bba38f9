using Wallwright.Scenes;

namespace Wallwright.Piloting;

/// <summary>The steps that every player of the pilot needs, all taken with the pointer.</summary>
public sealed class PlayerSteps(Pilot pilot)
{
    const double Settling = 0.4;
    const double LongestBattle = 900;
    const string BattleButton = "Controls/Battle";

    /// <summary>What takes a popup of the home screen away without spending anything.</summary>
    static readonly IReadOnlyList<string> Dismissals =
    [
        "TakeRewards",
        "CloseLevelUp",
        "TakeFeature",
        "ClaimDraw",
        "MessageCancel",
        "MessageOk",
        "Close",
    ];

    static readonly IReadOnlyList<string> WaysHome =
    [
        "PauseMenu/GiveUp",
        .. Dismissals,
        "TakePrizes",
        "Card1",
        "Continue",
        "Pause",
        "GamePlay/Back",
    ];

    public static bool IsAtHome => World.ActiveScene.Name == HomeScene.Name;

    /// <summary>How much a level-up card is wanted. Left alone, the first card is taken.</summary>
    public Func<AbilityItem, float> RateCard { get; init; } = static _ => 0;

    /// <summary>Taps each in turn, waiting for it to come within reach and for what it opens to come to rest.</summary>
    public void Tap(params ReadOnlySpan<Place> targets)
    {
        foreach (var target in targets)
        {
            pilot.WaitFor(target, seconds: 10);
            pilot.Tap(target);
            pilot.Wait(Settling);
        }
    }

    /// <summary>False if the target is absent, covered or greyed out.</summary>
    public bool TryTap(Place target)
    {
        if (!pilot.CanTap(target) || pilot.Find(target).GetInParents<Control>() is { AcceptsInput: false })
            return false;

        Tap(target);
        return true;
    }

    public void DismissPopups()
    {
        for (int turn = 0; Dismissals.Any(name => TryTap(name)); turn++)
        {
            if (turn == 50)
                throw new PilotException($"The popups do not end.\n{pilot.Tree()}");
        }
    }

    /// <summary>From the splash, a board, a battle or any page to the battle page, with nothing over it.</summary>
    public void GoHome()
    {
        for (int turn = 0; !IsAtHome || !pilot.CanTap(BattleButton); turn++)
        {
            if (turn == 100)
                throw new PilotException($"There is no way home.\n{pilot.Tree()}");

            if (!WaysHome.Any(name => TryTap(name)))
                TryTap("BattleTab");
            pilot.Wait(Settling);
        }
    }

    /// <summary>On the battle page, turns the carousel to a stage.</summary>
    public void ShowStage(int stage)
    {
        for (int away = stage - Profile.Stages.currentStage.stage_id; away != 0; away -= Math.Sign(away))
            Tap(away > 0 ? "NextStage" : "PreviousStage");
    }

    /// <summary>Goes from the battle page to the board of a stage, by default the one on show, and waits for its tray.</summary>
    public void EnterBoard(int? stage = null)
    {
        ShowStage(stage ?? Profile.Stages.currentStage.stage_id);
        Tap(BattleButton);
        pilot.WaitUntil(static () => World.Find<BlockShapeSpawner>() is { ActiveShapeBlocks.Count: > 0 });
        pilot.Wait(Settling);
    }

    /// <summary>Lays the tray's shapes on the empty board, so that the way winds.</summary>
    public void LayMaze() =>
        Lay(MazePlanner.Winding(BlockShapeSpawner.Instance.ActiveShapeBlocks, Profile.Stages.currentStage.stageRows));

    public void Lay(IEnumerable<ShapeMove> plan)
    {
        foreach (var (shape, row, column, _) in plan)
        {
            Hold(shape, row, column);
            pilot.Release();
            if (GamePlay.Instance.CellAt(row, column)?.chainId != shape.chainId)
                throw new PilotException($"The board refused {shape.Object.Name} at row {row}, column {column}.");
        }
    }

    /// <summary>Picks a shape up and carries it until its first block is over a cell of the board.</summary>
    public void Hold(ShapeInfo shape, int row, int column)
    {
        var cell = GamePlay.Instance.CellAt(row, column) ?? throw new PilotException($"No cell {row}, {column}.");
        var pointer = shape.Rect.ScreenRect.Centre;
        pilot.Press(pointer);
        // A shape leans away from the pointer as it moves, so the aim is corrected a few times.
        for (int attempt = 0; attempt < 4; attempt++)
        {
            pointer += cell.Rect.ScreenRect.Centre - shape.firstBlock.block.Rect.ScreenRect.Centre;
            pilot.MoveTo(pointer);
        }
    }

    /// <summary>Pays for the play and waits until the walls stand.</summary>
    public void Build()
    {
        Tap("Build");
        pilot.WaitFor("WaveStart");
        pilot.Wait(3);
    }

    /// <summary>Drags every hero of the build bar to a good wall, for as long as there is one.</summary>
    public void PlaceHeroes()
    {
        foreach (var card in BuildTowerManager.Instance.listTowerActionBuild.ToArray())
        {
            while (card.CanBuild() && TryPlace(card)) { }
        }
    }

    public void StartWaves() => Tap("WaveStart");

    /// <summary>Takes cards and prizes and places new heroes until the result shows. True for a victory.</summary>
    public bool FightToResult()
    {
        var hud = World.Find<UiManager>() ?? throw new PilotException("There is no battle.");
        for (double played = 0; !hud.victoryMenu.IsActive && !hud.defeatMenu.IsActive; played += Settling)
        {
            if (played > LongestBattle)
                throw new PilotException($"The battle does not end.\n{pilot.Tree()}");

            Fight(Settling);
        }

        return hud.victoryMenu.IsActive;
    }

    /// <summary>Lets the battle run, and then answers whatever it asks of the player.</summary>
    public void Fight(double seconds)
    {
        pilot.Wait(seconds);
        // An ad holds the clock, so the battle stands still until it is closed.
        if (TryTap("CloseAd"))
            return;
        if (LuckyWheelPanel.IsOpen)
            TryTap("TakePrizes");
        else if (LevelUpManager.Instance.IsChoosing)
            TryTap(World.FindAll<SelectAbilityCard>().OrderByDescending(Rating).First());
        else if (!UiManager.BattleEnded)
            PlaceHeroes();
    }

    /// <summary>A whole battle with a winding maze, from the battle page to its result. True for a victory.</summary>
    public bool PlayBattle(int? stage = null)
    {
        EnterBoard(stage);
        LayMaze();
        Build();
        PlaceHeroes();
        StartWaves();
        return FightToResult();
    }

    float Rating(SelectAbilityCard card) => card.ability is { } ability ? RateCard(ability) : float.MinValue;

    /// <summary>False also when the cards or the wheel get in the way.</summary>
    bool TryPlace(TowerActionBuild card)
    {
        var hero = card.GetTowerData();
        if (HeroPosts.Best(HeroManager.Hero(hero.heroID)) is not { } spot || Camera.Main is not { } camera)
            return false;

        if (!pilot.CanTap(card) && !(TryTap("ShowHeroes") && pilot.CanTap(card)))
            return false;

        pilot.Drag(card, camera.WorldToScreen(spot.Object.Position));
        return !spot.IsFree;
    }
}
