namespace Wallwright.Scenes;

// The only places where the kit touches the game's own classes.
public static partial class Ui
{
    /// <summary>Plays the sound of a clicked control.</summary>
    internal static void Click() => PlayClickSound();

    /// <summary>What a popup's close button does unless the screen says otherwise.</summary>
    internal static void Dismiss(SceneObject popup) => popup.SetActive(false);

    static partial void PlayClickSound();

    /// <summary>Gives a popup's root the component through which the game shows and closes it.</summary>
    static partial void AddPanelComponent(SceneObject popup);
}
