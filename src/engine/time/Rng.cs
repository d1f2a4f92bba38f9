namespace Wallwright.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Rng(int seed)
{
    static readonly RunLocal<Rng> game = new(static () => new(0));
    static readonly RunLocal<Rng> effects = new(static () => new(0));

    readonly Random random = new(seed);

    /// <summary>For everything that decides an outcome.</summary>
    public static Rng Game => game.Value;

    /// <summary>For looks and sounds, so that they never change an outcome.</summary>
    public static Rng Effects => effects.Value;

    /// <summary>At least 0 and below 1.</summary>
    public float Value => random.NextSingle();

    public static void Seed(int seed)
    {
        game.Value = new(seed);
        effects.Value = new(~seed);
    }

    /// <summary>Never <paramref name="top"/>, unless the bounds are equal.</summary>
    public int Range(int bottom, int top) => top >= bottom ? random.Next(bottom, top) : random.Next(top, bottom) + 1;

    public float Range(float bottom, float top) => bottom + (top - bottom) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => Maths.Direction(Value * 360) * MathF.Sqrt(Value);

    /// <summary>A random identifier drawn from this stream, so that a seed gives the same ones again.</summary>
    public Guid NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        // Marks it as a random identifier of the usual layout, as one from the system would be.
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes);
    }
}
