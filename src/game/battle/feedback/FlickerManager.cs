/*
 * Alternates a hit tint with the resting colour in a routine that the base class runs and cleans
 * up.
 */
namespace Wallwright.Battle;

/// <summary>Makes a unit blink for a while.</summary>
public sealed class FlickerManager : FigureFlash
{
    const float BlinkSeconds = 0.1f;

    public Color hitMaterial = Color.White.WithAlpha(0.6f);

    /// <summary>Ignored while the unit still blinks.</summary>
    public void TriggerFlicker(float timeFlicker)
    {
        if (!IsFlashing)
            Play(Flicker(timeFlicker));
    }

    IEnumerator<Wait> Flicker(float seconds)
    {
        // Time is checked only before a whole on-off cycle of 0.2 s, so 0.5 s gives three cycles.
        for (float time = 0; time < seconds; time += 2 * BlinkSeconds)
        {
            Paint(hitMaterial);
            yield return Wait.Seconds(BlinkSeconds);
            Paint(defaultMaterial);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
