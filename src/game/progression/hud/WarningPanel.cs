using Vuvedi.Audio;

namespace Wallwright.Progression;

/// <summary>Announces a boss with an animation and a repeating alarm.</summary>
public sealed class WarningPanel : Component, IListener<BossWarning>
{
    /// <summary>A child, so that the panel goes on listening while it is hidden.</summary>
    public UIElement? container;
    public RigImage? ske;

    /// <summary>The name of the animation, whose length is that of the warning.</summary>
    public string action = "";
    public float timeDelaySound = 0.75f;

    protected override void OnWake() => ske ??= Object.GetInChildren<RigImage>(includeInactive: true);

    protected override void OnEnabled() => Bus.Listen<BossWarning>(this);

    protected override void OnDisabled()
    {
        Bus.StopListening<BossWarning>(this);
        StopRoutines();
    }

    public void OnEvent(BossWarning message)
    {
        if (!container.Exists())
            return;
        // Off first, so that its own animation starts over too.
        container.Object.SetActive(false);
        container.Object.SetActive(true);
        ShowWarning();
    }

    public void ShowWarning()
    {
        StopRoutines();
        ske?.Player.Clear();
        ske?.Player.Play(action, loop: false);
        StartRoutine(IESoundWarning());
        StartRoutine(HideWarning(ske?.Player.Duration(action) ?? 0));
    }

    IEnumerator<Wait> IESoundWarning()
    {
        while (true)
        {
            SoundManager.FastPlaySound(AudioConstant.WARNINGBOSS_SFX);
            yield return Wait.Seconds(timeDelaySound);
        }
    }

    IEnumerator<Wait> HideWarning(float duration)
    {
        yield return Wait.RealSeconds(duration);
        container.OrNull()?.Object.SetActive(false);
        StopRoutines();
    }
}
