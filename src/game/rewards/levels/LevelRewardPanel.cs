/*
 * Compares the level that the experience has earned with the stored one, at the start and whenever
 * the experience event is raised. On a rise, CheckPlayerLevelUp stores the new level and hands its
 * row's rewards through SetReward to SetupReward, which claims them at once and then starts a
 * routine that reveals their cells one by one. The profile is saved after the claims, and the
 * level-up event goes out last.
 */
namespace Wallwright.Rewards;

/// <summary>Raises the account level when the experience allows, and grants and shows the level's rewards.</summary>
public sealed class LevelRewardPanel : Component
{
    const float FirstCellDelay = 0.3f;
    const float CellInterval = 0.2f;

    public LevelRewardConfigVariable levelRewardConfigVariable = null!;
    public EventAsset eventChangeExp = null!;
    public SceneObject holder = null!;
    public SceneObject showContent = null!;
    public RewardItemUI rewardSlotUIPrefab = null!;
    public SceneObject ClickToClose = null!;
    public Label? levelText;
    public Label? reachedLevelText;

    readonly List<RewardItemUI> rewardSlotUIs = [];
    List<IReward> rewards = [];

    public void CheckPlayerLevelUp()
    {
        if (Profile.Inventory.GetQuantity(GameDatabase.Instance.expItem) == 0)
            return;

        int level = AccountProgress.Current(levelRewardConfigVariable).Level;
        if (level <= Profile.Currency.playerLevel)
            return;

        // Stored before anything is granted, so that another check at the same experience finds no
        // rise and does not pay the level twice.
        Profile.Currency.playerLevel = level;
        // Levels are stored from 0 but shown from 1, so a stored 4 reads as 5.
        levelText?.Text = $"{level + 1}";
        reachedLevelText?.Text = $"Congratulations! You’ve reached level {level + 1}";
        // The top level has no row, so reaching it gives an empty list and the panel opens without
        // cells.
        SetReward(levelRewardConfigVariable.Value.levelRewardSlots.ElementAtOrDefault(level)?.rewards ?? []);
        SetupReward();
        Profile.Save();
        Bus.Raise(new AccountLevelUpEvent(level));
    }

    public void SetReward(List<IReward> levelRewards) => rewards = levelRewards;

    /// <summary>The level's items and what its packages yield. Other kinds of reward are left out.</summary>
    public List<IReward> GetRewardsExtrack() =>
        [
            .. rewards.SelectMany<IReward, IReward>(static reward =>
                reward switch
                {
                    PackageReward package => package.ExtractRewards(),
                    ItemInventoryReward item => [item],
                    _ => [],
                }
            ),
        ];

    public void SetupReward()
    {
        holder.SetActive(true);
        ClickToClose.SetActive(false);
        // A reveal still running from an earlier level would walk the new cells alongside the new
        // routine, so it ends before the list is rebuilt.
        StopRoutines();
        DestroyRewardSlotUI();

        var granted = GetRewardsExtrack();
        ClaimReward(granted);
        // A package may yield other kinds of reward; those are claimed above but get no cell.
        foreach (var reward in granted.OfType<ItemInventoryReward>())
        {
            var cell = rewardSlotUIPrefab.Spawn(showContent);
            cell.ShowReward(reward);
            cell.hide();
            rewardSlotUIs.Add(cell);
        }

        StartRoutine(IEDisplayReward());
    }

    public void ClaimReward(List<IReward> granted)
    {
        GameGlobalManager.Record("level_reward", () => granted.ForEach(static reward => reward.Claim()));
    }

    public void DestroyRewardSlotUI()
    {
        rewardSlotUIs.ForEach(static cell => cell.Object.Destroy());
        rewardSlotUIs.Clear();
    }

    /// <summary>
    /// Three cells appear at about 0.3, 0.5 and 0.7 seconds, and closing is offered at 0.9; without
    /// cells it is offered at 0.3.
    /// </summary>
    public IEnumerator<Wait> IEDisplayReward()
    {
        yield return Wait.Seconds(FirstCellDelay);
        for (int i = 0; i < rewardSlotUIs.Count; i++)
        {
            rewardSlotUIs[i].show(false);
            yield return Wait.Seconds(CellInterval);
        }

        ClickToClose.SetActive(true);
    }

    protected override void OnStart()
    {
        eventChangeExp.AddListener(CheckPlayerLevelUp);
        CheckPlayerLevelUp();
    }

    protected override void OnDisabled() => ClickToClose.SetActive(false);

    protected override void OnDestroyed() => eventChangeExp.RemoveListener(CheckPlayerLevelUp);
}
