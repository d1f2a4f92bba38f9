using System.Globalization;

namespace Wallwright.Foundation;

public delegate void TimerFunctionDelegate();

/// <summary>One-shot and repeating timers by id. They run on game time and outlive scenes.</summary>
public static class TimerHelper
{
    const int NoTimer = int.MaxValue;
    const int NoRepeatTimer = -1;
    const float DefaultFirstDelay = 0.01f;

    static readonly RunLocal<Timers> timers = new(() => new());

    /// <summary>Callers list their battle timers here, so that leaving the battle cancels them all.</summary>
    public static List<int> gameplayTimeIDs => timers.Value.Gameplay;

    /// <summary>The id, or the largest int when there is no callback or no positive time.</summary>
    public static int SetTimer(TimerFunctionDelegate? func, float fTime, bool ignoreTimeScale = false)
    {
        if (func == null || fTime is not > 0)
            return NoTimer;

        int id = GetTimerID();
        CreateTimer(id, func).BeginTimer(OnTimerEnd, id, fTime, ignoreTimeScale);
        return id;
    }

    /// <summary>The id, or -1 when there is no callback or no positive time.</summary>
    public static int SetRepeatTimer(
        TimerFunctionDelegate? func,
        float fTime,
        bool ignoreTimeScale = false,
        float timeDelay = DefaultFirstDelay
    )
    {
        if (func == null || fTime is not > 0)
            return NoRepeatTimer;

        int id = GetTimerID();
        CreateTimer(id, func).BeginRepeatTimer(OnRepeatTimerEvent, id, fTime, ignoreTimeScale, timeDelay);
        return id;
    }

    public static int GetTimerID() => ++timers.Value.LastId;

    public static void KillTimer(int timerID)
    {
        var held = timers.Value;
        held.Release(timerID);
        held.Gameplay.Remove(timerID);
    }

    /// <summary>Cancels every timer of the list and empties it.</summary>
    public static void StopAllTimeID(List<int> times)
    {
        times.ForEach(timers.Value.Release);
        times.Clear();
    }

    public static void OnTimerEnd(int timerID)
    {
        try
        {
            OnRepeatTimerEvent(timerID);
        }
        finally
        {
            KillTimer(timerID);
        }
    }

    public static void OnRepeatTimerEvent(int timerID) => timers.Value.Callbacks.GetValueOrDefault(timerID)?.Invoke();

    static TimerBehavior CreateTimer(int id, TimerFunctionDelegate func)
    {
        var holder = SceneObject.Create(id.ToString(CultureInfo.InvariantCulture));
        holder.KeepAcrossScenes();
        var held = timers.Value;
        held.Callbacks[id] = func;
        held.Holders[id] = holder;
        return holder.Add<TimerBehavior>();
    }

    /// <summary>The run's timers by id: what each calls, and the object that keeps its time.</summary>
    sealed class Timers
    {
        public readonly Dictionary<int, TimerFunctionDelegate> Callbacks = [];
        public readonly Dictionary<int, SceneObject> Holders = [];
        public readonly List<int> Gameplay = [];
        public int LastId;

        public void Release(int id)
        {
            Callbacks.Remove(id);
            if (Holders.Remove(id, out var holder))
                holder.Destroy();
        }
    }
}
