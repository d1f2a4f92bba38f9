namespace Wallwright.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// The object's interface rectangle, which reading leaves as it is. Where an object may have none, give it one with
    /// <see cref="EnsureRect"/>; to ask, use <c>Get&lt;UiRect&gt;()</c>. A destroyed object reads as a loose one.
    /// </summary>
    public UiRect Rect =>
        OwnRect
        ?? (IsDestroyed ? new UiRect() : throw new InvalidOperationException($"{Path} has no rectangle to read."));

    /// <summary>The object's interface rectangle, which it is given now if it has none.</summary>
    public UiRect EnsureRect() => OwnRect ?? (IsDestroyed ? new UiRect() : Add(new UiRect()));

    internal UiRect? OwnRect { get; private set; }

    void AdoptRect(UiRect rect)
    {
        if (OwnRect != null)
            throw new InvalidOperationException($"{Path} already has a rectangle.");

        OwnRect = rect;
        rect.Attach();
    }

    void ApplyRects()
    {
        OwnRect?.Apply();
        foreach (var child in children)
            child.ApplyRects();
    }
}
