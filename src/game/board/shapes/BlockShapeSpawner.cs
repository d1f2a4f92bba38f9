namespace Wallwright.Board;

/// <summary>The tray. It deals once a stage: a shape that lies on the board stays in its slot, hidden.</summary>
public sealed class BlockShapeSpawner : Singleton<BlockShapeSpawner>
{
    public const float TrayScale = 0.6f;
    const float SlideSeconds = 0.3f;

    public SceneObject[] ShapeContainers = [];

    /// <summary>Copies of a kind in the pool for each unit of its probability.</summary>
    public int shapeBlockPoolCount = 1;
    public SceneObjectVariable[] tutObjects = [];

    // These have no effect: the tray deals only when it is empty, and only from the stage's own list.
    public bool keepFilledAlways;
    public ShapeBlockList? shapeBlockList;
    public ShapeBlockList? shapeBlockList_Plus;

    List<int> shapeBlockProbabilityPool = [];

    public ShapeBlockList? ActiveShapeBlockModule { get; private set; }

    /// <summary>The slot numbers of the shapes that are not on the board. The auto-placer keeps it so.</summary>
    public List<int> shapeBlocks { get; } = [];
    public List<ShapeInfo> ActiveShapeBlocks { get; } = [];

    public ShapeInfo? GetShapeInfoByIndex(int shapeIndex) =>
        ActiveShapeBlocks.Find(shape => shape.ShapeIndex == shapeIndex);

    public ShapeInfo? GetShapeInfoByChainId(string chainId) =>
        ActiveShapeBlocks.Find(shape => shape.chainId == chainId);

    /// <summary>Makes a shuffled pool, unless the stage's fixed order is long enough.</summary>
    public void createShapeBlockProbabilityList()
    {
        if (shapeBlockProbabilityPool.Count >= ShapeContainers.Length)
            return;

        shapeBlockProbabilityPool.Clear();
        foreach (var kind in ActiveShapeBlockModule?.ShapeBlocks ?? [])
            AddShapeInProbabilityPool(kind.BlockID, kind.spawnProbability);
        Extentions.Shuffle(shapeBlockProbabilityPool);
        Extentions.Shuffle(shapeBlocks);
    }

    public void AddShapeInProbabilityPool(int blockID, int probability) =>
        shapeBlockProbabilityPool.AddRange(Enumerable.Repeat(blockID, probability * shapeBlockPoolCount));

    public void FillShapeContainer()
    {
        ReorderShapes();
        if (ShapeContainers.All(IsFree))
            Deal();
        CallLater(0.2f, CheckOnBoardShapeStatus);
    }

    /// <summary>Moves the shapes to the leftmost free slots.</summary>
    public void ReorderShapes()
    {
        Queue<SceneObject> free = [];
        foreach (var slot in ShapeContainers)
        {
            if (!IsFree(slot) && free.TryDequeue(out var earlier))
            {
                var shape = slot.Children[0];
                shape.SetParent(earlier);
                shape.MoveLocalTo(Vector2.Zero, SlideSeconds);
            }

            if (IsFree(slot))
                free.Enqueue(slot);
        }
    }

    /// <summary>Deals the head of the pool into a slot. False when the stage has no such shape.</summary>
    public bool AddRandomShapeToContainer(SceneObject shapeContainer, int shapeIndex)
    {
        if (DrawKind() is not { } kind)
        {
            Log.Error($"The stage has no shape to deal into slot {shapeIndex}");
            return false;
        }

        var shape = kind.shapeBlock.Spawn(shapeContainer).Scaled(TrayScale);
        shape.Rect.AnchoredPosition = new(800, 0);
        if (shape.TryGet(out ShapeInfo? info))
        {
            info.ShapeIndex = shapeIndex;
            ActiveShapeBlocks.Add(info);
            shapeBlocks.Add(shapeIndex);
        }

        tutObjects.Publish(shapeIndex, shape);
        shape.MoveLocalTo(Vector2.Zero, SlideSeconds);
        return true;
    }

    /// <summary>Tells the board when no shape fits anywhere. The shapes that lie on it count too.</summary>
    public void CheckOnBoardShapeStatus()
    {
        if (!GamePlay.Instance.CanExistingBlocksPlaced(ActiveShapeBlocks))
            GamePlay.Instance.OnUnableToPlaceShape();
    }

    protected override void OnStart()
    {
        ActiveShapeBlockModule = Profile.Stages.currentStage.stageShapeBlockList;
        shapeBlockProbabilityPool = ActiveShapeBlockModule?.GetShapeBlockList() ?? [];
        CallLater(0.5f, createShapeBlockProbabilityList);
        CallLater(0.5f, FillShapeContainer);
    }

    static bool IsFree(SceneObject slot) => slot.Children.Count == 0;

    void Deal()
    {
        for (int i = 0; i < ShapeContainers.Length; i++)
        {
            if (!AddRandomShapeToContainer(ShapeContainers[i], i))
                return;
        }
    }

    ShapeBlockSpawn? DrawKind()
    {
        if (shapeBlockProbabilityPool.Count == 0)
            createShapeBlockProbabilityList();
        if (shapeBlockProbabilityPool is not [var id, ..])
            return null;

        shapeBlockProbabilityPool.RemoveAt(0);
        return ActiveShapeBlockModule?.ShapeBlocks.Find(kind => kind.BlockID == id);
    }
}
