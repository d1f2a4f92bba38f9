/*
 * Tints one sprite whenever the unit's StatusEffectManager reports a health change, then fades it
 * frame by frame, with the sprite's own flash alpha as the record of progress.
 */
namespace Wallwright.Battle;

/// <summary>Flashes a figure whenever its unit takes a hit, whatever dealt it.</summary>
public sealed class HurtFlash : Component
{
    const float Strength = 0.55f;
    const float Seconds = 0.12f;

    public SpriteRenderer figure = null!;
    public Color color = Color.White;
    public Signal flashed = new();

    protected override void OnWake()
    {
        Require<StatusEffectManager>().OnHPChanged += (_, _) => Flash();
        Show(0);
    }

    protected override void OnFrame() => Show(MathF.Max(figure.Flash.A - Clock.Delta * Strength / Seconds, 0));

    protected override void OnDisabled() => figure.Flash = Color.Clear;

    void Flash()
    {
        Show(Strength);
        flashed.Raise();
    }

    void Show(float strength)
    {
        figure.Flash = color.WithAlpha(strength);
        // Switching off at 0 ends the per-frame fade until the next hit switches it on again.
        Enabled = strength > 0;
    }
}
