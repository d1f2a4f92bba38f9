namespace Wallwright.Screens;

/// <summary>Has the main camera draw a canvas above all else in its world.</summary>
public sealed class SetCameraToCanvas : Component
{
    public Canvas? targetCanvas;
    public int sortingOrder;

    protected override void OnStart()
    {
        targetCanvas ??= Require<Canvas>();
        targetCanvas.Mode = CanvasMode.Camera;
        targetCanvas.Camera = Camera.Main;
        targetCanvas.OverrideSorting = true;
        targetCanvas.SortingLayer = SortingLayers.Above;
        targetCanvas.SortingOrder = sortingOrder;
    }
}
