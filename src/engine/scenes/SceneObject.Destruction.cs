namespace Wallwright.Engine;

public sealed partial class SceneObject
{
    /// <summary>Destroys the object and its children at the end of the frame. A second call is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed || destroyRequested)
            return;

        destroyRequested = true;
        InheritState(Scene);
        Runtime.Service<Lifecycle>().Doom(this);
    }

    /// <summary>Calls <see cref="Destroy"/> after that much game time.</summary>
    public void DestroyAfter(float seconds)
    {
        if (seconds <= 0)
            Destroy();
        else
            DelayedCall.After(seconds, Destroy);
    }

    public void DestroyNow()
    {
        if (!IsDestroyed && !isEnding)
            DestroyTogether([this], lastWokenFirst: false);
    }

    /// <summary>Every tree is disabled before anything in any of them is destroyed.</summary>
    internal static void DestroyTogether(ReadOnlySpan<SceneObject> trees, bool lastWokenFirst)
    {
        foreach (var tree in trees)
        {
            tree.destroyRequested = true;
            tree.InheritState(tree.Scene);
        }

        // The objects still count as active here, so that a disable step can find the managers it signs off from.
        ForEachDoomed(trees, lastWokenFirst, static component => component.Reconcile(ending: true));

        foreach (var tree in trees)
        {
            tree.isEnding = true;
            tree.InheritState(tree.Scene);
        }

        ForEachDoomed(trees, lastWokenFirst, static component => component.SendDestroyed());

        foreach (var tree in trees)
        {
            tree.MarkDestroyed();
            tree.Siblings?.Remove(tree);
            tree.Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>Leaves out what an earlier call has moved out of the trees, such as an effect going back to its pool.</summary>
    static void ForEachDoomed(ReadOnlySpan<SceneObject> trees, bool lastWokenFirst, Action<Component> send)
    {
        using var _ = Scratch<Component>.Borrow(out var all);
        foreach (var tree in trees)
            tree.CollectInChildren(all, includeInactive: true);
        if (lastWokenFirst)
            all.Sort(static (a, b) => b.WakeOrder.CompareTo(a.WakeOrder));

        foreach (var component in all)
        {
            if (component.IsDoomed)
                send(component);
        }
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
