namespace Wallwright.Engine;

/// <summary>
/// An area that follows its object, for triggers and <see cref="Physics"/> queries; it stops nothing. It listens if its
/// object has an <see cref="ITriggerEnterHandler"/>, <see cref="ITriggerStayHandler"/> or <see cref="ITriggerExitHandler"/>.
/// </summary>
public abstract class Collider : Component
{
    string? indexedLayer;
    int layerIndex;
    int checkedCount;
    Component? checkedLast;
    ulong handlers;

    [Authored]
    bool queriesOnly;

    /// <summary>The centre, in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// The layers that its handlers hear of. Narrow it on anything that comes in crowds: only sensed pairs cost time.
    /// </summary>
    public LayerMask Senses { get; set; } = LayerMask.All;

    /// <summary>
    /// True for an area that only <see cref="Physics"/> queries look for, such as where a tap lands: triggers neither report
    /// it nor report to it, and the step that finds them does not look at it. Changing it on an enabled collider counts as
    /// disabling and enabling it again.
    /// </summary>
    public bool QueriesOnly
    {
        get => queriesOnly;
        set
        {
            if (value == queriesOnly)
                return;

            var world = Order != 0 ? Runtime.Service<CollisionWorld>() : null;
            world?.Remove(this);
            queriesOnly = value;
            world?.Add(this);
        }
    }

    /// <summary>The upright world rectangle around it, also while it is disabled or hidden.</summary>
    public Rect Bounds => Footprint.Bounds;

    internal abstract Footprint Footprint { get; }

    /// <summary>Counts up with every enabling, which gives reports a stable order; 0 while disabled.</summary>
    internal long Order { get; set; }

    /// <summary>The colliders reported as entered and not yet as left, by <see cref="Order"/>.</summary>
    internal List<(long Order, Collider Other)> Touching { get; } = [];

    /// <summary>How many listeners hold this one in their <see cref="Touching"/>.</summary>
    internal int TouchedBy { get; set; }

    internal bool IsPresent => IsRunning && !IsDoomed;

    internal int LayerIndex
    {
        get
        {
            if (!ReferenceEquals(indexedLayer, Object.Layer))
                (layerIndex, indexedLayer) = (LayerMask.IndexOf(Object.Layer), Object.Layer);
            return layerIndex;
        }
    }

    internal bool HasHandlers => Handlers != 0;

    /// <summary>
    /// A bit for each of its object's components that hears of triggers, so that a crowd's reports skip the others. The
    /// last bit stands for the 64th component and all after it.
    /// </summary>
    ulong Handlers
    {
        get
        {
            // Components only ever join at the end, so the count and the last one tell whether any changed.
            var components = Object.Components;
            if (components.Length == checkedCount && components[^1] == checkedLast)
                return handlers;

            (checkedCount, checkedLast, handlers) = (components.Length, components[^1], 0);
            for (int i = 0; i < components.Length; i++)
            {
                if (components[i] is ITriggerEnterHandler or ITriggerStayHandler or ITriggerExitHandler)
                    handlers |= 1UL << Math.Min(i, 63);
            }
            return handlers;
        }
    }

    public bool Overlaps(Collider other) => Footprint.Overlaps(other.Footprint);

    /// <summary>The world point of this area that is nearest to a point: the point itself if it is inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Footprint.ClosestPoint(point);

    /// <summary>The point of this area at which it meets the other, or comes nearest to it.</summary>
    public Vector2 ContactPoint(Collider other) =>
        ClosestPoint(other.ClosestPoint(ClosestPoint(other.Footprint.Centre)));

    /// <summary>The place in <see cref="Touching"/>, or the complement of where it would go.</summary>
    internal int FindTouch(long order)
    {
        var (low, high) = (0, Touching.Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = Touching[middle].Order < order ? (middle + 1, high) : (low, middle);
        }

        return low < Touching.Count && Touching[low].Order == order ? low : ~low;
    }

    internal void Report(TriggerKind kind, Collider other)
    {
        var hearing = Handlers;
        for (int i = 0; i < Object.Components.Length; i++)
        {
            if ((hearing >> Math.Min(i, 63) & 1) == 0)
                continue;

            // A component that has gone to sleep still hears exits, or it would wake with a target that has long left.
            var component = Object.Components[i];
            if (component.IsDoomed || !component.HasStarted || !component.IsRunning && kind != TriggerKind.Exit)
                continue;

            try
            {
                Tell(component, kind, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    protected sealed override void OnEnabled() => Runtime.Service<CollisionWorld>().Add(this);

    protected sealed override void OnDisabled() => Runtime.Service<CollisionWorld>().Remove(this);

    static void Tell(Component component, TriggerKind kind, Collider other)
    {
        if (kind == TriggerKind.Stay)
            (component as ITriggerStayHandler)?.OnTriggerStay(other);
        else if (kind == TriggerKind.Enter)
            (component as ITriggerEnterHandler)?.OnTriggerEnter(other);
        else
            (component as ITriggerExitHandler)?.OnTriggerExit(other);
    }
}
