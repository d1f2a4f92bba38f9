namespace Wallwright.Scenes;

/// <summary>The root of a popup: hides it when its close button is clicked, unless the game has taken that over.</summary>
public sealed class PopupFrame : Component
{
    public SceneObject? CloseButton { get; set; }
    public bool ClosesItself { get; set; } = true;

    public void Close()
    {
        if (ClosesItself)
            Ui.Dismiss(Object);
    }
}
