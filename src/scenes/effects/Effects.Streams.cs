/*
 * Builds the particle streams that the effect templates combine. Each method returns a new stream
 * with its own sprite and tuning, and takes as parameters only what differs between effects.
 * Lengths are in board cells, angles in degrees with 90 pointing up and 270 down. Values given as
 * a pair are ranges within which particles vary, while a single number fixes the value.
 */
namespace Wallwright.Scenes;

public static partial class Effects
{
    /// <summary>
    /// Starts at half the wanted size and doubles, so the size passed in is the one reached at the
    /// end: 0.9 starts at 0.45.
    /// </summary>
    static ParticleStream Flare(string picture, float size, float life) =>
        new()
        {
            Sprite = Art.Get(picture),
            Burst = 1,
            Life = life,
            Size = size / 2,
            Growth = 2,
            Rotation = new(-20, 20),
            FadeFrom = 0.6f,
        };

    /// <summary>
    /// The divisor and the growth must stay equal for the size to mean the final width: 2.6 starts
    /// at 0.65 and grows fourfold to 2.6.
    /// </summary>
    static ParticleStream Ring(float size, Color color) =>
        new()
        {
            Sprite = Art.Get("effects/ring"),
            Colors = [color],
            Burst = 1,
            Life = 0.35f,
            Size = size / 4,
            Growth = 4,
            FadeFrom = 0.2f,
        };

    static ParticleStream Emblem(string picture) =>
        new()
        {
            Sprite = Art.Get(picture),
            Burst = 1,
            Life = 0.9f,
            Size = 0.6f,
            Growth = 1.5f,
            Direction = 90,
            Speed = 3,
            Drag = 2.5f,
            FadeFrom = 0.7f,
        };

    static ParticleStream Sparks(int count, float speed, Color color) =>
        new()
        {
            Sprite = Art.Get("effects/star"),
            Colors = [color, Color.White],
            Burst = count,
            Life = new(0.25f, 0.45f),
            Speed = new(speed * 0.6f, speed),
            Drag = 4,
            Size = new(0.16f, 0.26f),
            Growth = 0.5f,
            Spin = new(-400, 400),
        };

    /// <summary>
    /// Speed scales with size, so bigger puffs also spread wider: 0.45 gives speeds from 1.35 to
    /// 2.7.
    /// </summary>
    static ParticleStream Puffs(int count, float size, params Color[] colors) =>
        new()
        {
            Sprite = Art.Get("effects/puff"),
            Colors = colors,
            Burst = count,
            Life = new(0.35f, 0.55f),
            Speed = new(size * 3, size * 6),
            Drag = 5,
            Gravity = -1.5f,
            Size = new(size * 0.7f, size),
            Growth = 1.4f,
            Rotation = new(0, 360),
            Spin = new(-90, 90),
            FadeFrom = 0.4f,
        };

    /// <summary>
    /// Called once per side, with 0 and 180, giving fans of -20 to 20 and 160 to 200 degrees.
    /// </summary>
    static ParticleStream DustToward(float degrees) =>
        new()
        {
            Sprite = Art.Get("effects/dust"),
            Burst = 2,
            Offset = Maths.Direction(degrees) * 0.25f + new Vector2(0, -0.35f),
            Life = new(0.35f, 0.5f),
            Direction = new(degrees - 20, degrees + 20),
            Speed = new(0.8f, 2),
            Drag = 4,
            Gravity = -1,
            Size = new(0.3f, 0.45f),
            Growth = 1.5f,
            FadeFrom = 0.3f,
        };

    /// <summary>
    /// The endless duration keeps this emitting until its object is despawned.
    /// </summary>
    static ParticleStream Rising(string picture, float rate, float size) =>
        new()
        {
            Sprite = Art.Get(picture),
            Burst = 1,
            Rate = rate,
            Duration = float.PositiveInfinity,
            Area = new(0.6f, 0.4f),
            Life = new(0.45f, 0.65f),
            Direction = new(80, 100),
            Speed = new(0.6f, 1.1f),
            Size = new(size * 0.8f, size * 1.2f),
            Growth = 0.6f,
        };

    static ParticleStream Snow() =>
        new()
        {
            Sprite = Art.Get("effects/snowflake"),
            Burst = 2,
            Rate = 4,
            Offset = new(0, 0.25f),
            Area = new(0.8f, 0.5f),
            Life = new(0.7f, 1),
            Direction = 270,
            Speed = new(0.3f, 0.5f),
            Size = new(0.2f, 0.3f),
            Spin = new(-120, 120),
        };
}
