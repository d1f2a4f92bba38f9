using System.Collections.Immutable;

namespace Wallwright.Board;

/// <summary>Turns the board's filled cells into walls around the world's origin, and lets them fall into place.</summary>
public sealed class WallGenerate : Component
{
    /// <summary>In cells: half a cell of lane lies between two rows of walls.</summary>
    const float RowPitch = 1.5f;

    /// <summary>The walls that the tutorial points at, in the order of <see cref="tutObjects"/>.</summary>
    static readonly ImmutableArray<(int Row, int Column)> tutorialWalls = [(0, 7), (1, 6)];

    public WallUnit wallPrefab = null!;
    public int gridSize = 9;
    public SceneObject? dustPrefab;
    public SceneObject GameWrapper = null!;
    public SceneObjectVariable[] tutObjects = [];
    public float startYOffset = 0.5f;
    public float fallDuration = 0.2f;
    public float columnDelay = 0.05f;
    public float rowDelay = 0.1f;

    // These have no effect: the camera's width sets the spacing, and a stone falls from just above its place.
    public float spacing = 1;
    public float startYPosition = 10;

    /// <summary>Column by column, each from the top.</summary>
    public List<WallUnit> listWalls { get; } = [];

    public void GenerateWall(List<BlockData> blocks)
    {
        float cellSize = (Camera.Main?.View.Width ?? gridSize) / gridSize;
        var middle = new Vector2(gridSize - 1, Profile.Stages.currentStage.stageRows - 1) / 2;
        foreach (var block in blocks.Where(block => block.sprite != null).OrderBy(block => block.columnID))
        {
            var fromMiddle = new Vector2(block.columnID - middle.X, RowPitch * (middle.Y - block.rowID));
            listWalls.Add(MakeHiddenWall(block, fromMiddle * cellSize));
        }

        GameController.Instance.UICanvas.Object.SetActive(false);
        StartRoutine(DropStonesRowByRow());
    }

    public void HideAllSeleting()
    {
        foreach (var wall in listWalls)
            wall.ShowSelecting(false);
    }

    WallUnit MakeHiddenWall(BlockData block, Vector2 position)
    {
        var stone = wallPrefab
            .Object.Copy()
            .Named($"Wall-{block.rowID}-{block.columnID}")
            .Inactive()
            .Place(GameWrapper);
        stone.Position = position;
        tutObjects.Publish(tutorialWalls.IndexOf((block.rowID, block.columnID)), stone);
        var wall = stone.Require<WallUnit>();
        wall.UpdateWall(block);
        return wall;
    }

    /// <summary>From the top, to and fro.</summary>
    IEnumerator<Wait> DropStonesRowByRow()
    {
        Tween? lastFall = null;
        for (int row = 0; row < Profile.Stages.currentStage.stageRows; row++)
        {
            var stones = listWalls.FindAll(wall => wall.rowId == row);
            if (row % 2 == 1)
                stones.Reverse();
            foreach (var stone in stones)
            {
                lastFall = DropStone(stone.Object);
                yield return Wait.Seconds(columnDelay);
            }

            yield return Wait.Seconds(rowDelay);
        }

        // A stone that is still in the air would block the lane above its place.
        if (lastFall != null)
            yield return Wait.For(lastFall);
        foreach (var wall in listWalls)
            wall.UpdateGraphs();
        PathSystem.Active?.FlushUpdates();
    }

    Tween DropStone(SceneObject stone)
    {
        var place = stone.Position;
        stone.Position += new Vector2(0, startYOffset);
        stone.SetActive(true);
        return stone.MoveYTo(place.Y, fallDuration).Eased(Ease.OutBounce).OnComplete(() => Land(place));
    }

    void Land(Vector2 place)
    {
        SoundManager.FastPlaySound("stone_fall");
        if (dustPrefab != null)
            EffectPool.Despawn(EffectPool.Spawn(dustPrefab, place), 1);
    }
}
