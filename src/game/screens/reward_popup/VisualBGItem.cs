namespace Wallwright.Screens;

/// <summary>The background of a cell that starts out scaled to nothing, to be grown by an animation.</summary>
public sealed class VisualBGItem : Component
{
    public UiRect? rect;

    protected override void OnStart()
    {
        rect = Object.Rect;
        Object.LocalScale = Vector2.Zero;
    }
}
