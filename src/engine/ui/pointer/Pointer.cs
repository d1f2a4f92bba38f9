namespace Wallwright.Engine;

/// <summary>Asks what lies under a screen point, and switches the delivery of pointer events.</summary>
public static class Pointer
{
    /// <summary>How far the pointer must move, in screen units, before a press becomes a drag.</summary>
    public const float DragThreshold = 16;

    /// <summary>While false no press begins. One that is under way still gets its drag and release, but no click.</summary>
    public static bool Enabled
    {
        get => Runtime.Service<PointerRouter>().Enabled;
        set => Runtime.Service<PointerRouter>().Enabled = value;
    }

    public static bool IsOverInterface => TopHit(Input.PointerPosition) != null;

    /// <summary>Every interface object that catches the pointer at the point, top first.</summary>
    public static List<SceneObject> RayCast(Vector2 screenPoint)
    {
        List<SceneObject> hits = [];
        HitTest.Cast(screenPoint, hits, int.MaxValue);
        return hits;
    }

    public static SceneObject? TopHit(Vector2 screenPoint)
    {
        using var _ = Scratch<SceneObject>.Borrow(out var hits);
        HitTest.Cast(screenPoint, hits, 1);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>The nearest object, from the hit upwards, with a running component of that kind.</summary>
    public static SceneObject? HandlerOf<THandler>(SceneObject? hit)
    {
        for (var subject = hit; subject != null; subject = subject.Parent)
        {
            foreach (var component in subject.Components)
            {
                if (component is THandler && component.IsRunning)
                    return subject;
            }
        }

        return null;
    }
}
