using System.Globalization;

namespace Wallwright.Foundation;

public delegate void TimerFunctionDelegate();

/// <summary>One-shot and repeating timers by id. They run on game time and outlive scenes.</summary>
public static class TimerHelper
{
    const int NoTimer = int.MaxValue;
    const int NoRepeatTimer = -1;
    const float DefaultFirstDelay = 0.01f;

    static readonly Dictionary<int, TimerFunctionDelegate> timerFuncDic = [];
    static readonly Dictionary<int, SceneObject> timerObj = [];
    static int lastTimerID;

    /// <summary>Callers list their battle timers here, so that leaving the battle cancels them all.</summary>
    public static readonly List<int> gameplayTimeIDs = [];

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

    public static int GetTimerID() => ++lastTimerID;

    public static void KillTimer(int timerID)
    {
        Release(timerID);
        gameplayTimeIDs.Remove(timerID);
    }

    /// <summary>Cancels every timer of the list and empties it.</summary>
    public static void StopAllTimeID(List<int> times)
    {
        times.ForEach(Release);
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

    public static void OnRepeatTimerEvent(int timerID) => timerFuncDic.GetValueOrDefault(timerID)?.Invoke();

    static TimerBehavior CreateTimer(int id, TimerFunctionDelegate func)
    {
        var holder = SceneObject.Create(id.ToString(CultureInfo.InvariantCulture));
        holder.KeepAcrossScenes();
        timerFuncDic[id] = func;
        timerObj[id] = holder;
        return holder.Add<TimerBehavior>();
    }

    static void Release(int id)
    {
        timerFuncDic.Remove(id);
        if (timerObj.Remove(id, out var holder))
            holder.Destroy();
    }
}
