namespace Wallwright.Engine;

/// <summary>Something the player presses. It has no look of its own: a theme follows <see cref="StateChanged"/>.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A control that is not interactable still catches presses, and ignores them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            IsPressed &= value;
            StateChanged.Raise();
        }
    } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Raised when <see cref="Interactable"/> or <see cref="IsPressed"/> has changed.</summary>
    public Signal StateChanged { get; init; } = new();

    /// <summary>The picture that stands for the control: the one set here, or else the first on or below its object.</summary>
    public Image? TargetImage
    {
        get => field ?? Object.GetInChildren<Image>(includeInactive: true);
        set;
    }

    /// <summary>True if the control runs and neither it nor a canvas group above it refuses input.</summary>
    public bool AcceptsInput => Interactable && IsRunning && CanvasGroup.AllowsInteraction(Object);

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(AcceptsInput);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected override void OnDisabled() => SetPressed(false);

    internal void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;

        IsPressed = pressed;
        StateChanged.Raise();
    }
}
