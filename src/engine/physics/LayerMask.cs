namespace Wallwright.Engine;

/// <summary>A set of <see cref="SceneObject.Layer"/> names: <c>LayerMask.Of("Enemy")</c>. The default holds none.</summary>
public readonly record struct LayerMask
{
    internal const int Capacity = 64;

    // Only ever appended to, so that a mask keeps its meaning from one run to the next and runs side by side agree.
    [SharedAcrossRuns("Layer names only ever join, under a lock, so that a layer has the same number in every run.")]
    static readonly List<string> names = [];

    LayerMask(ulong bits) => Bits = bits;

    public static LayerMask None => default;
    public static LayerMask All => new(ulong.MaxValue);

    internal ulong Bits { get; }

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        ulong bits = 0;
        foreach (string layer in layers)
            bits |= 1UL << IndexOf(layer);
        return new(bits);
    }

    internal bool Contains(int index) => (Bits >> index & 1) != 0;

    internal static int IndexOf(string layer)
    {
        lock (names)
        {
            int index = names.IndexOf(layer);
            if (index >= 0)
                return index;
            if (names.Count == Capacity)
                throw new InvalidOperationException(
                    $"No room for the layer '{layer}': there can be {Capacity} at most."
                );

            names.Add(layer);
            return names.Count - 1;
        }
    }
}
