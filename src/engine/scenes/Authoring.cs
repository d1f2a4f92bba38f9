/*
 * Builds up scene objects through extension methods that each act on the object at once and return
 * it, so that calls chain and nest into one expression shaped like the object tree. Calls on one
 * object take effect from left to right, so Grab finds only what earlier calls such as With and
 * Holding have put there.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wallwright.Engine;

/// <summary>Chained calls that let a scene or a template be written as one expression.</summary>
public static class Authoring
{
    public static SceneObject With(this SceneObject subject, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            subject.Add(component);
        return subject;
    }

    public static SceneObject Holding(this SceneObject subject, params IEnumerable<SceneObject> children)
    {
        // The pose is not kept in the world, so what At, Turned and Scaled gave the child now
        // counts relative to its new parent. A lazy sequence makes its children during this loop.
        foreach (var child in children)
            child.SetParent(subject, keepWorldPose: false);
        return subject;
    }

    /// <summary>Hands out the object, to be referred to later in the same builder.</summary>
    public static SceneObject As(this SceneObject subject, out SceneObject same) => same = subject;

    /// <summary>Hands out the first <typeparamref name="T"/> on the object or below it.</summary>
    public static SceneObject Grab<T>(this SceneObject subject, [NotNull] out T? component)
        where T : class
    {
        // Inactive objects are searched as well, so a Grab that follows Inactive still finds its
        // component. Require is reached only when the whole search comes back empty.
        component = subject.GetInChildren<T>(includeInactive: true) ?? subject.Require<T>();
        return subject;
    }

    public static SceneObject Named(this SceneObject subject, string name)
    {
        subject.Name = name;
        return subject;
    }

    public static SceneObject Tagged(this SceneObject subject, string tag)
    {
        subject.Tag = tag;
        return subject;
    }

    public static SceneObject OnLayer(this SceneObject subject, string layer)
    {
        subject.Layer = layer;
        return subject;
    }

    public static SceneObject At(this SceneObject subject, float x, float y)
    {
        subject.LocalPosition = new(x, y);
        return subject;
    }

    public static SceneObject Scaled(this SceneObject subject, float scale) => subject.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject subject, float x, float y)
    {
        // Replaces the scale instead of multiplying it: Scaled(2).Scaled(3) ends at 3.
        subject.LocalScale = new(x, y);
        return subject;
    }

    public static SceneObject Turned(this SceneObject subject, float degrees)
    {
        subject.LocalRotation = degrees;
        return subject;
    }

    public static SceneObject Inactive(this SceneObject subject)
    {
        subject.SetActive(false);
        return subject;
    }
}
