namespace Wallwright.Board;

/// <summary>One kind of shape that a stage deals, and its weight in the draw.</summary>
public sealed class ShapeBlockSpawn
{
    /// <summary>How many shapes the board knows; an id is a shape's place among them, counted from 1.</summary>
    public const int Kinds = 19;

    [Within(1, Kinds)]
    public int BlockID;
    public SceneObject shapeBlock = null!;

    [Within(0, 1_000_000)]
    public int spawnProbability = 1;
}

/// <summary>The shapes of a stage.</summary>
public sealed class ShapeBlockList : ConfigAsset
{
    [Count(1)]
    public List<ShapeBlockSpawn> ShapeBlocks = [];

    /// <summary>A fixed order of shape ids, dealt in place of a draw if it is long enough to fill the tray.</summary>
    [Within(1, ShapeBlockSpawn.Kinds)]
    public List<int> listShapeBlocks = [];

    public List<int> GetShapeBlockList() => [.. listShapeBlocks];
}
