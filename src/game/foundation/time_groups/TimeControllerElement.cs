namespace DozezirEngine.Timer;

/// <summary>One object's membership of a time-scale group.</summary>
public sealed class TimeControllerElement : Component
{
    /// <summary>Waits on an element's time for code that is no component.</summary>
    public sealed class WaitCustom(TimeControllerElement time)
    {
        public IEnumerator<Wait> WaitForSeconds(float sec) => time.WaitForSeconds(sec);
    }

    /// <summary>The number of its group in the <see cref="TimeKeeper"/>.</summary>
    public int _groupName;

    /// <summary>An element to follow instead, whatever this one's group and scale.</summary>
    public TimeControllerElement? timeLineParent;

    public float TimeScale { get; set; } = 1;

    public float deltaTime => timeLineParent.OrNull()?.deltaTime ?? TimeKeeper.DeltaOf(_groupName) * TimeScale;

    public IEnumerator<Wait> WaitForSeconds(float sec)
    {
        for (float elapsed = 0; elapsed < sec; elapsed += deltaTime)
            yield return Wait.EndOfFrame;
    }

    /// <inheritdoc cref="TimeController.customParent"/>
    public int customParent(int pValue) => TimeKeeper.ClampGroup(pValue);
}
