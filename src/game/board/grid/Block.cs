namespace Wallwright.Board;

/// <summary>What the wall builder needs to know of one cell. An empty cell's record has no sprite.</summary>
public sealed class BlockData
{
    public int blockId = -1;
    public int blockIndex = -1;
    public int rowID = -1;
    public int columnID = -1;
    public Sprite? sprite;
    public WallUnitEffect? wallUnitEffect;
}

/// <summary>One cell of the board. Row 0 is the top row.</summary>
public sealed class Block : Component
{
    public int rowID;
    public int columnID;

    /// <summary>Shows the occupant, the highlight or the warning.</summary>
    public Image blockImage = null!;
    public Image imgEffect = null!;

    /// <summary>The cell of a shape that was last aimed at or dropped on this cell.</summary>
    [Transient]
    public ShapeBlock? currentShapeBlock;

    public bool isFilled { get; private set; }
    public int blockID => blockData.blockId;
    public BlockData blockData { get; private set; } = new();
    public ShapeInfo? currentBlockShape { get; private set; }

    /// <summary>Shared by all the cells of one drop; empty while the cell is.</summary>
    public string chainId { get; private set; } = "";

    public void SetHighlightImage(Sprite? sprite)
    {
        Show(sprite, Color.White.WithAlpha(0.5f));
        CheckEffect();
    }

    public void SetHighlightWarningImage(Sprite? sprite)
    {
        Show(sprite, Color.Red);

        // A red tint alone turns a green or blue block black.
        blockImage.Flash = Color.Red.WithAlpha(0.75f);
    }

    public void StopHighlighting()
    {
        // The auto-placer may have filled the cell under the player's highlight.
        if (isFilled)
            return;

        Show(null, Color.White.WithAlpha(0));
        imgEffect.Enabled = false;
    }

    public void SetBlockImage(Sprite? sprite, int blockID, ShapeInfo shape)
    {
        Show(sprite, Color.White);
        isFilled = true;
        blockData = new()
        {
            blockId = blockID,
            rowID = rowID,
            columnID = columnID,
            sprite = sprite,
            wallUnitEffect = currentShapeBlock?.effect,
        };
        currentBlockShape = shape;
        chainId = shape.chainId;
        CheckEffect();
    }

    public void ClearBlock()
    {
        blockImage.Object.ScaleTo(0, 0.35f).OnComplete(StopHighlighting);
        blockImage.FadeTo(0, 0.3f);
        isFilled = false;
        chainId = "";
        blockData = new();
        imgEffect.Enabled = false;
    }

    /// <summary>Shows the icon of the material in the shape's cell, if it holds one.</summary>
    public void CheckEffect()
    {
        imgEffect.Sprite = currentShapeBlock?.effect?.Icon;
        imgEffect.Enabled = imgEffect.Sprite != null;
    }

    protected override void OnEnabled() => imgEffect.Enabled = isFilled && blockData.wallUnitEffect != null;

    void Show(Sprite? sprite, Color color)
    {
        // A block that is still fading away must not take the next one with it.
        Tween.KillAll(blockImage.Object);
        blockImage.Object.LocalScale = Vector2.One;
        blockImage.Sprite = sprite;
        blockImage.Color = color;
        blockImage.Flash = Color.Clear;
    }
}
