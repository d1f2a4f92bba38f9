namespace Wallwright.Engine;

/// <summary>
/// An interface object's rectangle, hung between two anchors in its parent's. The object's position is the rectangle's
/// pivot, and either may be set: the other follows at once.
/// </summary>
public sealed class UiRect : Component
{
    [Authored]
    Vector2 anchoredPosition;
    bool isAttached;
    bool isMovingObject;
    Rect applied;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle. See <see cref="Anchor"/>.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>The point that the rectangle is placed, turned and scaled by, as a fraction of it.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>How much larger the rectangle is than the space between its anchors: its size, if they coincide.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100, 100);

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The lower left corner, measured from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SetSize(Axis.Horizontal, value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSize(Axis.Vertical, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is at zero.</summary>
    public Rect LocalRect => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The upright bounds in the world.</summary>
    public Rect WorldRect => LocalRect.Transformed(Object.ToWorld);
    public Vector2 WorldCentre => Object.LocalToWorld(LocalRect.Centre);

    /// <summary>The upright bounds on the screen, as seen through the object's canvas.</summary>
    public Rect ScreenRect => LocalRect.Transformed(ToScreen);

    Matrix3x2 ToScreen => Canvas.Of(Object) is { } canvas ? Object.ToWorld * canvas.ToScreen : Object.ToWorld;
    Rect ParentRect => isAttached ? RectOf(Object.Parent) : default;
    Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>Corner 0 is the bottom left, 1 the top left, 2 the top right and 3 the bottom right.</summary>
    public Vector2 WorldCorner(int corner)
    {
        var (min, max) = LocalRect;
        return Object.LocalToWorld(new(corner < 2 ? min.X : max.X, corner is 0 or 3 ? min.Y : max.Y));
    }

    /// <summary>The point of the object's own space that is drawn at a screen point.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    public bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(Object.ToWorld, out var toLocal) && LocalRect.Contains(Vector2.Transform(point, toLocal));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    public void SetSize(Axis axis, float size) => SizeDelta = SizeDelta.With(axis, size - AnchorSpan.Along(axis));

    protected override void OnEnabled() => Layout.MarkDirty(Object);

    protected override void OnDisabled() => Layout.MarkDirty(Object.Parent);

    internal void Attach()
    {
        isAttached = true;
        if (anchoredPosition == Vector2.Zero)
            anchoredPosition = Object.LocalPosition;
        Apply();
    }

    /// <summary>Moves the object to where the anchors put it and passes a change of shape on to the children.</summary>
    internal void Apply()
    {
        if (!isAttached)
            return;

        isMovingObject = true;
        Object.LocalPosition = AnchorPoint(ParentRect) + anchoredPosition;
        isMovingObject = false;

        var rect = LocalRect;
        if (rect == applied)
            return;

        applied = rect;
        foreach (var child in Object.ChildSpan)
            child.OwnRect?.Apply();
        Layout.MarkDirty(Object);
    }

    internal void FollowObject()
    {
        if (!isMovingObject)
            anchoredPosition = Object.LocalPosition - AnchorPoint(ParentRect);
    }

    internal void PrepareToStayPutUnder(SceneObject? parent) =>
        anchoredPosition = Object.LocalPosition - AnchorPoint(RectOf(parent));

    static Rect RectOf(SceneObject? subject) => subject?.OwnRect?.applied ?? default;

    Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Apply();
    }
}

public static class ComponentRect
{
    extension(Component component)
    {
        /// <inheritdoc cref="SceneObject.Rect"/>
        public UiRect Rect => component.Object.Rect;

        /// <inheritdoc cref="SceneObject.EnsureRect"/>
        public UiRect EnsureRect() => component.Object.EnsureRect();
    }
}
