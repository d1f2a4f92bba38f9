namespace Wallwright.Scenes;

/// <summary>
/// A level of the older kind, in which monsters come down a path of waypoints on a clock of their own rather than on the
/// wave button: its rules, its path with a spawn point at the top and a capture point at the bottom, the pool that the
/// spawn point draws the current stage's monsters from, and the countdown to each wave. No screen leads to it.
/// </summary>
public static class WaypointLevel
{
    public const string TemplatePath = "Prefabs/Levels/Waypoint";

    /// <summary>Seconds before each wave: time to look the path over, and then a wave every half minute.</summary>
    static readonly IReadOnlyList<float> Timeouts = [8, 30, 30];

    /// <summary>In cells, from the middle of the field.</summary>
    static readonly IReadOnlyList<Vector2> Road =
    [
        new(0, 7.5f),
        new(0, 3),
        new(-3, 3),
        new(-3, -3),
        new(0, -3),
        new(0, -7),
    ];

    public static SceneObject Build() =>
        new SceneObject("WaypointLevel").Holding(
            new SceneObject("Rules").With(
                new LevelManager { defeatAttempts = 3 },
                new WavesInfo { wavesTimeouts = [.. Timeouts] }
            ),
            new SceneObject("ObjectPoolManager").With(MonsterTemplates.Pool()),
            Path(),
            Ui.Canvas("WaveClock", UiOrder.Hud, Clock()).LettingPointerThrough()
        );

    static SceneObject Path()
    {
        var points = Road.Select((at, i) => new SceneObject($"Waypoint{i}").At(at.X, at.Y).With(new Waypoint()))
            .ToArray();
        points[0].With(new SpawnPoint { randomPos = true, randomSize = new(0.6f, 0) });
        points[^1].With(new CircleCollider { Radius = 0.5f, Senses = UnitParts.Monsters }, new CapturePoint());
        return new SceneObject("Path").With(new Pathway()).Holding(points);
    }

    /// <summary>A dial that empties towards the next wave, with the waves so far out of all of them beside it.</summary>
    static SceneObject Clock()
    {
        var timer = new WavesTimer();
        var ring = Ui.Icon("ui/ring").Named("TimeBar").Fill().Grab(out timer.timeBar);
        timer.timeBar.Fill = ImageFill.Clockwise;
        timer.timeBar.FillOrigin = FillOrigin.Top;
        var dial = Ui.Box("Dial")
            .Sized(120)
            .Holding(
                Ui.Icon("effects/glow", 180).Named("Glow").As(out timer.highlightedFX),
                Ui.Icon("ui/dial").Fill(),
                ring,
                Ui.Text("Seconds", null, 52).Fill().Grab(out timer.txtCount)
            );
        var count = Ui.Row(
                Ui.Text("Current", null, 44).Hugging().Grab(out timer.currentWaveText),
                Ui.Text("Of", null, 44).Hugging().Saying("/"),
                Ui.Text("All", null, 44).Hugging().Grab(out timer.maxWaveNumberText)
            )
            .Spaced(4);
        return Ui.Row(dial, Ui.Glass(count.Pin(Anchor.Centre)).Sized(200, 96))
            .Named("Waves")
            .Pin(Anchor.TopLeft, 24, 24)
            .With(timer);
    }
}
