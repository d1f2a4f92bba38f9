namespace Wallwright.Rewards;

/// <summary>Tells the idle production of each newly opened stage, so that its better rates do not count backwards.</summary>
public sealed class IdleChapterWatcher : Component
{
    static GameDatabase Database => GameDatabase.Instance;

    protected override void OnEnabled() => Database.playerDataVariable.AddListener(OnSaved);

    protected override void OnDisabled() => Database.playerDataVariable.RemoveListener(OnSaved);

    static void OnSaved()
    {
        var idle = Database.idleRewardsDataVariable;
        if (idle.CurrentChapter >= Profile.Data.dataMap.mapUnlocked)
            return;

        idle.DoUnlockChapter();
        Profile.Save();
    }
}
