namespace Wallwright.Engine;

/// <summary>A component that knows how much room its object would like.</summary>
public interface IPreferredSize
{
    /// <summary>Widths are settled first, so a height may depend on the rectangle's width.</summary>
    float Preferred(Axis axis);
}

/// <summary>Runs layout groups and content fitters. What has changed is laid out once a frame, before drawing.</summary>
public static class Layout
{
    /// <summary>Lays out an object and all that is switched on below it at once, even if the object is inactive.</summary>
    public static void Rebuild(SceneObject subject)
    {
        Runtime.Service<LayoutQueue>().Rebuild(subject);
        MarkDirty(subject.Parent);
    }

    /// <summary>Does now what is waiting for the end of the frame.</summary>
    public static void RebuildPending() => Runtime.Service<LayoutQueue>().Flush();

    /// <summary>Says that the object's size or wishes have changed. Costs nothing where no layout depends on them.</summary>
    public static void MarkDirty(SceneObject? subject)
    {
        if (subject is not { IsActive: true })
            return;

        while (subject.Parent is { } parent && Working<LayoutGroup>(parent) != null)
            subject = parent;
        if (Working<LayoutGroup>(subject) != null || Working<ContentFitter>(subject) != null)
            Runtime.Service<LayoutQueue>().Add(subject);
    }

    /// <summary>What the object's <see cref="LayoutElement"/> asks for, or else its group, label or picture.</summary>
    public static float PreferredSize(SceneObject subject, Axis axis)
    {
        var element = Working<LayoutElement>(subject);
        float wish =
            element?.Preferred(axis) ?? Working<LayoutGroup>(subject)?.Preferred(axis) ?? ContentSize(subject, axis);
        return MathF.Max(wish, element?.Min(axis) ?? 0);
    }

    internal static T? Working<T>(SceneObject subject)
        where T : Component
    {
        foreach (var component in subject.Components)
        {
            if (component is T { Enabled: true } found)
                return found;
        }

        return null;
    }

    static float ContentSize(SceneObject subject, Axis axis)
    {
        float size = 0;
        foreach (var component in subject.Components)
        {
            if (component.Enabled && component is IPreferredSize content)
                size = MathF.Max(size, content.Preferred(axis));
        }

        return size;
    }
}
