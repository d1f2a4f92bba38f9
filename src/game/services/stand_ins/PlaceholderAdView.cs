/*
 * Counts down, then swaps the panel to its earned state and reports onRanOut; closing is a
 * separate step that reports onClosed. The Clock is held on enabling and released on disabling,
 * which keeps the two calls paired.
 */
namespace Wallwright.Services;

/// <summary>The panel shown in place of an ad. Like a real one, it suspends the game while it is up.</summary>
public sealed class PlaceholderAdView : Component
{
    public const string TemplatePath = "Prefabs/UI/PlaceholderAd";

    public Label countDown = null!;
    public SceneObject whileRunning = null!;
    public SceneObject whenEarned = null!;

    Action? onClosed;

    public void Play(float seconds, Action onRanOut, Action onClosed)
    {
        this.onClosed = onClosed;
        Object.KeepAcrossScenes();
        StartRoutine(CountDown(seconds, onRanOut));
    }

    public void Close()
    {
        // A repeated Close stops here, so onClosed is called once.
        if (IsDoomed)
            return;

        Object.SetActive(false);
        Object.Destroy();
        onClosed?.Invoke();
    }

    protected override void OnEnabled() => Clock.Hold();

    protected override void OnDisabled() => Clock.Release();

    IEnumerator<Wait> CountDown(float seconds, Action onRanOut)
    {
        // Rounds up: 2.5 seconds shows 3, 2, 1, and zero skips the loop and earns at once.
        for (int left = Maths.CeilToInt(seconds); left > 0; left--)
        {
            countDown.Text = GameTexts.AdRewardIn.Format(left);
            // Real seconds are used because this panel holds the Clock.
            yield return Wait.RealSeconds(1);
        }

        whileRunning.SetActive(false);
        whenEarned.SetActive(true);
        onRanOut();
    }
}
