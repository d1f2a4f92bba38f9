namespace Wallwright.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's interface rectangle. An object without one is given one; to ask, use <c>Get&lt;UiRect&gt;()</c>.</summary>
    public UiRect Rect => OwnRect ?? (IsDestroyed ? new UiRect() : Add(new UiRect()));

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
