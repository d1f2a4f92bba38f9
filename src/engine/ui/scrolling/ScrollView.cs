namespace Wallwright.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>
/// Moves its content, a direct child, inside its own rectangle: by drag, with inertia, and by the wheel. It runs on
/// real time. Give the object a mask, and a graphic that catches the pointer between the items.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    const float WheelStep = 160;
    const float Friction = 2.5f;
    const float Stiffness = 14;
    const float RestSpeed = 10;

    DragRelay relay;
    bool isDragging;
    Vector2 grabbedAt;
    Vector2 pulledSinceFrame;
    (Rect Content, Rect View) lastSeen;

    public UiRect Content
    {
        get => field ?? Object.Children[0].Rect;
        set;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; }

    /// <summary>Shows and sets the position along the scrolling direction.</summary>
    public Scrollbar? Scrollbar { get; set; }
    public Vector2 Velocity { get; private set; }

    /// <summary>Raised in a frame in which the content has moved, or it or the view has changed size.</summary>
    public Signal Moved = new();

    /// <summary>1 at the top, 0 at the bottom; outside that range while the content is pulled past an end.</summary>
    public float VerticalPosition
    {
        get => Slack.Y > 0 ? 1 - Travel.Y / Slack.Y : 1;
        set => TravelTo(Travel with { Y = (1 - value) * Slack.Y });
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Slack.X > 0 ? Travel.X / Slack.X : 0;
        set => TravelTo(Travel with { X = value * Slack.X });
    }

    /// <summary>The stretch of the content that is in sight, measured from its top, or else its left edge.</summary>
    internal (float From, float To) SpanInSight =>
        Vertical ? (Travel.Y, Travel.Y + View.Height) : (Travel.X, Travel.X + View.Width);

    Rect View => this.Rect.LocalRect;
    Rect Bounds =>
        new(
            View.Min + View.Size * Content.AnchorMin + Content.OffsetMin,
            View.Min + View.Size * Content.AnchorMax + Content.OffsetMax
        );
    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    Vector2 Slack => Vector2.Max(Vector2.Zero, Bounds.Size - View.Size);

    /// <summary>How far the view has gone right and down from the content's top left corner.</summary>
    Vector2 Travel
    {
        get => new(View.Min.X - Bounds.Min.X, Bounds.Max.Y - View.Max.Y);
        set => Content.AnchoredPosition += FlipX(value - Travel);
    }

    public void ScrollToStart() => TravelTo(Travel * (Vector2.One - Axes));

    public void StopMoving() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (relay.Begin(Object, Horizontal, Vertical, pointer))
            return;

        isDragging = true;
        grabbedAt = this.Rect.ScreenToLocal(pointer.PressPosition);
        pulledSinceFrame = Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        relay.Drag(pointer);
        if (!isDragging)
            return;

        var point = this.Rect.ScreenToLocal(pointer.Position);
        var pull = FlipX(point - grabbedAt) * Axes;
        grabbedAt = point;
        pulledSinceFrame += pull;

        var overshoot = Overshoot(Travel + pull);
        Travel +=
            Movement == ScrollMovement.Clamped
                ? pull - overshoot
                : pull * new Vector2(Give(overshoot.X), Give(overshoot.Y));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        relay.End(pointer);
        isDragging = false;

        // The last moves before a lost release say nothing of a flick.
        if (pointer.Cancelled)
            StopMoving();
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (!Vertical && Object.Parent?.GetInParents<IScrollHandler>() is { } outer)
        {
            outer.OnScroll(pointer);
            return;
        }

        var target = Travel - pointer.Scroll * WheelStep * (Vertical ? Vector2.UnitY : Axes);
        TravelTo(target - Overshoot(target));
    }

    /// <summary>Sizes the content along the scrolling direction and keeps the view inside it.</summary>
    internal void SetContentLength(float length)
    {
        var travel = Travel;
        Content.SizeDelta += Vertical ? new(0, length - Bounds.Height) : new Vector2(length - Bounds.Width, 0);
        Travel = travel - Overshoot(travel);
    }

    protected override void OnWake() => Scrollbar?.Changed.Add(FollowScrollbar);

    protected override void OnDisabled() => (isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        if (isDragging)
            MeasureDrag(Clock.RealDelta);
        else
            Coast(Clock.RealDelta);

        if (lastSeen == (Bounds, View))
            return;

        lastSeen = (Bounds, View);
        var share = View.Size / Vector2.Max(Vector2.One, Bounds.Size);
        Scrollbar?.Show(Vertical ? VerticalPosition : HorizontalPosition, Vertical ? share.Y : share.X);
        Moved.Raise();
    }

    static Vector2 FlipX(Vector2 vector) => vector with { X = -vector.X };

    /// <summary>The share of the pointer's movement that the content follows, ever less the further it is past an end.</summary>
    static float Give(float overshoot) => overshoot == 0 ? 1 : 0.6f / (1 + MathF.Abs(overshoot) / 120);

    Vector2 Overshoot(Vector2 travel) =>
        Movement == ScrollMovement.Unrestricted
            ? Vector2.Zero
            : (travel - Vector2.Clamp(travel, Vector2.Zero, Slack)) * Axes;

    void TravelTo(Vector2 travel)
    {
        Travel = travel;
        StopMoving();
    }

    void FollowScrollbar(float position)
    {
        if (Vertical)
            VerticalPosition = position;
        else
            HorizontalPosition = position;
    }

    void MeasureDrag(float seconds)
    {
        if (seconds > 0)
            Velocity = Maths.Lerp(Velocity, pulledSinceFrame / seconds, seconds * 20);
        pulledSinceFrame = Vector2.Zero;
    }

    void Coast(float seconds)
    {
        var travel = Travel + Velocity * Axes * seconds;
        var overshoot = Overshoot(travel);
        bool isOutside = overshoot != Vector2.Zero;
        if (!isOutside && Velocity == Vector2.Zero)
            return;

        bool springs = Movement == ScrollMovement.Elastic && overshoot.Length() > 0.5f;
        Travel = travel - overshoot * (springs ? 1 - MathF.Exp(-Stiffness * seconds) : 1);
        Velocity *= MathF.Exp(-(isOutside ? 2 * Stiffness : Friction) * seconds);
        if (Velocity.Length() < RestSpeed)
            StopMoving();
    }
}
