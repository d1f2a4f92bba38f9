namespace Wallwright.Tests;

/// <summary>The shipped game, with ways to open a stage's board and to play on it with the pointer.</summary>
public abstract class BoardTest : PilotTest
{
    protected BoardTest() => Pilot.WaitUntil(() => World.ActiveScene.Name == "HomeScene");

    protected static GamePlay Maze => GamePlay.Instance;
    protected static List<ShapeInfo> Shapes => BlockShapeSpawner.Instance.ActiveShapeBlocks;
    protected static BaseItem Energy => GameDatabase.Instance.energyItem;

    /// <summary>The board's rows from the top, with # for a filled cell.</summary>
    protected static string[] Rows =>
        [.. Maze.blockGrid.Chunk(9).Select(row => string.Concat(row.Select(cell => cell.isFilled ? '#' : '.')))];

    protected static Block Cell(int row, int column) => Maze.blockGrid[row * 9 + column];

    /// <summary>Opens a stage and waits for its tray, which holds the named shapes over and over if any are given.</summary>
    protected void OpenBoard(int stage = 0, params string[] shapes)
    {
        var stages = DataManager.instance.listStageConfigData;
        stages.SetCurrentStage(stage);
        if (shapes.Length > 0)
            stages.currentStage.stageShapeBlockList = Dealing(shapes);
        new GamePlaySystemPara(true, stage).Send();
        Pilot.WaitUntil(() => World.Find<BlockShapeSpawner>() is { ActiveShapeBlocks.Count: > 0 });
        Pilot.Wait(0.4);
    }

    /// <summary>Picks up the shape of a slot and carries it until its first cell is over a cell of the board.</summary>
    protected void Hold(int slot, int row, int column) => new PlayerSteps(Pilot).Hold(Shapes[slot], row, column);

    protected void Drop(int slot, int row, int column)
    {
        Hold(slot, row, column);
        Pilot.Release();
    }

    /// <summary>Drops a shape onto the given cells as the tutorial does, whatever its form and the rules.</summary>
    protected void Force(int slot, IEnumerable<(int Row, int Column)> cells)
    {
        Shapes[slot].Require<DragEventForwarder>().targetToPoint =
        [
            .. cells.Select(cell => new Vector2(cell.Row, cell.Column)),
        ];
        Pilot.Tap(Shapes[slot].Rect.ScreenRect.Centre);
    }

    protected void FillRow(int slot, int row, params int[] gaps) =>
        Force(slot, Enumerable.Range(0, 9).Except(gaps).Select(column => (row, column)));

    protected void Build() => new PlayerSteps(Pilot).Build();

    static ShapeBlockList Dealing(string[] names)
    {
        var shapes = names.Select(name => Template.Get<ShapeInfo>($"Prefabs/Shapes/{name}")).ToList();
        return new()
        {
            ShapeBlocks = shapes.ConvertAll(shape => new ShapeBlockSpawn
            {
                BlockID = shape.ShapeID,
                shapeBlock = shape.Object,
            }),
            listShapeBlocks = [.. Enumerable.Range(0, 10).Select(slot => shapes[slot % shapes.Count].ShapeID)],
        };
    }
}
