using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Wallwright.Engine;

/// <summary>
/// Asks the processor for an object's first bytes before they are needed. A crowd's components lie all over the heap,
/// so a loop that walks them waits on memory at every one of them; asking for one a few places ahead lets that wait
/// overlap the work on this one. A hint changes nothing that the program sees. It is asked only of an x86 processor:
/// the runtime offers no such instruction for another, as ARM64, where the loops simply go without.
/// </summary>
/// <remarks>
/// It pays with the large crowd, whose frame no longer fits in the caches, and costs nothing with the small one; the
/// bench measures that by turns with <see cref="Enabled"/> (<c>prefetch_gain_4x</c>).
/// </remarks>
static class Prefetch
{
    /// <summary>How far ahead a loop asks: the work on one item is about as long as a trip to memory.</summary>
    public const int Distance = 8;

    /// <summary>Half as far, for what is reached through the item: the item's own bytes have come by then.</summary>
    public const int HalfDistance = Distance / 2;

    /// <summary>Off only while the bench times the loops without the hints.</summary>
    [SharedAcrossRuns("A switch of the bench that changes no result, only how soon memory is read.")]
    internal static bool Enabled = true;

    /// <summary>The first two cache lines, which hold the fields that a step or a callback reads first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Ahead(object? target)
    {
        if (!Sse.IsSupported || !Enabled || target == null)
            return;

        // A reference is the object's address. Should a collection move the object meanwhile, the hint is wasted,
        // not wrong: a prefetch never faults.
        byte* address = (byte*)Unsafe.As<object, nint>(ref target);
        Sse.Prefetch0(address);
        Sse.Prefetch0(address + 64);
    }

    /// <summary>The component's own bytes, and those of its object half as far ahead.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ahead<T>(ReadOnlySpan<T> items, int index)
        where T : class?
    {
        if (index + Distance < items.Length)
            Ahead(items[index + Distance]);
        if (index + HalfDistance < items.Length && items[index + HalfDistance] is Component { AttachedTo: { } owner })
            Ahead(owner);
    }
}
