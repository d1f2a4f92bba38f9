namespace Wallwright.Progression;

/// <summary>A battle's loot: rolled, shown and granted once, when the result menu first opens.</summary>
public class ListIngameRewards : Component
{
    const int FragmentDraws = 10;

    public SceneObject? visualItemPrefab;

    /// <summary>The template of every cell. Without a <see cref="RewardItemUI"/> on it the cells stay hidden.</summary>
    public SceneObject visualEquipmentPrefab = null!;
    public SceneObject content = null!;

    /// <summary>A <see cref="ListReward"/> of items and packages.</summary>
    public IReward? rewards;
    public bool canClaim;

    // For the random set of rewards only.
    public DataRewardConfigMap? rewardConfigMap;
    public PackageReward? gemPackageReward;
    public List<PackageReward> listPackages = [];
    public bool canGetExp = true;

    public List<IReward> reward { get; private set; } = [];

    /// <summary>The cells made.</summary>
    public List<SceneObject> equipmentItems { get; } = [];

    DataRewardConfigMap RewardTable => rewardConfigMap ?? GameDatabase.Instance.dataRewardConfigMap;

    protected override void OnEnabled() => ShowReward();

    protected override void OnStart()
    {
        SetReward2();
        // Before the cells are made: nothing that goes wrong in showing the loot may cost the player it.
        if (canClaim)
            ClaimReward();
        ShowReward();
    }

    public void ClaimReward()
    {
        SaveFirstTime();
        foreach (var entry in reward)
            entry.Claim();
        Profile.Save();
    }

    public void SaveFirstTime()
    {
        if (!DataPlayer.alldata.firstTimeEnterGame)
            return;
        DataPlayer.alldata.firstTimeEnterGame = false;
        DataPlayer.SaveData();
    }

    public int GetExpRewardWin() => RewardTable.GetExpRewardPerWave(canGetExp);

    public int GetGoldRewardWin() => RewardTable.RandomGoldPerWave(0, isWin: true);

    /// <summary>An amount for each upgrade material.</summary>
    public List<float> GetFragmentRewardWin()
    {
        List<float> totals = [.. GameDatabase.Instance.equipmentMaterials.Select(_ => 0f)];
        for (int draw = 0; totals.Count > 0 && draw < FragmentDraws; draw++)
            totals[Rng.Game.Range(0, totals.Count)] += RewardTable.RandomFragmentPerWave(0, isWin: true);
        return totals;
    }

    /// <summary>Adds a random set of rewards from the per-map table.</summary>
    protected virtual void SetReward()
    {
        var database = GameDatabase.Instance;
        reward.Add(RewardCells.Reward(database.expItem, GetExpRewardWin()));
        reward.Add(RewardCells.Reward(database.goldItem, GetGoldRewardWin()));
        AddGemRewards();
        reward.AddRange(RewardCells.Materials(GetFragmentRewardWin().Select(total => Maths.RoundToInt(total))));
        foreach (var (shard, count) in RewardTable.GenerateRandomHeroShardStack())
            reward.Add(RewardCells.Reward(shard, count));
    }

    protected void AddOtherRewards() => listPackages.ForEach(package => AddRolls(package, least: 2));

    protected IEnumerator<Wait> IEShowReward()
    {
        yield return Wait.RealSeconds(RewardCells.RevealStep);
    }

    void AddGemRewards() => AddRolls(gemPackageReward, least: 1);

    void AddRolls(PackageReward? package, int least)
    {
        const int Most = 4;
        if (!canClaim || package is null)
            return;
        package.amount = Rng.Game.Range(least, Most + 1);
        LogicUtils.ExtractRewards(reward, package.ExtractRewards());
    }

    void SetReward2() => reward = rewards is ListReward list ? [.. list.rewards.SelectMany(Open)] : [];

    static IEnumerable<IReward> Open(IReward entry) =>
        entry switch
        {
            PackageReward package => package.ExtractRewards().SelectMany(Open),
            ItemInventoryReward => [entry],
            _ => [],
        };

    void ShowReward()
    {
        foreach (var entry in reward.OfType<ItemInventoryReward>().Skip(equipmentItems.Count))
        {
            var cell = RewardCells.SpawnHidden(visualEquipmentPrefab, content);
            equipmentItems.Add(cell);
            RewardCells.ShowEquipment(cell, entry);
            if (cell.Get<RewardItemUI>() is not { } view)
                continue;
            view.ShowReward(entry);
            cell.SetActive(true);
        }
    }
}
