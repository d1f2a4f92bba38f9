namespace Wallwright.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// A copy with the same local pose: under the parent, or else at the top of the active scene. If that makes it
    /// active, it has woken and is enabled when this returns.
    /// </summary>
    public SceneObject Spawn(SceneObject? parent = null) => Copy().Place(parent);

    /// <summary>A copy that already stands at the world position when it wakes.</summary>
    public SceneObject Spawn(Vector2 position, float rotation = 0, SceneObject? parent = null) =>
        Copy().PlaceAt(position, rotation, parent);

    /// <summary>A copy that is in no scene yet, to be adjusted before <see cref="Place"/> brings it to life.</summary>
    public SceneObject Copy()
    {
        var copier = Copier.Borrow();
        try
        {
            return Copy(copier);
        }
        finally
        {
            copier.GiveBack();
        }
    }

    internal SceneObject Copy(Copier copier)
    {
        if (IsDestroyed)
            Log.Error($"Copying {Name}, which is destroyed.");

        var copy = CopyStructure(copier);
        CopyData(copier);
        copy.ApplyRects();
        return copy;
    }

    internal SceneObject PlaceAt(Vector2 position, float rotation, SceneObject? parent)
    {
        LocalPosition = parent?.WorldToLocal(position) ?? position;
        LocalRotation = rotation - (parent?.Rotation ?? 0);
        OwnRect?.PrepareToStayPutUnder(parent);
        return Place(parent);
    }

    SceneObject CopyStructure(Copier copier)
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            ActiveSelf = ActiveSelf,
            localPosition = localPosition,
            localScale = localScale,
            localRotation = localRotation,
        };
        copier.Pair(this, copy);

        foreach (var component in components)
            copy.Add(copier.CreateTwin(component));

        foreach (var child in children)
        {
            var childCopy = child.CopyStructure(copier);
            childCopy.Parent = copy;
            copy.children.Add(childCopy);
        }

        return copy;
    }

    void CopyData(Copier copier)
    {
        foreach (var component in components)
            copier.CopyFields(component, copier.Copy(component));
        foreach (var child in children)
            child.CopyData(copier);
    }
}

public static class ComponentCopying
{
    /// <summary>Spawns the component's whole object and returns the component's copy.</summary>
    public static T Spawn<T>(this T component, SceneObject? parent = null)
        where T : Component
    {
        var copy = component.CopyWithObject();
        copy.Object.Place(parent);
        return copy;
    }

    public static T Spawn<T>(this T component, Vector2 position, float rotation = 0, SceneObject? parent = null)
        where T : Component
    {
        var copy = component.CopyWithObject();
        copy.Object.PlaceAt(position, rotation, parent);
        return copy;
    }

    static T CopyWithObject<T>(this T component)
        where T : Component
    {
        var copier = Copier.Borrow();
        try
        {
            component.Object.Copy(copier);
            return copier.Copy(component);
        }
        finally
        {
            copier.GiveBack();
        }
    }
}
