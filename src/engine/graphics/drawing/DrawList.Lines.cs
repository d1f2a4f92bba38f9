namespace Wallwright.Engine;

public sealed partial class DrawList
{
    const int MostDots = 4096;

    /// <summary>A solid line with round joints, or a sprite stretched along each of its stretches.</summary>
    public void Line(ReadOnlySpan<Vector2> points, in Matrix3x2 pose, float width, Color color, Sprite? sprite = null)
    {
        for (int i = 1; i < points.Length; i++)
        {
            var step = points[i] - points[i - 1];
            Rect stretch = new(0, -width / 2, step.Length(), width);
            var along = Heading(points[i - 1], step) * pose;
            if (sprite == null)
                Rectangle(stretch, along, color);
            else
                Sprite(sprite, stretch, along, color);
        }

        // Joints overlap the stretches, which would show through a translucent line.
        if (sprite != null || color.A < 1 || points.Length < 2)
            return;

        foreach (var point in points)
            Picture(DiscPicture.Instance, Rect.Around(point, new(width)), pose, color);
    }

    /// <summary>Discs, or sprites turned along the line, at even distances; <paramref name="shift"/> moves them along it.</summary>
    public void DottedLine(
        ReadOnlySpan<Vector2> points,
        in Matrix3x2 pose,
        float width,
        Color color,
        float spacing,
        float shift = 0,
        Sprite? dot = null
    )
    {
        if (!(spacing > 0))
            return;

        var picture = dot?.Picture ?? DiscPicture.Instance;
        var size = picture.Box.Size * (width / picture.Box.Height);
        float next = Maths.Wrap(shift, spacing);
        int dots = 0;
        for (int i = 1; i < points.Length; i++)
        {
            var step = points[i] - points[i - 1];
            float length = step.Length();
            var along = Heading(points[i - 1], step) * pose;
            for (; next < length && dots++ < MostDots; next += spacing)
                Picture(picture, Rect.Around(new(next, 0), size), along, color);
            next -= length;
        }
    }

    static Matrix3x2 Heading(Vector2 origin, Vector2 step)
    {
        var axis = step.Normalized();
        return Matrix3x2.Create(axis, new(-axis.Y, axis.X), origin);
    }
}
