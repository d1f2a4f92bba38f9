namespace Wallwright.Engine;

/// <summary>Shows a sprite in the world. One with a border is nine-sliced when it is given a <see cref="Size"/>.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Painted over the sprite's shape, as strongly as its alpha says.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>In the object's own units. Without one the sprite has its <see cref="Sprite.WorldSize"/>.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the sprite that lies on the object: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Rect LocalBounds
    {
        get
        {
            var size = Size ?? Sprite?.WorldSize ?? Vector2.Zero;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright box around the sprite in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Object.ToWorld);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite == null)
            return;

        if (Size != null && Sprite.HasBorder)
            list.Sliced(Sprite, LocalBounds, DrawPose, Color, 1 / Sprite.UnitsPerWorldUnit, Flash);
        else
            list.Sprite(Sprite, LocalBounds, DrawPose, Color, Flash);
    }
}
