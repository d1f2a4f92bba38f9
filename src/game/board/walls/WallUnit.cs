namespace Wallwright.Board;

/// <summary>The wall made from one board cell. It blocks monsters, bears a hero and passes on its material's bonus.</summary>
public sealed class WallUnit : Component
{
    public Collider collider = null!;
    public SpriteRenderer wallRenderer = null!;
    public SpriteRenderer effectRenderer = null!;
    public SpriteRenderer selectingRenderer = null!;

    /// <summary>A stone that <see cref="UpdateWallSprite"/> puts on the wall; nothing asks for it yet.</summary>
    public Sprite? wallSprite;

    /// <summary>Board cell pictures, paired by position with the wall pictures that stand for them.</summary>
    public List<Sprite> listBlockImages = [];
    public List<Sprite> listBlockSprites = [];
    public Dictionary<string, Sprite> dictSprites { get; } = [];

    public BlockData blockData { get; private set; } = new();
    public WallUnitEffect? wallUnitEffect { get; private set; }
    public int rowId => blockData.rowID;
    public int columnId => blockData.columnID;

    public void UpdateWall(BlockData block)
    {
        blockData = block;
        effectRenderer.Object.SetActive(false);
        if (block.wallUnitEffect != null)
            UpdateWallEffect(block.wallUnitEffect);
    }

    public void UpdateWallEffect(WallUnitEffect effect)
    {
        wallUnitEffect = effect;
        wallRenderer.Color = effect.color;
        effectRenderer.Sprite = effect.Icon;
        effectRenderer.Object.SetActive(true);
        effect.vfxPrefab?.Spawn(Object);
    }

    public void UpdateGraphs() => PathSystem.Active?.QueueUpdate(collider.Bounds);

    public void ShowSelecting(bool show) => selectingRenderer.Object.SetActive(show);

    public IEnumerator<Wait> UpdateWallSprite()
    {
        yield return Wait.Seconds(3);
        wallRenderer.Sprite = wallSprite;
    }

    protected override void OnWake()
    {
        for (int i = 0; i < Math.Min(listBlockImages.Count, listBlockSprites.Count); i++)
            dictSprites[listBlockImages[i].AssetName] = listBlockSprites[i];
    }

    public void UpgradeTowerOnWall(CharacterStatComponent? stat)
    {
        if (wallUnitEffect != null && wallUnitEffect.CanUpgrade(stat))
            stat?.AddBuff(wallUnitEffect.listModifiers);
    }
}
