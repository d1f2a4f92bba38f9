namespace Wallwright.Engine;

/// <summary>A place in the one order of drawing; the greater is on top. Equals are drawn in hierarchy order.</summary>
public readonly record struct DrawOrder(float CameraDepth, int LayerRank, int Order) : IComparable<DrawOrder>
{
    /// <summary>What has no camera is an overlay, on top of all that has one.</summary>
    public static DrawOrder Of(Camera? camera, string layer, int order) =>
        new(camera?.Depth ?? float.MaxValue, SortingLayers.Rank(layer), order);

    public int CompareTo(DrawOrder other) =>
        CameraDepth != other.CameraDepth ? CameraDepth.CompareTo(other.CameraDepth)
        : LayerRank != other.LayerRank ? LayerRank.CompareTo(other.LayerRank)
        : Order.CompareTo(other.Order);
}
