namespace Wallwright.Engine;

/// <summary>How an image shows only a share of itself.</summary>
public enum ImageFill
{
    None,
    Linear,
    Clockwise,
}

/// <summary>A sprite, nine-sliced if it has a border, or with no sprite a plain colour. It catches the pointer by default.</summary>
public sealed class Image : Graphic, IPreferredSize
{
    public Image() => CatchesPointer = true;

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Draws the sprite as large as fits, centred and in its own proportions; with no sprite, nothing.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Painted over the sprite's shape, as strongly as its alpha says. A filled image has none.</summary>
    public Color Flash { get; set; }
    public ImageFill Fill { get; set; }

    /// <summary>The side that the fill grows from, or that its hand starts at.</summary>
    public FillOrigin FillOrigin { get; set; }

    /// <summary>Held to 0..1; a value that is not a number counts as 0.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Gives the rectangle the size of the sprite, if there is one.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            Object.Rect.Size = Sprite.Size;
    }

    float IPreferredSize.Preferred(Axis axis) => Sprite is { HasBorder: false } ? Sprite.Size.Along(axis) : 0;

    protected internal override void Draw(DrawList list, in Matrix3x2 pose, Color tint)
    {
        var area = Object.Rect.LocalRect;
        if (area.Width <= 0 || area.Height <= 0 || (KeepAspect && Sprite == null))
            return;

        if (KeepAspect && Sprite != null)
            area = Rect.Around(
                area.Centre,
                Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y)
            );

        if (Fill == ImageFill.Linear)
            list.LinearFill(Sprite, area, pose, tint, FillAmount, FillOrigin);
        else if (Fill == ImageFill.Clockwise)
            list.RadialFill(Sprite, area, pose, tint, FillAmount, FillOrigin);
        else if (Sprite == null)
            list.Rectangle(area, pose, tint);
        else if (KeepAspect)
            list.Sprite(Sprite, area, pose, tint, Flash);
        else
            list.Sliced(Sprite, area, pose, tint, flash: Flash);
    }
}
