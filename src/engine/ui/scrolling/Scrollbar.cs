namespace Wallwright.Engine;

/// <summary>A handle, a direct child, that covers a share of this rectangle and slides along it.</summary>
public sealed class Scrollbar : Control, IDragHandler
{
    public UiRect? Handle { get; set; }
    public bool Vertical { get; set; }

    /// <summary>0 at the left or the bottom, 1 at the other end. Setting it raises nothing.</summary>
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            PlaceHandle();
        }
    }

    /// <summary>The handle's share of the length.</summary>
    public float HandleSize
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            PlaceHandle();
        }
    } = 0.2f;

    /// <summary>Raised when the player moves the handle.</summary>
    public Signal<float> Changed = new();

    public void Show(float value, float handleSize) => (Value, HandleSize) = (value, handleSize);

    public void OnDrag(PointerEvent pointer)
    {
        if (!Interactable || HandleSize >= 1)
            return;

        var rect = this.Rect;
        var moved =
            (rect.ScreenToLocal(pointer.Position) - rect.ScreenToLocal(pointer.Position - pointer.Delta)) / rect.Size;
        Value += (Vertical ? moved.Y : moved.X) / (1 - HandleSize);
        Changed.Raise(Value);
    }

    protected override void OnLoaded() => PlaceHandle();

    void PlaceHandle()
    {
        if (Handle == null)
            return;

        float start = Value * (1 - HandleSize);
        Handle.AnchorMin = Vertical ? new(0, start) : new(start, 0);
        Handle.AnchorMax = Vertical ? new(1, start + HandleSize) : new(start + HandleSize, 1);
    }
}
