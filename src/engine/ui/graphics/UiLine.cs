using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>A solid or dotted line drawn in a canvas, through points of its object's own space.</summary>
public sealed class UiLine : Graphic
{
    public List<Vector2> Points { get; set; } = [];
    public float Width { get; set; } = 10;

    /// <inheritdoc cref="LineRenderer.Sprite"/>
    public Sprite? Sprite { get; set; }

    /// <inheritdoc cref="LineRenderer.DotSpacing"/>
    public float DotSpacing { get; set; }

    /// <inheritdoc cref="LineRenderer.DotSpeed"/>
    public float DotSpeed { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 pose, Color tint)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        if (DotSpacing > 0)
            list.DottedLine(points, pose, Width, tint, DotSpacing, Clock.RealTime * DotSpeed, Sprite);
        else
            list.Line(points, pose, Width, tint, Sprite);
    }
}
