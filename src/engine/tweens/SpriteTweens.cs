/*
 * Builds tweens that target the renderer, so destroying it drops them and KillAll on its scene
 * object finds them.
 */
namespace Wallwright.Engine;

/// <summary>Tweens of a sprite renderer's tint.</summary>
public static class SpriteTweens
{
    /// <summary>
    /// The tint is read afresh each step, so colour changes made meanwhile survive.
    /// </summary>
    public static Tween FadeTo(this SpriteRenderer renderer, float alpha, float seconds) =>
        Tween.To(
            renderer,
            () => renderer.Color.A,
            value => renderer.Color = renderer.Color.WithAlpha(value),
            alpha,
            seconds
        );

    public static Tween ColorTo(this SpriteRenderer renderer, Color color, float seconds) =>
        Tween.To(renderer, () => renderer.Color, value => renderer.Color = value, color, seconds);
}
