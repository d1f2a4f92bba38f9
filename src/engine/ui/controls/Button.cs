namespace Wallwright.Engine;

/// <summary>A control that reports clicks on itself or on anything below it.</summary>
public sealed class Button : Control, IClickHandler
{
    public Signal Clicked { get; init; } = new();

    /// <summary>Raises <see cref="Clicked"/> at once, whether or not the player could click the button now.</summary>
    public void Click() => Clicked.Raise();

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            Click();
    }
}
