namespace Wallwright.Engine;

/// <summary>Sizes its rectangle to what the object's group, label or picture prefers.</summary>
public sealed class ContentFitter : LayoutComponent
{
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;
}
