namespace Wallwright.Engine;

/// <summary>One animated property of a <see cref="TweenPlayer"/>. It has no clock: it shows the point it is told to.</summary>
public abstract class TweenTrack
{
    SceneObject? root;

    public bool Enabled { get; set; } = true;

    /// <summary>What it animates; when unset, the object it is bound to.</summary>
    public SceneObject? Target { get; set; }
    public Ease Ease { get; set; } = Ease.OutQuad;

    public void Bind(SceneObject rootObject) => root = rootObject;

    /// <summary>Shows a point of the whole animation, 0 to 1. Does nothing when disabled or without a living subject.</summary>
    public void Sample(float progress)
    {
        var subject = Target ?? root;
        if (!Enabled || !subject.Exists())
            return;

        Show(subject, Ease.At(progress));
    }

    /// <summary>The blend is 0 at the start and 1 at the end, and may overshoot either.</summary>
    protected abstract void Show(SceneObject subject, float blend);
}

/// <summary>Scales evenly between two sizes.</summary>
public sealed class ScaleTrack : TweenTrack
{
    [Within(-100, 100)]
    public float From { get; set; }

    [Within(-100, 100)]
    public float To { get; set; } = 1;

    protected override void Show(SceneObject subject, float blend) =>
        subject.LocalScale = new(float.Lerp(From, To, blend));
}

/// <summary>Turns between two local angles.</summary>
public sealed class RotationTrack : TweenTrack
{
    [Within(-3600, 3600)]
    public float From { get; set; }

    [Within(-3600, 3600)]
    public float To { get; set; }

    protected override void Show(SceneObject subject, float blend) =>
        subject.LocalRotation = float.Lerp(From, To, blend);
}

/// <summary>Slides an interface object between two anchored positions.</summary>
public sealed class SlideTrack : TweenTrack
{
    [Within(-10_000, 10_000)]
    public Vector2 From { get; set; }

    [Within(-10_000, 10_000)]
    public Vector2 To { get; set; }

    protected override void Show(SceneObject subject, float blend) =>
        subject.EnsureRect().AnchoredPosition = Vector2.Lerp(From, To, blend);
}

/// <summary>Fades the object's canvas group, or else its graphic, or else its sprite.</summary>
public sealed class FadeTrack : TweenTrack
{
    [Within(0, 1)]
    public float From { get; set; }

    [Within(0, 1)]
    public float To { get; set; } = 1;

    protected override void Show(SceneObject subject, float blend)
    {
        float alpha = Maths.Lerp(From, To, blend);
        if (subject.TryGet(out CanvasGroup? group))
            group.Alpha = alpha;
        else if (subject.TryGet(out Graphic? graphic))
            graphic.Alpha = alpha;
        else if (subject.TryGet(out SpriteRenderer? renderer))
            renderer.Color = renderer.Color.WithAlpha(alpha);
        else
            throw new InvalidOperationException($"{subject.Path} has nothing to fade: give it a canvas group.");
    }
}
