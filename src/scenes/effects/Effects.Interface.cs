namespace Wallwright.Scenes;

public static partial class Effects
{
    /// <summary>Seconds into <see cref="BoxOpening"/> at which the box starts to rattle ("box_shake").</summary>
    public const float BoxShakesAt = 0.7f;

    /// <summary>Seconds into <see cref="BoxOpening"/> at which the lid flies open ("box_open").</summary>
    public const float BoxOpensAt = 1.7f;
    public const float BoxOpeningSeconds = 4;

    /// <summary>A new object for a canvas: paper that shoots up from both sides of it and rains down each time it is activated.</summary>
    public static SceneObject Confetti() => InCanvas("Confetti", ConfettiFrom(-560, 62), ConfettiFrom(560, 118));

    /// <summary>A new object for a canvas: a ring and a shower of stars each time it is activated.</summary>
    public static SceneObject StarBurst() => InCanvas("StarBurst", Ring(900, gold), BigStars());

    /// <summary>
    /// A new object for a canvas: each time it is activated a chest ("chests/gold") drops in, rattles and bursts open in
    /// rays of that colour. Add events, such as its sounds, to the clip.
    /// </summary>
    public static SceneObject BoxOpening(string chest, Color light, out ObjectClip clip)
    {
        const float open = BoxOpensAt;
        var rays = Picture("Rays", "effects/rays", 1100, light);
        var closed = Picture("Closed", chest, 480, Color.White);
        var opened = Picture("Opened", $"{chest}_open", 480, Color.White);
        var burst = StarBurst().Inactive();

        clip = new ObjectClip("Open", BoxOpeningSeconds)
            .Show(closed, 0, open)
            .Key(closed, Animated.Y, new(0, 900), new(0.6f, 0, Ease.OutBounce))
            .Sway(closed, Animated.Rotation, BoxShakesAt, open, 0, 4, -4, 6, -6, 8, -8, 10, -10, 12, -12, 0)
            .Key(closed, Animated.Scale, new(BoxShakesAt, 1), new(open - 0.15f, 1.12f), new(open, 0.85f, Ease.InQuad))
            .Show(opened, open)
            .Key(opened, Animated.Scale, new(open, 0.85f), new(open + 0.3f, 1.15f, Ease.OutBack))
            .Show(rays, open)
            .Key(rays, Animated.Scale, new(open, 0.2f), new(open + 0.4f, 1, Ease.OutCubic))
            .Key(rays, Animated.Rotation, new(open, 0), new(BoxOpeningSeconds, -70, Ease.OutSine))
            .Show(burst, open);
        return new SceneObject("BoxOpening")
            .With(new UiRect(), new Animator { Clips = [clip], RealTime = true })
            .Holding(rays, closed, opened, burst);
    }

    static SceneObject InCanvas(string name, params List<ParticleStream> streams) =>
        new SceneObject(name).With(
            new UiRect(),
            new ParticleImage
            {
                Particles = new() { Streams = streams, RealTime = true },
            }
        );

    static SceneObject Picture(string name, string path, float size, Color color) =>
        new SceneObject(name).With(
            new UiRect { SizeDelta = new(size) },
            new Image
            {
                Sprite = Art.Get(path),
                Color = color,
                CatchesPointer = false,
            }
        );

    static ParticleStream BigStars() =>
        new()
        {
            Sprite = Art.Get("effects/star"),
            Colors = [gold, orange, Color.White],
            Burst = 26,
            Life = new(0.7f, 1.3f),
            Speed = new(500, 1500),
            Drag = 2.5f,
            Gravity = 500,
            Size = new(45, 90),
            Growth = 0.6f,
            Spin = new(-300, 300),
        };

    static ParticleStream ConfettiFrom(float x, float degrees) =>
        new()
        {
            Sprite = Art.Get("effects/confetti"),
            Colors = [gold, green, ice, Color.Hex("#ff9a85"), Color.Hex("#d0a2ff")],
            Burst = 35,
            Rate = 30,
            Duration = 1,
            Offset = new(x, -150),
            Life = new(2.2f, 3.4f),
            Direction = new(degrees - 20, degrees + 20),
            Speed = new(900, 2900),
            Drag = 2.2f,
            Gravity = 900,
            Size = new(36, 60),
            Rotation = new(0, 360),
            Spin = new(-420, 420),
            FadeFrom = 0.8f,
        };
}
