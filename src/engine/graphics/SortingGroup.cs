namespace Wallwright.Engine;

/// <summary>Draws the renderers on and below its object as one: their own orders only count among themselves.</summary>
public sealed class SortingGroup : Component
{
    /// <inheritdoc cref="Renderer.SortingLayer"/>
    public string SortingLayer { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <inheritdoc cref="Renderer.SortsByY"/>
    public bool SortsByY { get; set; }
}
