namespace Wallwright.Board;

/// <summary>One kind of shape that a stage deals, and its weight in the draw.</summary>
public sealed class ShapeBlockSpawn
{
    public int BlockID;
    public SceneObject shapeBlock = null!;
    public int spawnProbability = 1;
}

/// <summary>The shapes of a stage.</summary>
public sealed class ShapeBlockList : ConfigAsset
{
    public List<ShapeBlockSpawn> ShapeBlocks = [];

    /// <summary>A fixed order of shape ids, dealt in place of a draw if it is long enough to fill the tray.</summary>
    public List<int> listShapeBlocks = [];

    public List<int> GetShapeBlockList() => [.. listShapeBlocks];
}
