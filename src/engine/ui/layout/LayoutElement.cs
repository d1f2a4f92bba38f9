namespace Wallwright.Engine;

/// <summary>Tells the parent's layout group, or the object's own fitter, how much room to give the object.</summary>
public sealed class LayoutElement : LayoutComponent
{
    /// <summary>The parent's group leaves the object where it is.</summary>
    public bool Ignored
    {
        get;
        set => Change(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => Change(ref field, value);
    }

    public float? PreferredWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The object's share of the spare width, weighed against its siblings'.</summary>
    public float FlexibleWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float FlexibleHeight
    {
        get;
        set => Change(ref field, value);
    }

    internal float Min(Axis axis) => axis == Axis.Horizontal ? MinWidth : MinHeight;

    internal float? Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    internal float Flexible(Axis axis) => axis == Axis.Horizontal ? FlexibleWidth : FlexibleHeight;
}
