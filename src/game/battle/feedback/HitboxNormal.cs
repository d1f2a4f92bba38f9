/*
 * Starts a colour flash when a collider tagged "Bullet" enters the unit's trigger. OnTriggerEnter
 * limits how often that happens and hands the steps of Flash to the base class, which also
 * restores the resting colour when the unit is disabled.
 */
namespace Wallwright.Battle;

/// <summary>Flashes a unit when a shot touches it. Durations are in sixtieths of a second.</summary>
public sealed class HitboxNormal : FigureFlash, ITriggerEnterHandler
{
    const float FrameSeconds = 1f / 60;
    const float FirstStrength = 0.4f;
    const float FadeStrength = 0.6f;

    /// <summary>One white fade in place of the two colours.</summary>
    public bool isSpecial;
    public Color hitColorOne = new(1, 0.95f, 0);
    public Color hitColorTwo = new(1, 0.3764f, 0);
    public int hitDuration = 4;
    public int coolDownDuration = 5;

    float lastTimeHitBullet;

    /// <summary>
    /// With the defaults this is (4 + 5) / 60 = 0.15 s, the nominal length of either kind of flash.
    /// </summary>
    float countDownChangeColor => (hitDuration + coolDownDuration) * FrameSeconds;

    public void OnTriggerEnter(Collider other)
    {
        if (Clock.Time - lastTimeHitBullet < countDownChangeColor)
            return;

        lastTimeHitBullet = Clock.Time;
        if (other.Object.Tag == "Bullet" && IsRunning)
            Play(Flash());
    }

    protected override void OnWake()
    {
        base.OnWake();
        lastTimeHitBullet = Clock.Time;
    }

    IEnumerator<Wait> Flash()
    {
        if (!isSpecial)
        {
            Paint(hitColorOne.WithAlpha(FirstStrength));
            yield return Wait.Seconds(hitDuration * FrameSeconds);
        }

        var (color, frames) = isSpecial
            ? (Color.White, hitDuration + coolDownDuration)
            : (hitColorTwo, coolDownDuration);
        Paint(color.WithAlpha(FadeStrength));
        for (int i = 0; i < frames; i++)
        {
            yield return Wait.Seconds(FrameSeconds);
            // Strength falls in a line from 0.6; with 5 frames the last step still paints 0.12, so
            // the paint after the loop must clear the rest.
            Paint(color.WithAlpha(FadeStrength * (1 - (float)i / frames)));
        }

        Paint(defaultMaterial);
    }
}
