namespace Wallwright.Scenes;

/// <summary>
/// The strip at the top of a battle, and the count-down to the next wave. The strip's corners stay free for the
/// level's pause and speed buttons.
/// </summary>
static class BattleHud
{
    public const float Height = 168;
    const float Corner = 172;

    /// <summary>Fast, because a level-up waits for the bar to arrive.</summary>
    const float ExpBarSpeed = 2.5f;

    public static SceneObject Build() =>
        Ui.Canvas("GamePlay", UiOrder.Hud, Strip(), CountDown()).LettingPointerThrough();

    /// <summary>The kit's bar with the component that the shell drives it by.</summary>
    public static SceneObject ProgressBar(string name, Tone tone, float maxValue, float speed = 1) =>
        ProgressBar(name, tone, maxValue, out _, speed);

    /// <inheritdoc cref="ProgressBar(string, Tone, float, float)"/>
    public static SceneObject ProgressBar(string name, Tone tone, float maxValue, out BarParts parts, float speed = 1)
    {
        var bar = Ui.Bar(tone, out parts, 0).Named(name);
        parts.Fill.Object.Named("Image_Fill");
        return bar.With(
            new ProgressBar
            {
                filled = parts.Fill,
                maxValue = maxValue,
                updateSpeed = speed,
            }
        );
    }

    static SceneObject Strip()
    {
        var experience = ProgressBar("XPBar", Tone.Blue, 100, out var xp, ExpBarSpeed).Tall(52).AcrossBottom(24);
        xp.Text.Object.Named("Text_WaveInfo");

        return Ui.Box(
                "Strip",
                Ui.Box(
                        "Readouts",
                        Ui.Text("Text_MapInfo", null, 44).Wide(560).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 8, 22),
                        Ui.Text("Text_BattleTime", null, 44)
                            .Saying("00:00")
                            .Wide(160)
                            .Aligned(Anchor.Right)
                            .Pin(Anchor.TopRight, 8, 22),
                        experience
                    )
                    .Fill(Corner, 0, Corner, 0)
            )
            .With(new Image { Sprite = Art.Get("ui/top_band") })
            .Tall(Height)
            .AcrossTop();
    }

    static SceneObject CountDown()
    {
        var ring = Ui.Icon("ui/ring").Named("Image_Fill").Fill().Grab(out Image fill);
        fill.Fill = ImageFill.Clockwise;
        fill.FillOrigin = FillOrigin.Top;
        fill.FillAmount = 0;
        Tone[] counts = [Tone.Red, Tone.Gold, Tone.Green, Tone.Teal, Tone.Blue];

        return Ui.Box("WaveCooldown")
            .Sized(120)
            .Holding(
                Ui.Sliced("Plate", "ui/glass").Sized(230, 100).Pin(Anchor.Left, 28),
                Ui.Icon("ui/dial").Fill(),
                ring,
                Ui.Text("Text_Cooldown", null, 52).Fill(),
                Ui.Text("TextCooldown", "Hud/NextWave", 32).Sized(116, 88).Pin(Anchor.Left, 124)
            )
            .With(
                new ProgressBar { filled = fill },
                new CooldownObject { fillColor = [.. counts.Select(Palette.Mid)] },
                new SpringIn()
            )
            // Monsters come in anywhere along the top of the field, right under the strip, so the count stands in the
            // corner beside the castle, just above the build bar, where none walks.
            .Pin(Anchor.BottomLeft, 24, BuildBar.Height + Ui.Gap)
            .Inactive();
    }
}
