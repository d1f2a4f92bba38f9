namespace Wallwright.Engine;

/// <summary>Tweens of a scene object's position, scale and rotation.</summary>
public static class ObjectTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this SceneObject subject, Vector2 position, float seconds) =>
        Tween.To(subject, () => subject.Position, value => subject.Position = value, position, seconds);

    public static Tween MoveYTo(this SceneObject subject, float y, float seconds) =>
        Tween.To(
            subject,
            () => subject.Position.Y,
            value => subject.Position = subject.Position with { Y = value },
            y,
            seconds
        );

    public static Tween MoveLocalTo(this SceneObject subject, Vector2 position, float seconds) =>
        Tween.To(subject, () => subject.LocalPosition, value => subject.LocalPosition = value, position, seconds);

    public static Tween MoveLocalYTo(this SceneObject subject, float y, float seconds) =>
        Tween.To(
            subject,
            () => subject.LocalPosition.Y,
            value => subject.LocalPosition = subject.LocalPosition with { Y = value },
            y,
            seconds
        );

    public static Tween ScaleTo(this SceneObject subject, float scale, float seconds) =>
        subject.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this SceneObject subject, Vector2 scale, float seconds) =>
        Tween.To(subject, () => subject.LocalScale, value => subject.LocalScale = value, scale, seconds);

    /// <summary>Turns to a local angle the short way round.</summary>
    public static Tween RotateShortestTo(this SceneObject subject, float degrees, float seconds) =>
        Tween.Custom(
            subject,
            () => subject.LocalRotation,
            (from, t) => subject.LocalRotation = degrees - (Maths.Wrap(degrees - from + 180, 360) - 180) * (1 - t),
            seconds
        );

    /// <summary>
    /// Swells by about <paramref name="amount"/> and springs back to the starting scale. The elasticity, 0 to 1, is how
    /// far it swings below that. Complete a running punch first, or the new one comes to rest on a swollen scale.
    /// </summary>
    public static Tween PunchScale(
        this SceneObject subject,
        float amount,
        float seconds,
        int swings = 3,
        float elasticity = 0.5f
    )
    {
        return Tween.Custom(subject, () => subject.LocalScale, Show, seconds).Eased(Ease.Linear);

        void Show(Vector2 rest, float t)
        {
            float swing = Swing(t, swings);
            subject.LocalScale = rest + new Vector2(amount * (swing < 0 ? swing * elasticity : swing));
        }
    }

    /// <summary>Rocks to and fro, ever less, and ends on the starting angle.</summary>
    public static Tween ShakeRotation(
        this SceneObject subject,
        float degrees,
        float seconds,
        float swingsPerSecond = 10
    ) =>
        Tween
            .Custom(
                subject,
                () => subject.LocalRotation,
                (rest, t) => subject.LocalRotation = rest + degrees * Swing(t, swingsPerSecond * seconds),
                seconds
            )
            .Eased(Ease.Linear);

    static float Swing(float t, float swings) => float.SinPi(t * swings) * (1 - t);
}
