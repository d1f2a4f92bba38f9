namespace Wallwright.Scenes;

/// <summary>Springs its object up to full size each time it is activated, on real time.</summary>
public sealed class SpringIn : Component
{
    const float Seconds = 0.2f;
    const float StartScale = 0.7f;

    float progress;

    protected override void OnEnabled() => Show(0);

    protected override void OnFrame()
    {
        if (progress < 1)
            Show(Maths.Clamp01(progress + Clock.RealDelta / Seconds));
    }

    void Show(float newProgress)
    {
        progress = newProgress;
        Object.LocalScale = new(float.Lerp(StartScale, 1, Ease.OutBack.At(progress)));
    }
}
