namespace Wallwright.Engine;

/// <summary>Picks a number by where the pointer is along its rectangle, from left to right.</summary>
public sealed class Slider : Control, IDragHandler, IScrollHandler
{
    [Authored]
    float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>How far a notch of the wheel moves it, as a share of its range; up is more.</summary>
    public float WheelStep { get; set; } = 0.05f;

    /// <summary>Stretched from the left edge of its parent to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value. The whole of it takes presses, even where it stands past an end of the slider.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>From the pointer to the middle of the handle, when the press took the handle.</summary>
    float grip;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    public Signal<float> Changed = new();

    public void SetSilently(float newValue)
    {
        value = Math.Clamp(newValue, Min, Max);
        float share = Maths.Fraction(Min, Max, value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    /// <summary>A press on the handle takes it where it stands; one elsewhere brings it to the pointer.</summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        grip =
            Handle != null && Handle.ScreenRect.Contains(pointer.Position)
                ? LocalX(Handle.ScreenRect.Centre) - LocalX(pointer.Position)
                : 0;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        var area = this.Rect.LocalRect;
        Value = Maths.Lerp(Min, Max, Maths.Fraction(area.Min.X, area.Max.X, LocalX(pointer.Position) + grip));
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (Interactable)
            Value += pointer.Scroll * WheelStep * (Max - Min);
    }

    protected override void OnLoaded()
    {
        SetSilently(value);
        if (Handle?.Object.Get<Graphic>() is { } knob)
            knob.CatchesPointer = true;
    }

    float LocalX(Vector2 screenPoint) => this.Rect.ScreenToLocal(screenPoint).X;
}
