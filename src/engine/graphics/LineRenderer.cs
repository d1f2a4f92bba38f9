using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>A solid or dotted line through points of its object's own space.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; set; } = [];

    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Stretched along each stretch of a solid line, or repeated as the dot of a dotted one.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The distance from dot to dot; zero makes the line solid.</summary>
    public float DotSpacing { get; set; }

    /// <summary>How fast the dots march towards the last point, in units a real second.</summary>
    public float DotSpeed { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var pose = DrawPose;
        var points = CollectionsMarshal.AsSpan(Points);
        if (DotSpacing > 0)
            list.DottedLine(points, pose, Width, Color, DotSpacing, Clock.RealTime * DotSpeed, Sprite);
        else
            list.Line(points, pose, Width, Color, Sprite);
    }
}
