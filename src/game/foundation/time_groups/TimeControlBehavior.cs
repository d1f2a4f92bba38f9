namespace DozezirEngine.Timer;

/// <summary>The base of a component that runs on its object's group time.</summary>
public abstract class TimeControlBehavior : Component
{
    TimeControllerElement? _time;

    /// <summary>The object's element; an object that has none gets one in the group "Global".</summary>
    public TimeControllerElement EnsureTime() =>
        _time ??=
            Get<TimeControllerElement>()
            ?? Object.Add(new TimeControllerElement { _groupName = TimeKeeper.Instance.getTimeLineIndex("Global") });

    /// <summary>The element already in use, or else a new one in no group.</summary>
    public TimeControllerElement EnsureTimeRaw() => _time ??= Object.Add<TimeControllerElement>();
}
