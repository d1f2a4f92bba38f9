namespace Wallwright.Foundation;

/// <summary>Shrinks its object while it is pressed, for one that is no button of the theme.</summary>
public sealed class ButtonScaleEffect : Component, IPointerDownHandler, IPointerUpHandler
{
    public Vector2 pressedScale = new(0.9f);
    public SoundClip? pressSound;
    public SoundSource? _audioSource;

    Vector2 _originalScale;

    public void OnPointerDown(PointerEvent pointer)
    {
        Object.LocalScale = pressedScale;
        _audioSource?.PlayOnce(pressSound);
    }

    public void OnPointerUp(PointerEvent pointer) => Object.LocalScale = _originalScale;

    protected override void OnWake() => _originalScale = Object.LocalScale;
}
