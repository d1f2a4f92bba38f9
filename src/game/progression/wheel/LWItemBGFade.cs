namespace Wallwright.Progression;

/// <summary>Fades the background of a wheel's slot, as the trail of a passing light.</summary>
public sealed class LWItemBGFade : Component
{
    public Image imageBg = null!;
    public float duration;

    public void FadeBg() => imageBg.FadeTo(0, duration).InRealTime();

    public void StopFade()
    {
        Tween.KillAll(imageBg);
        imageBg.Alpha = 1;
    }
}
