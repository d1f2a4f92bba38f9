using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>
/// Holds the enabled colliders and reports their overlaps after each fixed step. Only listeners search, and only in the
/// layers they sense, so a crowd that ignores itself costs time in proportion to its size.
/// </summary>
sealed class CollisionWorld : EngineService
{
    // All three in order of enabling. Only the first two take part in the trigger step.
    readonly List<Collider> colliders = [];
    readonly List<Collider> listeners = [];
    readonly List<Collider> queriedOnly = [];
    readonly LayerGrid?[] grids = new LayerGrid[LayerMask.Capacity];
    readonly List<Contact> entering = [];
    readonly List<Contact> staying = [];
    readonly List<Contact> leaving = [];

    // A bit for each collider: reading them out gives the hits in order and without doubles, with no sorting.
    ulong[] marks = [];
    ulong filledLayers;
    long lastOrder;

    /// <summary>The colliders that the trigger step looks at.</summary>
    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    /// <summary>Every enabled collider, the query-only ones too, in order of enabling.</summary>
    public MergedInOrder Queryable => new(Colliders, CollectionsMarshal.AsSpan(queriedOnly));

    /// <summary>
    /// The pairs of a listener and a collider that have been looked at for an overlap, in all steps so far. In a crowd
    /// that costs in proportion to its size, this grows in proportion to it too.
    /// </summary>
    public long PairsTested => grids.Sum(static grid => grid?.PairsTested ?? 0);

    public void Add(Collider collider)
    {
        collider.Order = ++lastOrder;
        (collider.QueriesOnly ? queriedOnly : colliders).Add(collider);
    }

    public void Remove(Collider collider)
    {
        // Nobody hears of a query-only collider, and it hears of nobody.
        if (collider.QueriesOnly)
        {
            queriedOnly.RemoveAt(CollectionsMarshal.AsSpan(queriedOnly).BinarySearch(new OrderKey(collider.Order)));
            collider.Order = 0;
            return;
        }

        using var _ = Scratch<Contact>.Borrow(out var ended);
        foreach (var (order, other) in collider.Touching)
            ended.Add(new(collider, collider.Order, other, order));
        // Most of a crowd is touched by nobody, and then no listener needs to be asked.
        for (int i = 0; collider.TouchedBy > 0 && i < listeners.Count; i++)
        {
            if (listeners[i].FindTouch(collider.Order) >= 0)
                ended.Add(new(listeners[i], listeners[i].Order, collider, collider.Order));
        }

        colliders.RemoveAt(Colliders.BinarySearch(new OrderKey(collider.Order)));
        collider.Order = 0;
        if (!Runtime.IsQuitting)
            SendExits(ended);
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Triggers)
            return;

        FillGrids(FindListeners());
        foreach (var listener in listeners)
            FindContacts(listener);

        SendEnters();
        SendStays();
        SendExits(leaving);
        entering.Clear();
        staying.Clear();
        leaving.Clear();
    }

    ulong FindListeners()
    {
        ulong sensedLayers = 0;
        listeners.Clear();
        var all = Colliders;
        for (int i = 0; i < all.Length; i++)
        {
            Prefetch.Ahead(all, i);
            var collider = all[i];
            if (collider.Touching.Count == 0 && (collider.Senses == LayerMask.None || !collider.HasHandlers))
                continue;

            listeners.Add(collider);
            sensedLayers |= collider.Senses.Bits;
        }

        return sensedLayers;
    }

    void FillGrids(ulong sensedLayers)
    {
        if (marks.Length * 64 < colliders.Count)
            marks = new ulong[colliders.Capacity / 64 + 1];
        for (; filledLayers != 0; filledLayers &= filledLayers - 1)
            LowestGrid(filledLayers).Clear();

        var all = Colliders;
        for (int i = 0; i < all.Length; i++)
        {
            Prefetch.Ahead(all, i);
            var collider = all[i];
            ulong layer = 1UL << collider.LayerIndex;
            if ((sensedLayers & layer) == 0 || !collider.IsPresent)
                continue;

            LowestGrid(layer).Add(i, collider.Footprint);
            filledLayers |= layer;
        }

        for (ulong layers = filledLayers; layers != 0; layers &= layers - 1)
            LowestGrid(layers).Build();
    }

    LayerGrid LowestGrid(ulong layers) => grids[BitOperations.TrailingZeroCount(layers)] ??= new();

    void FindContacts(Collider listener)
    {
        // Only the words between the lowest and the highest mark are read, so a crowd of listeners that each touch a
        // few others does not read every collider's bit.
        var (low, high) = (marks.Length, -1);
        var footprint = listener.Footprint;
        for (ulong layers = listener.Senses.Bits & filledLayers; layers != 0; layers &= layers - 1)
            LowestGrid(layers).MarkOverlaps(footprint, marks, ref low, ref high);

        int known = 0;
        for (int word = low; word <= high; word++)
        {
            for (; marks[word] != 0; marks[word] &= marks[word] - 1)
                NoteOverlap(listener, colliders[word * 64 + BitOperations.TrailingZeroCount(marks[word])], ref known);
        }

        NoteExitsBefore(long.MaxValue, listener, ref known);
    }

    // The overlaps and the listener's known contacts come in the same order, so one walk compares them.
    void NoteOverlap(Collider listener, Collider other, ref int known)
    {
        if (other.Object == listener.Object)
            return;

        NoteExitsBefore(other.Order, listener, ref known);
        var contact = new Contact(listener, listener.Order, other, other.Order);
        if (known < listener.Touching.Count && listener.Touching[known].Order == other.Order)
            known++;
        else
            entering.Add(contact);
        staying.Add(contact);
    }

    void NoteExitsBefore(long order, Collider listener, ref int known)
    {
        for (var touching = listener.Touching; known < touching.Count && touching[known].Order < order; known++)
            leaving.Add(new(listener, listener.Order, touching[known].Other, touching[known].Order));
    }

    void SendEnters()
    {
        foreach (var contact in entering)
        {
            if (!contact.Holds)
                continue;

            var listener = contact.Listener;
            listener.Touching.Insert(~listener.FindTouch(contact.OtherOrder), (contact.OtherOrder, contact.Other));
            contact.Other.TouchedBy++;
            listener.Report(TriggerKind.Enter, contact.Other);
        }
    }

    void SendStays()
    {
        var contacts = CollectionsMarshal.AsSpan(staying);
        for (int i = 0; i < contacts.Length; i++)
        {
            // Most of a crowd in range is reported to one listener after another, and each report reads the other side.
            if (i + Prefetch.Distance < contacts.Length)
                Prefetch.Ahead(contacts[i + Prefetch.Distance].Other);
            if (i + Prefetch.HalfDistance < contacts.Length)
                Prefetch.Ahead(contacts[i + Prefetch.HalfDistance].Other.AttachedTo);
            var contact = contacts[i];
            if (contact.Holds)
                contact.Listener.Report(TriggerKind.Stay, contact.Other);
        }
    }

    static void SendExits(List<Contact> contacts)
    {
        foreach (var contact in contacts)
        {
            int index = contact.Listener.FindTouch(contact.OtherOrder);
            if (index < 0)
                continue;

            contact.Listener.Touching.RemoveAt(index);
            contact.Other.TouchedBy--;
            contact.Listener.Report(TriggerKind.Exit, contact.Other);
        }
    }

    readonly record struct Contact(Collider Listener, long ListenerOrder, Collider Other, long OtherOrder)
    {
        /// <summary>False once an earlier report of this step has removed either side, even if it is back already.</summary>
        public bool Holds => Listener.Order == ListenerOrder && Other.Order == OtherOrder && Other.IsPresent;
    }

    /// <summary>Walks two lists that are each in order of enabling as one list in that order.</summary>
    public ref struct MergedInOrder(ReadOnlySpan<Collider> first, ReadOnlySpan<Collider> second)
    {
        ReadOnlySpan<Collider> first = first;
        ReadOnlySpan<Collider> second = second;

        public Collider Current { get; private set; } = null!;

        public readonly MergedInOrder GetEnumerator() => this;

        public bool MoveNext()
        {
            if (first.IsEmpty && second.IsEmpty)
                return false;

            ref var next = ref second.IsEmpty || !first.IsEmpty && first[0].Order < second[0].Order
                ? ref first
                : ref second;
            // A query reads every collider and its object, and the colliders lie all over the heap.
            Prefetch.Ahead(next, 0);
            Current = next[0];
            next = next[1..];
            return true;
        }
    }

    readonly struct OrderKey(long order) : IComparable<Collider>
    {
        public int CompareTo(Collider? other) => order.CompareTo(other?.Order ?? 0);
    }
}
