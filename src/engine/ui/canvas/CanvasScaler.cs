namespace Wallwright.Engine;

/// <summary>Scales the outermost canvas on its object so that a design made for one size fits the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = Screen.Size;

    /// <summary>0 makes the widths agree, 1 the heights.</summary>
    public float Match { get; set; }

    internal float Factor
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }
}
