namespace Wallwright.Engine;

/// <summary>Hands out copies of effect templates and takes them back for reuse. Idle copies go with their scene.</summary>
public static class EffectPool
{
    /// <summary>A copy under the parent, in the template's local pose.</summary>
    public static SceneObject Spawn(SceneObject template, SceneObject parent)
    {
        var effect = Take(template, parent);
        effect.SetActive(true);
        return effect;
    }

    /// <summary>A copy at a world position, with the template's rotation unless one is given.</summary>
    public static SceneObject Spawn(
        SceneObject template,
        Vector2 position,
        float? rotation = null,
        SceneObject? parent = null
    )
    {
        var effect = Take(template, parent);
        effect.Position = position;
        effect.Rotation = rotation ?? template.LocalRotation;
        effect.SetActive(true);
        return effect;
    }

    /// <summary>
    /// Takes an effect back, now or after that much game time. Doing so twice is harmless, and an object that did not
    /// come from the pool is destroyed.
    /// </summary>
    public static void Despawn(SceneObject? effect, float delay = 0)
    {
        if (!effect.Exists() || effect.IsDoomed)
            return;

        if (!effect.TryGet(out Ticket? ticket) || ticket.Shelf == null)
            effect.DestroyAfter(delay);
        else if (delay > 0)
            ticket.DueAt = Math.Min(ticket.DueAt, Clock.PreciseTime + delay);
        else
            ticket.Return();
    }

    static SceneObject Take(SceneObject template, SceneObject? parent)
    {
        var shelves = Runtime.Service<Shelves>().ByTemplate;
        if (!shelves.TryGetValue(template, out var shelf))
            shelves[template] = shelf = new();

        Ticket? ticket = null;
        while (shelf.Count > 0 && ticket is not { IsDestroyed: false, IsDoomed: false })
            ticket = shelf.Pop();
        if (ticket is not { IsDestroyed: false, IsDoomed: false })
            ticket = template.Copy().Inactive().Place().Add(new Ticket { Shelf = shelf });

        (ticket.IsOut, ticket.DueAt) = (true, double.MaxValue);
        var effect = ticket.Object;
        effect.SetParent(parent, keepWorldPose: false);
        effect.LocalPosition = template.LocalPosition;
        effect.LocalRotation = template.LocalRotation;
        effect.LocalScale = template.LocalScale;
        return effect;
    }

    sealed class Shelves : EngineService
    {
        public Dictionary<SceneObject, Stack<Ticket>> ByTemplate { get; } = [];
    }

    sealed class Ticket : Component
    {
        internal Stack<Ticket>? Shelf;
        internal bool IsOut;
        internal double DueAt = double.MaxValue;

        public void Return()
        {
            if (!IsOut)
                return;

            IsOut = false;
            Object.SetActive(false);
            Object.SetParent(null, keepWorldPose: false);
            Shelf?.Push(this);
        }

        protected override void OnLateFrame()
        {
            if (Clock.PreciseTime + Clock.Tolerance >= DueAt)
                Return();
        }
    }
}
