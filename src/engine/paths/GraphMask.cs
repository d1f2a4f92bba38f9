namespace Wallwright.Engine;

/// <summary>A set of places in <see cref="PathSystem.Graphs"/>, one bit each.</summary>
public readonly record struct GraphMask(int Bits)
{
    public static GraphMask All => new(-1);

    public static GraphMask Of(int graphIndex) => new(1 << graphIndex);

    public bool Contains(int graphIndex) => (Bits >> graphIndex & 1) != 0;
}
