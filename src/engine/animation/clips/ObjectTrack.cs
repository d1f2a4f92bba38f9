namespace Wallwright.Engine;

/// <summary>What an <see cref="ObjectClip"/> can move.</summary>
public enum Animated
{
    /// <summary>The offset from where the object stands otherwise; so is <see cref="Y"/>.</summary>
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,

    /// <summary>Of the object's canvas group, else of its graphic or its sprite renderer.</summary>
    Alpha,

    /// <summary>Set by <see cref="ObjectClip.Show"/>.</summary>
    Active,
}

/// <summary>One property of one object over time.</summary>
sealed class ObjectTrack
{
    public SceneObject? Target { get; init; }
    public Animated Property { get; init; }
    public Curve Curve { get; init; } = new();
    public float ShownFrom { get; init; }
    public float ShownUntil { get; init; }

    // Authored, because a copy of a moving object starts with this offset already in its position.
    [Authored]
    float offset;

    public void Apply(float time)
    {
        if (!Target.Exists())
            return;

        float value = Curve.At(time);
        switch (Property)
        {
            case Animated.X or Animated.Y:
                Target.LocalPosition += (Property == Animated.X ? Vector2.UnitX : Vector2.UnitY) * (value - offset);
                offset = value;
                break;
            case Animated.Scale:
                Target.LocalScale = new(value);
                break;
            case Animated.ScaleX:
                Target.LocalScale = Target.LocalScale with { X = value };
                break;
            case Animated.ScaleY:
                Target.LocalScale = Target.LocalScale with { Y = value };
                break;
            case Animated.Rotation:
                Target.LocalRotation = value;
                break;
            case Animated.Alpha:
                SetAlpha(Target, Maths.Clamp01(value));
                break;
            case Animated.Active:
                Target.SetActive(time >= ShownFrom && time < ShownUntil);
                break;
        }
    }

    static void SetAlpha(SceneObject target, float alpha)
    {
        if (target.TryGet(out CanvasGroup? group))
            group.Alpha = alpha;
        else if (target.TryGet(out Graphic? graphic))
            graphic.Color = graphic.Color.WithAlpha(alpha);
        else if (target.TryGet(out SpriteRenderer? sprite))
            sprite.Color = sprite.Color.WithAlpha(alpha);
    }
}
