namespace Wallwright.Scenes;

/// <summary>Makes the control beside it dip while pressed, click, and turn to stone while it is not interactable.</summary>
public sealed class ButtonLook : Component, IClickHandler
{
    const float DippedScale = 0.93f;

    Vector2? scaleAtRest;
    Sprite? livingSprite;
    Control Control => field ??= Require<Control>();

    /// <summary>The picture that turns to stone, if any.</summary>
    public Image? Face { get; set; }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Control.AcceptsInput)
            Ui.Click();
    }

    protected override void OnLoaded()
    {
        Control.StateChanged.Add(Follow);
        Follow();
    }

    void Follow()
    {
        Dip(Control.IsPressed);
        if (Face == null)
            return;

        var stone = Ui.ButtonSprite(Tone.Stone);
        if (Face.Sprite != stone)
            livingSprite = Face.Sprite;
        Face.Sprite = Control.Interactable ? livingSprite ?? stone : stone;
    }

    void Dip(bool pressed)
    {
        if (pressed)
        {
            scaleAtRest ??= Object.LocalScale;
            Object.LocalScale = scaleAtRest.Value * DippedScale;
        }
        else if (scaleAtRest is { } scale)
            (Object.LocalScale, scaleAtRest) = (scale, null);
    }
}
