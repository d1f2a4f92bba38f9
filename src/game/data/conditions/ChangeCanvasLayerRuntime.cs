namespace Wallwright.Data;

/// <summary>Moves its object's canvas to another sorting layer at start.</summary>
public sealed class ChangeCanvasLayerRuntime : Component
{
    public string newLayer = "";

    protected override void OnStart()
    {
        if (!string.IsNullOrWhiteSpace(newLayer))
            Require<Canvas>().SortingLayer = newLayer;
    }
}
