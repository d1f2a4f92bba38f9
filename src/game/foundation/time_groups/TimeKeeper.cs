namespace DozezirEngine.Timer;

/// <summary>The list of time-scale groups. They are numbered from 1; number 0 is the root, which is no group.</summary>
public sealed class TimeKeeper : PersistentSingleton<TimeKeeper>
{
    public List<TimeController> timerGroup = [];

    public string[] getAllTimerName() => ["Root", .. timerGroup.Select(static group => group.nameGroup)];

    public void addTimerGroup(TimeController pController)
    {
        if (!timerGroup.Contains(pController))
            timerGroup.Add(pController);
    }

    public void removeTimerGroup(TimeController pController) => timerGroup.Remove(pController);

    /// <summary>The number of the group of that name; 1 when there is none.</summary>
    public int getTimeLineIndex(string pString) =>
        Math.Max(0, timerGroup.FindIndex(group => group.nameGroup == pString)) + 1;

    public TimeController? getTimer(string pGroup) => timerGroup.Find(group => group.nameGroup == pGroup);

    public TimeController? getTimeController(int pGroup) => timerGroup.ElementAtOrDefault(pGroup - 1);

    /// <summary>The frame's game time as the group of that number feels it.</summary>
    internal static float DeltaOf(int group) => Instance.getTimeController(group)?.getDeltaTime() ?? Clock.Delta;

    internal static int ClampGroup(int number) => Math.Min(number, Instance.timerGroup.Count);
}
