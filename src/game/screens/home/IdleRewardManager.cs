namespace Wallwright.Screens;

/// <summary>The frame on the battle tab in which monsters march past, and which the player can pull open.</summary>
public sealed class IdleRewardManager : Component
{
    const float Growth = 250;
    const float Seconds = 0.5f;

    public SpawnPoint spawnPoint = null!;
    public Toggle toggleIdleReward = null!;
    public UiRect frameIdleReward = null!;
    public UiRect idleSceneContainer = null!;
    public IdleRewardsDataVariable? idleRewardsData;

    public void ExpandIdleReward(bool expand)
    {
        float direction = expand ? 1 : -1;
        Resize(frameIdleReward, direction * Growth);
        Resize(idleSceneContainer, direction * Growth);
    }

    protected override void OnStart()
    {
        spawnPoint.StartSpawn();
        toggleIdleReward.IsOn = false;
        toggleIdleReward.Changed.Add(ExpandIdleReward);
    }

    static void Resize(UiRect rect, float growth)
    {
        // The step is relative, so it has to start from where the last one would have ended.
        Tween.CompleteAll(rect);
        rect.SizeDeltaTo(rect.SizeDelta + new Vector2(0, growth), Seconds);
    }
}
