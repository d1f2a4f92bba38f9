/*
 * Builds the battle's speed button and the boss warning that is laid over the battle. Both follow
 * one pattern: a component is created first, the objects are built around it and put into its
 * fields, and it is attached last. The warning's visible parts sit in an inactive container, and
 * its entrance clip plays once that container is shown.
 */
namespace Wallwright.Scenes;

public static partial class ProgressionScreens
{
    /// <summary>Pinned to its parent's top right corner.</summary>
    public static SceneObject SpeedButton()
    {
        SpeedButton speed = new();
        return Ui.BlankButton(
                "Speed",
                Tone.Teal,
                Ui.Text("Text", null, 42).Fill(8, 8, 8, 28).Grab(out speed.speedText),
                Ui.Text("UsesLeft", null, 30).Wide(120).Pin(Anchor.Bottom, 0, -18).Grab(out speed.usesLeftText),
                Ui.Icon("icons/ad", 60).Pin(Anchor.Bottom, 0, -24).Grab(out speed.imgAds)
            )
            .Sized(128, 116)
            .Pin(Anchor.TopRight, 24, 22)
            .Grab(out speed.toggleButton)
            .With(speed);
    }

    static SceneObject BossWarning()
    {
        WarningPanel panel = new()
        {
            container = new(),
            ske = new() { Figure = Art.Get("effects/warning") },
            action = "Warning",
        };
        var band = Ui.Box(
                "Band",
                Ui.Patch(Palette.Light(Tone.Red)).Tall(10).AcrossTop(0, -20),
                Ui.Patch(Palette.Light(Tone.Red)).Tall(10).AcrossBottom(0, -20),
                Ui.Text("Title", "Progress/BossIncoming", 84).Wide(1000).Pin(Anchor.Bottom, 0, 28).Pulsing()
            )
            .With(new Image { Color = Palette.Dark(Tone.Red).WithAlpha(0.85f) })
            .Sized(1080, 220)
            .Pin(Anchor.Centre, 0, 200);
        var skull = Ui.Box("Skull").Sized(300).Pin(Anchor.Centre, 0, 380).With(panel.ske);
        var flash = Ui.Box("Flash").With(new Image { Color = Palette.Mid(Tone.Red) });
        // The band opens in 0.2 s, holds until 2 s and closes by 2.2 s, while the flash rises to
        // 0.22 four times and ends at zero, so both are gone when the clip ends.
        var entrance = new ObjectClip("Alarm", 2.2f)
            .Key(band, Animated.ScaleY, new(0, 0), new(0.2f, 1, Ease.OutBack), new(2, 1), new(2.2f, 0, Ease.InQuad))
            .Sway(flash, Animated.Alpha, 0, 2.2f, 0, 0.22f, 0, 0.22f, 0, 0.22f, 0);

        // The flash comes first so that it lies behind the band and skull. The panel goes on the
        // canvas, outside the container that starts inactive.
        var container = Ui.Box("Warning", flash, band, skull).With(panel.container).Entering(entrance).Inactive();
        return Ui.Canvas("BossWarning", WarningOrder, container).LettingPointerThrough().With(panel);
    }
}
