/*
 * Holds one callback with its id and has the component's scheduler invoke it once or repeatedly.
 * TimerHelper adds one of these to a new object for each timer, calls one of the Begin methods,
 * and cancels the timer by destroying that object.
 */
namespace Wallwright.Foundation;

public delegate void OnTimerEnd(int timerID);

public delegate void OnRepeatTimerEvent(int timerID);

/// <summary>The clockwork of one <see cref="TimerHelper"/> timer.</summary>
public sealed class TimerBehavior : Component
{
    OnTimerEnd? onTimerEnd;
    OnRepeatTimerEvent? onRepeatTimerEvent;
    int timerID;

    /// <summary>Ignoring the time scale stretches the time once, at the start; later changes are not made up for.</summary>
    public static float GetTimeScale(bool ignoreTimeScale) => ignoreTimeScale && Clock.Scale > 0 ? Clock.Scale : 1;

    public void BeginTimer(OnTimerEnd? timerListener, int timerID, float fTime, bool ignoreTimeScale)
    {
        // The negated test refuses NaN too, along with zero and negative times.
        if (timerListener == null || fTime is not > 0)
            return;

        onTimerEnd = timerListener;
        this.timerID = timerID;
        // At a scale of 2, 10 seconds become 20 of game time, which pass in 10 real ones.
        CallLater(fTime * GetTimeScale(ignoreTimeScale), EndTimer);
    }

    public void BeginRepeatTimer(
        OnRepeatTimerEvent? timerListener,
        int timeID,
        float fTime,
        bool ignoreTimeScale,
        float timeDelay
    )
    {
        if (timerListener == null || fTime is not > 0)
            return;

        onRepeatTimerEvent = timerListener;
        timerID = timeID;
        // Only the interval is stretched; timeDelay, the wait before the first call, is used as
        // given.
        CallRepeating(timeDelay, fTime * GetTimeScale(ignoreTimeScale), EndRepeatTimer);
    }

    public void EndTimer() => onTimerEnd?.Invoke(timerID);

    public void EndRepeatTimer() => onRepeatTimerEvent?.Invoke(timerID);
}
