namespace Wallwright.Scenes;

/// <summary>The switches for music and sound.</summary>
static class SettingsPopup
{
    public static SceneObject Build() =>
        Ui.Popup("SettingsPopup", "HomeUI/Settings", Line("Music", SoundSetup.Music), Line("Sound", SoundSetup.Sound))
            .AtHome();

    const float Margin = 32;
    const float Spacing = 24;

    /// <summary>An icon, its name and its switch, the name taking the width that the other two leave.</summary>
    static SceneObject Line(string name, BoolVariable setting)
    {
        var toggle = SoundSetup.Switch($"{name}Switch", setting);
        float nameWidth = Ui.PopupInnerWidth - 2 * Margin - Ui.IconSize - toggle.Rect.Width - 2 * Spacing;
        return Ui.Card(
                Ui.Row(
                        Ui.Icon($"icons/{name.ToLowerInvariant()}"),
                        Ui.Heading($"HomeUI/{name}").Aligned(Anchor.Left).Wide(nameWidth),
                        toggle
                    )
                    .Spaced(Spacing)
                    .Padded(Margin, 0)
                    .Aligned(Anchor.Left)
                    .Fill()
            )
            .Sized(Ui.PopupInnerWidth, 152);
    }
}
