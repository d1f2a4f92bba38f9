namespace Wallwright.Board;

/// <summary>One kind of shape that a stage deals, and its weight in the draw.</summary>
public sealed class ShapeBlockSpawn
{
    /// <summary>How many shapes the board knows; an id is a shape's place among them, counted from 1.</summary>
    public const int Kinds = 19;

    [Within(1, Kinds)]
    public int BlockID;

    [Required]
    public SceneObject shapeBlock = null!;

    /// <summary>Copies of the kind in the pool that the tray draws from, so a large one costs memory for nothing.</summary>
    [Within(0, 100)]
    public int spawnProbability = 1;
}

/// <summary>The shapes of a stage.</summary>
public sealed class ShapeBlockList : ConfigAsset
{
    /// <summary>The tray finds a kind by its id, so a second one of an id would never be dealt.</summary>
    [Count(1)]
    [Unique(nameof(ShapeBlockSpawn.BlockID))]
    public List<ShapeBlockSpawn> ShapeBlocks = [];

    /// <summary>A fixed order of shape ids, dealt in place of a draw if it is long enough to fill the tray.</summary>
    [Within(1, ShapeBlockSpawn.Kinds)]
    public List<int> listShapeBlocks = [];

    public List<int> GetShapeBlockList() => [.. listShapeBlocks];

    /// <summary>The tray stops dealing at a shape that the stage does not offer, or when its draw has nothing in it.</summary>
    protected override void OnChecked(ContentReport report)
    {
        // A list that was refused is named already, and would only bring these along.
        if (ShapeBlocks.Count == 0)
            return;
        if (!ShapeBlocks.Exists(kind => kind.spawnProbability > 0))
            report.Add(this, "Every shape has a spawnProbability of 0, so the tray would draw nothing.");
        foreach (int id in listShapeBlocks.Distinct().Where(id => !ShapeBlocks.Exists(kind => kind.BlockID == id)))
            report.Add(this, $"listShapeBlocks deals the shape {id}, which is not among its ShapeBlocks.");
    }
}
