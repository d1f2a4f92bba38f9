/*
 * Pays out a battle's loot when the panel is first enabled, then reveals it on a timer. Enabling
 * gathers the rewards into one list, claims them and builds a cell for each item reward, so the
 * loot is granted before any animation starts. Appear_Complete later runs AnimateExp, which hands
 * over to IEShowReward; that walks the two cell lists filled earlier and shows gContinue last.
 */
namespace Wallwright.Progression;

/// <summary>A result panel has opened.</summary>
public readonly record struct ResultEvent(int stage, int wave);

/// <summary>Grants what dropped during the battle and reveals it cell by cell, in real time.</summary>
public sealed class ResultPanel : UIElement
{
    public SceneObject gContinue = null!;
    public Button continueButton = null!;
    public Label levelText = null!;
    public PlayerDataVariable playerDataVariable = null!;
    public SceneObject levelContainer = null!;
    public SceneObject lootObject = null!;
    public SaveLevelData _saveData = new();
    public SceneObject visualItemPrefab = null!;
    public SceneObject visualEquipmentPrefab = null!;
    public SceneObject content = null!;
    public bool canGetExp = true;

    readonly List<VisualItem> visualItems = [];
    readonly List<SceneObject> equipmentItems = [];
    readonly List<IReward> reward = [];
    bool hasGranted;

    protected override void OnEnabled()
    {
        if (hasGranted)
            return;

        // Set before anything is granted, so that enabling the panel again neither claims the loot
        // nor builds its cells twice.
        hasGranted = true;
        Bus.Raise(new ResultEvent(_saveData.mapId, _saveData.waveId));
        playerDataVariable.ClearSaveGame();
        // SetReward has to come first, because ClaimReward and ShowReward both walk the list it
        // fills; the profile is saved once the claims are in it.
        SetReward();
        ClaimReward();
        ShowReward();
        Profile.Save();
        if (DataPlayer.alldata.firstWin)
            return;
        DataPlayer.alldata.firstWin = true;
        DataPlayer.SaveData();
    }

    protected override void OnStart() => continueButton.Clicked.Add(ClickContinueButton);

    protected override void OnDestroyed() => continueButton.Clicked.Remove(ClickContinueButton);

    /// <summary>To be called at the end of the panel's appear animation.</summary>
    public void Appear_Complete() => StartRoutine(AnimateExp());

    public int GetExpRewardWin() => 0;

    public int GetGoldRewardWin() => 0;

    public List<int> GetFragmentRewardWin() => [.. GameDatabase.Instance.equipmentMaterials.Select(_ => 0)];

    public void SetReward()
    {
        reward.Add(RewardCells.Reward(GameDatabase.Instance.expItem, GetExpRewardWin()));
        reward.Add(RewardCells.Reward(GameDatabase.Instance.goldItem, GetGoldRewardWin()));
        // Materials drops amounts that are not above 0, so the zeros from GetFragmentRewardWin add
        // nothing here, while exp and gold are added even at 0.
        reward.AddRange(RewardCells.Materials(GetFragmentRewardWin()));
        reward.AddRange(RunningBattle.Gameplay?.rewardDrop ?? []);
    }

    public void ClaimReward() => reward.ForEach(entry => entry.Claim());

    public void ShowReward()
    {
        // Rewards of other kinds are claimed too but get no cell.
        foreach (var entry in reward.OfType<ItemInventoryReward>())
        {
            if (entry.item is CharacterEquipmentItem)
            {
                // Equipment cells stay inactive until IEShowReward turns them on; the other cells
                // are active at once and wait for their show() call.
                equipmentItems.Add(RewardCells.SpawnHidden(visualEquipmentPrefab, content));
                RewardCells.ShowEquipment(equipmentItems[^1], entry);
                continue;
            }

            var cell = visualItemPrefab.Spawn(content);
            cell.SetActive(true);
            visualItems.Add(cell.Require<VisualItem>());
            visualItems[^1].ShowItem(entry.item, entry.Amount);
        }
    }

    public IEnumerator<Wait> AnimateExp()
    {
        levelContainer.SetActive(true);
        // A stored level of 0 reads as 1.
        levelText.Text = $"{Profile.Currency.playerLevel + 1}";
        yield return Wait.EndOfFrame;
        StartRoutine(IEShowReward());
    }

    public IEnumerator<Wait> IEShowReward()
    {
        lootObject.SetActive(true);
        yield return Wait.RealSeconds(RewardCells.RevealStep);
        // One step passes before the first cell and one after each. Two items and one piece of
        // equipment make four steps of 0.25 s, so gContinue appears after 1 s.
        foreach (var cell in visualItems)
        {
            cell.show();
            yield return Wait.RealSeconds(RewardCells.RevealStep);
        }
        foreach (var cell in equipmentItems)
        {
            cell.SetActive(true);
            yield return Wait.RealSeconds(RewardCells.RevealStep);
        }
        gContinue.SetActive(true);
    }

    // Where the button leads is bound in its template.
    void ClickContinueButton() { }
}
