namespace Wallwright.Scenes;

/// <summary>The switches for music and sound.</summary>
static class SettingsPopup
{
    public static SceneObject Build() =>
        Ui.Popup("SettingsPopup", "HomeUI/Settings", Line("Music", SoundSetup.Music), Line("Sound", SoundSetup.Sound))
            .AtHome();

    static SceneObject Line(string name, BoolVariable setting) =>
        Ui.Card(
                Ui.Icon($"icons/{name.ToLowerInvariant()}").Pin(Anchor.Left, 32),
                Ui.Heading($"HomeUI/{name}").Aligned(Anchor.Left).Wide(400).Pin(Anchor.Left, 152),
                SoundSetup.Switch($"{name}Switch", setting).Pin(Anchor.Right, 32)
            )
            .Sized(Ui.PopupInnerWidth, 152);
}
