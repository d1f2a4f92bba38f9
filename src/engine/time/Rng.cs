namespace Wallwright.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Rng(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For everything that decides an outcome.</summary>
    public static Rng Game { get; private set; } = new(0);

    /// <summary>For looks and sounds, so that they never change an outcome.</summary>
    public static Rng Effects { get; private set; } = new(0);

    /// <summary>At least 0 and below 1.</summary>
    public float Value => random.NextSingle();

    public static void Seed(int seed)
    {
        Game = new(seed);
        Effects = new(~seed);
    }

    /// <summary>Never <paramref name="top"/>, unless the bounds are equal.</summary>
    public int Range(int bottom, int top) => top >= bottom ? random.Next(bottom, top) : random.Next(top, bottom) + 1;

    public float Range(float bottom, float top) => bottom + (top - bottom) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => Maths.Direction(Value * 360) * MathF.Sqrt(Value);
}
