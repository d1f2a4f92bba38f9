namespace Wallwright.Shell;

/// <summary>A fill bar that jumps or glides to a value and reports when it is there.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>The child "Image_Fill", unless one is given.</summary>
    public Image? filled;

    /// <summary>The share of the bar that a smooth change covers in a second.</summary>
    public float updateSpeed = 1;
    public float maxValue = 100;

    float currentValue;
    UpdateType updateType;
    Action? onEnd;
    Action<Image>? onEndFill;
    bool filling;

    public Image GetFilled =>
        filled ??=
            Object.GetComponentByName<Image>("Image_Fill")
            ?? throw new InvalidOperationException($"{Object.Path} has no Image_Fill.");

    /// <summary>The share that is filled, or will be. Setting what it already is reports nothing.</summary>
    [Transient]
    public float CurrentValue
    {
        get => currentValue;
        set
        {
            if (IsDestroyed || Maths.NearlyEqual(value, currentValue))
                return;

            currentValue = value;
            filling = updateType == UpdateType.Smooth && Object.IsActive && value > GetFilled.FillAmount;
            if (!filling)
                Arrive();
        }
    }

    protected override void OnWake() => GetFilled.FillAmount = currentValue;

    protected override void OnEnabled() => CurrentValue = 0;

    protected override void OnDisabled() => filling = false;

    protected override void OnFrame()
    {
        if (!filling)
            return;

        // Held to the bar, because a tiny maximum can push the share past 1.
        float target = Maths.Clamp01(currentValue);
        GetFilled.FillAmount = Maths.MoveTowards(GetFilled.FillAmount, target, updateSpeed * Clock.Delta);
        if (GetFilled.FillAmount >= target)
            Arrive();
    }

    public void SetValue(
        float value,
        UpdateType updateType = UpdateType.Instant,
        Action? onEnd = null,
        Action<Image>? onEndFill = null
    )
    {
        this.updateType = updateType;
        this.onEnd = onEnd;
        this.onEndFill = onEndFill;
        CurrentValue = ShareOf(value);
    }

    /// <summary>Divides the share by the new maximum, which all but empties the bar: set a value next.</summary>
    public void SetMaxValue(float maxValue)
    {
        this.maxValue = maxValue;
        CurrentValue = maxValue > 0 ? currentValue / maxValue : 0;
    }

    /// <summary>Paints the bar full without changing its value.</summary>
    public void SetFull() => GetFilled.FillAmount = 1;

    /// <summary>True if the bar stands still at that value.</summary>
    public bool RestsAt(float value) => !filling && Maths.NearlyEqual(ShareOf(value), currentValue);

    float ShareOf(float value) => maxValue > 0 ? Maths.Clamp01(value / maxValue) : 0;

    void Arrive()
    {
        filling = false;
        GetFilled.FillAmount = currentValue;

        // Cleared first, since the callback may well change the bar again.
        var ended = onEnd;
        onEnd = null;
        ended?.Invoke();
        onEndFill?.Invoke(GetFilled);
    }
}
