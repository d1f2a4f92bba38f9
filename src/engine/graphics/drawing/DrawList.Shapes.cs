namespace Wallwright.Engine;

/// <summary>The side that a fill starts from.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}

public sealed partial class DrawList
{
    /// <summary>A plain rectangle.</summary>
    public void Rectangle(Rect rect, in Matrix3x2 pose, Color color)
    {
        if (color.A <= 0)
            return;

        var texture = PlainPage(out var white);
        AddQuad(texture, rect, pose * worldToPixels, white, white, Premultiplied(color));
    }

    /// <summary>A sprite stretched over the rectangle. The flash is painted over its shape, as strongly as its alpha says.</summary>
    public void Sprite(Sprite sprite, Rect rect, in Matrix3x2 pose, Color tint, Color flash = default)
    {
        Picture(sprite.Picture, rect, pose, tint);
        if (flash.A > 0)
            Picture(sprite.Picture.Silhouette, rect, pose, flash.WithAlpha(flash.A * tint.A));
    }

    /// <summary>A nine-slice sprite. Its border is <paramref name="borderScale"/> local units to a unit of art, or less if it does not fit.</summary>
    public void Sliced(
        Sprite sprite,
        Rect rect,
        in Matrix3x2 pose,
        Color tint,
        float borderScale = 1,
        Color flash = default
    )
    {
        if (!sprite.HasBorder)
        {
            Sprite(sprite, rect, pose, tint, flash);
            return;
        }

        Slices(sprite.Picture, sprite.Border, rect, pose, tint, borderScale);
        if (flash.A > 0)
            Slices(
                sprite.Picture.Silhouette,
                sprite.Border,
                rect,
                pose,
                flash.WithAlpha(flash.A * tint.A),
                borderScale
            );
    }

    /// <summary>The share of a sprite (or, with none, of a plain rectangle) next to one side. One with a border is sliced.</summary>
    public void LinearFill(Sprite? sprite, Rect rect, in Matrix3x2 pose, Color tint, float amount, FillOrigin origin)
    {
        if (!(amount > 0))
            return;

        var hidden = rect.Size * (1 - Maths.Clamp01(amount));
        Rect shown = origin switch
        {
            FillOrigin.Left => new(rect.Min, rect.Max - hidden * Vector2.UnitX),
            FillOrigin.Right => new(rect.Min + hidden * Vector2.UnitX, rect.Max),
            FillOrigin.Bottom => new(rect.Min, rect.Max - hidden * Vector2.UnitY),
            _ => new(rect.Min + hidden * Vector2.UnitY, rect.Max),
        };
        if (sprite == null)
            Rectangle(shown, pose, tint);
        else if (sprite.HasBorder)
            Slices(sprite.Picture, sprite.Border, rect, pose, tint, borderScale: 1, shown);
        else if (Prepare(sprite.Picture, rect, pose, tint, out var toPixels) is { } raster)
            AddPatch(raster, sprite.Picture.Box, rect, shown, toPixels, Premultiplied(tint));
    }

    /// <summary>The sector of a sprite (or of a plain rectangle) that a hand sweeps from the middle of one side.</summary>
    public void RadialFill(
        Sprite? sprite,
        Rect rect,
        in Matrix3x2 pose,
        Color tint,
        float amount,
        FillOrigin origin = FillOrigin.Top,
        bool clockwise = true
    )
    {
        var toPixels = pose * worldToPixels;
        var raster = sprite == null ? null : Prepare(sprite.Picture, rect, pose, tint, out toPixels);
        if (tint.A <= 0 || sprite != null && raster == null)
            return;

        float start = origin switch
        {
            FillOrigin.Right => 0,
            FillOrigin.Top => 90,
            FillOrigin.Left => 180,
            _ => 270,
        };

        // In eighths of a turn, each of which ends on a corner or the middle of a side.
        float sweep = Maths.Clamp01(amount) * 360;
        float sense = clockwise ? -1 : 1;
        for (float swept = 0; swept < sweep; swept += 45)
        {
            var from = OnUnitSquare(start + sense * swept);
            var to = OnUnitSquare(start + sense * MathF.Min(swept + 45, sweep));
            AddWedge(raster, sprite?.Size ?? Vector2.One, rect, toPixels, from, to, Premultiplied(tint));
        }
    }

    internal void Picture(Picture picture, Rect rect, in Matrix3x2 pose, Color tint)
    {
        if (Prepare(picture, rect, pose, tint, out var toPixels) is not { } raster)
            return;

        var stretch = rect.Size / picture.Box.Size;
        var origin = rect.Min - picture.Box.Min * stretch;
        var ink = raster.Ink;
        Rect inked = new(origin + ink.Min * stretch, origin + ink.Max * stretch);
        AddQuad(raster.Page, inked, toPixels, raster.UvAt(ink.Min), raster.UvAt(ink.Max), Premultiplied(tint));
    }

    static Vector2 OnUnitSquare(float degrees)
    {
        var direction = Maths.Direction(degrees);
        return new Vector2(0.5f) + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    // A picture stretched far along one axis, such as a beam, is not worth rasterising at that length.
    static float PixelsPerUnit(in Matrix3x2 toPixels, Vector2 stretch)
    {
        float x = toPixels.X.Length() * MathF.Abs(stretch.X);
        float y = toPixels.Y.Length() * MathF.Abs(stretch.Y);
        return x > y ? MathF.Min(x, 2 * y) : MathF.Min(y, 2 * x);
    }

    TexturePage PlainPage(out Vector2 whiteUv)
    {
        var texture = page is { WhiteUv: not null } ? page : atlas.Pages.FirstShared;
        whiteUv = texture.WhiteUv.GetValueOrDefault();
        return texture;
    }

    Raster? Prepare(Picture picture, Rect rect, in Matrix3x2 pose, Color tint, out Matrix3x2 toPixels)
    {
        toPixels = pose * worldToPixels;
        return Prepare(picture, rect, toPixels, tint, rect.Size / picture.Box.Size);
    }

    /// <summary>Null for what would not show, so that nothing is rasterised for it.</summary>
    Raster? Prepare(Picture picture, Rect rect, in Matrix3x2 toPixels, Color tint, Vector2 stretch)
    {
        if (tint.A <= 0 || !clip.Overlaps(rect.Transformed(toPixels)))
            return null;

        float scale = PixelsPerUnit(toPixels, stretch);
        return scale > 0 ? atlas.Find(picture, scale) : null;
    }

    void Slices(
        Picture picture,
        SpriteBorder border,
        Rect rect,
        in Matrix3x2 pose,
        Color tint,
        float borderScale,
        Rect? shown = null
    )
    {
        Vector2 low = new(border.Left, border.Bottom);
        Vector2 high = new(border.Right, border.Top);
        var room = rect.Size / Vector2.Max(low + high, new(float.Epsilon));
        float scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var toPixels = pose * worldToPixels;
        if (!(scale > 0) || Prepare(picture, rect, toPixels, tint, new(scale)) is not { } raster)
            return;

        var size = picture.Box.Size;
        var color = Premultiplied(tint);
        ReadOnlySpan<Vector2> from = [Vector2.Zero, low, size - high, size];
        ReadOnlySpan<Vector2> to = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
        {
            if (to[x].X == to[x + 1].X || to[y].Y == to[y + 1].Y)
                continue;

            Rect source = new(new(from[x].X, from[y].Y), new(from[x + 1].X, from[y + 1].Y));
            Rect target = new(new(to[x].X, to[y].Y), new(to[x + 1].X, to[y + 1].Y));
            AddPatch(raster, source, target, shown ?? rect, toPixels, color);
        }
    }

    /// <summary>Stretches a part of a picture over a target, and adds as much of that as is inked and shown.</summary>
    void AddPatch(Raster raster, Rect source, Rect target, Rect shown, in Matrix3x2 toPixels, Vector4 color)
    {
        // Borders that meet leave a middle of no width, which is then one line of the picture.
        var sourceSize = Vector2.Max(source.Size, new(0.01f));
        var stretch = target.Size / sourceSize;
        Rect ink = new(
            target.Min + (raster.Ink.Min - source.Min) * stretch,
            target.Min + (raster.Ink.Max - source.Min) * stretch
        );
        var part = target.Intersection(ink).Intersection(shown);
        if (!(part.Width > 0 && part.Height > 0))
            return;

        var uvMin = raster.UvAt(source.Min + (part.Min - target.Min) / stretch);
        var uvMax = raster.UvAt(source.Min + (part.Max - target.Min) / stretch);
        AddQuad(raster.Page, part, toPixels, uvMin, uvMax, color);
    }

    /// <summary>Adds the triangle between a rectangle's centre and two points, given as shares of its size.</summary>
    void AddWedge(
        Raster? raster,
        Vector2 size,
        Rect rect,
        in Matrix3x2 toPixels,
        Vector2 from,
        Vector2 to,
        Vector4 color
    )
    {
        Span<Vertex> wedge = stackalloc Vertex[MostClippedCorners];
        var ink = raster?.Ink ?? new(Vector2.Zero, size);
        ReadOnlySpan<Vertex> whole =
        [
            new(size / 2, color, default),
            new(from * size, color, default),
            new(to * size, color, default),
        ];
        int count = CutToRect(whole, ink, wedge);
        if (count < 3)
            return;

        var white = Vector2.Zero;
        var texture = raster?.Page ?? PlainPage(out white);
        foreach (ref var vertex in wedge[..count])
        {
            var position = Vector2.Transform(rect.Min + vertex.Position / size * rect.Size, toPixels);
            vertex = new(position, color, raster?.UvAt(vertex.Position) ?? white);
        }

        AddPolygon(texture, wedge[..count]);
    }
}
