/*
 * Each fixed step lowers the counter and redraws the label and bar. When the counter runs out,
 * StartWave raises the event, moves on to the next timeout and, after the last one, raises
 * "TimerEnd" and stops the countdown. The timeouts come from the scene's WavesInfo, read once at
 * the start.
 */
namespace Wallwright.Battle;

/// <summary>Counts down to each wave of a waypoint level and raises "WaveStart" with its index.</summary>
public sealed class WavesTimer : Component
{
    public Image timeBar = null!;
    public Label currentWaveText = null!;
    public Label maxWaveNumberText = null!;
    public Label txtCount = null!;
    public SceneObject highlightedFX = null!;
    public float highlightedTO = 0.2f;

    List<float> waves = [];
    int currentWave;
    float currentTimeout;
    float counter;
    bool finished;

    protected override void OnStart()
    {
        highlightedFX.SetActive(false);
        waves = World.Find<WavesInfo>()?.wavesTimeouts ?? [];
        LoadTimeout();
        maxWaveNumberText.Text = $"{waves.Count}";
        currentWaveText.Text = "0";
    }

    protected override void OnDisabled() => StopRoutines();

    protected override void OnFixedStep()
    {
        if (!finished && counter <= 0)
            StartWave();
        if (finished)
            return;

        counter -= Clock.FixedStep;
        txtCount.Text = ShortNumber.Text(MathF.Floor(MathF.Max(counter, 0)));
        // A timeout of 0 would otherwise divide by zero.
        timeBar.FillAmount = currentTimeout > 0 ? counter / currentTimeout : 0;
    }

    /// <summary>
    /// The event carries the index from 0, the label the count from 1. With timeouts of 5 and 10,
    /// wave "0" starts after 5 seconds and the label reads 1; wave "1" follows 10 seconds later,
    /// and then the timer ends.
    /// </summary>
    void StartWave()
    {
        EventManager.TriggerEvent("WaveStart", null, $"{currentWave}");
        currentWaveText.Text = $"{++currentWave}";
        StartRoutine(Highlight());
        finished = !LoadTimeout();
        if (finished)
            EventManager.TriggerEvent("TimerEnd");
    }

    bool LoadTimeout()
    {
        if (currentWave >= waves.Count)
            return false;

        counter = currentTimeout = waves[currentWave];
        return true;
    }

    IEnumerator<Wait> Highlight()
    {
        txtCount.Object.SetActive(true);
        yield return Wait.Seconds(highlightedTO);
        txtCount.Object.SetActive(false);
    }
}
