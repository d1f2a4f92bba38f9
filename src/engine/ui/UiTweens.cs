/*
 * Builds tweens that read their starting value after any delay and write through property setters,
 * so a rectangle's change moves its object at once.
 */
namespace Wallwright.Engine;

/// <summary>Tweens of rectangles, graphics and canvas groups.</summary>
public static class UiTweens
{
    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 position, float seconds) =>
        Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds);

    /// <summary>
    /// X is read afresh each step, so something else may move it meanwhile.
    /// </summary>
    public static Tween MoveAnchoredYTo(this UiRect rect, float y, float seconds) =>
        Tween.To(
            rect,
            () => rect.AnchoredPosition.Y,
            value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value },
            y,
            seconds
        );

    /// <summary>
    /// This is not the real size: between anchors 400 apart, -20 ends at 380.
    /// </summary>
    public static Tween SizeDeltaTo(this UiRect rect, Vector2 size, float seconds) =>
        Tween.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, size, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    /// <summary>
    /// Drawing multiplies this into the graphics below: 0.5 over a graphic's 0.5 shows 0.25.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);
}
