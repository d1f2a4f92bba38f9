namespace Wallwright.Engine;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    [Authored]
    bool isOn;
    bool isLoaded;

    /// <summary>Setting it raises <see cref="Changed"/> only if the value is new.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public Signal<bool> Changed { get; init; } = new();

    /// <summary>An object that is shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (isLoaded)
                value?.Join(this);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/> on this toggle or any other of its group.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (AcceptsInput && !(isOn && Group != null))
            IsOn = !isOn;
    }

    protected override void OnLoaded()
    {
        isLoaded = true;
        Group?.Join(this);
        Mark?.SetActive(isOn);
    }

    internal void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;

        isOn = on;
        Mark?.SetActive(on);
        if (on)
            Group?.SwitchOffAllBut(this, notify);
        if (notify)
            Changed.Raise(on);
    }
}
