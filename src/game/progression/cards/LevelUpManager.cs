namespace Wallwright.Progression;

/// <summary>What one hero has dealt in this battle.</summary>
public sealed record HeroDamageStat(string heroId, float totalDamage, float dps);

/// <summary>Offers ability cards at each level, and keeps the battle's heroes, abilities and damage totals.</summary>
public sealed class LevelUpManager : SingletonMono<LevelUpManager>
{
    public SceneObject panelSelectAbility = null!;
    public ReceiveUpgrade receiveUpgrade = null!;

    readonly OrderedDictionary<string, float> heroDamageDict = [];
    UiManager? uiManager;
    float maxGameSpeed = 1;
    bool isDecided;
    bool holdsPause;

    /// <summary>The towers built so far, in order.</summary>
    public List<Tower> listTower { get; } = [];

    /// <summary>The pool: every ability that a built hero offers.</summary>
    public List<AbilityUpgradeSO> listAbilities { get; } = [];

    /// <summary>The abilities taken, once for each taking.</summary>
    public List<AbilityItem> listUpgraded { get; } = [];

    public bool IsChoosing => panelSelectAbility.Exists() && panelSelectAbility.ActiveSelf;

    protected override void OnEnabled()
    {
        listUpgraded.Clear();
        listTower.Clear();
        listAbilities.Clear();
        EventManager.StartListening("LevelUp", OpenSelectPanel);
        EventManager.StartListening("TowerBuild", UpdateListTower);
        EventManager.StartListening("Victory", OnDecided);
        EventManager.StartListening("Defeat", OnDecided);
    }

    protected override void OnStart()
    {
        listUpgraded.Clear();
        uiManager = World.Find<UiManager>();
        ResetStats();
        maxGameSpeed = RunningBattle.Settings.gameSpeed;
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening("LevelUp", OpenSelectPanel);
        EventManager.StopListening("TowerBuild", UpdateListTower);
        EventManager.StopListening("Victory", OnDecided);
        EventManager.StopListening("Defeat", OnDecided);
        ResetStats();
    }

    public void UpdateListTower(SceneObject? towerObj, string? param)
    {
        if (towerObj?.Get<Tower>() is not { } tower)
            return;

        listTower.Add(tower);
        foreach (var ability in tower.GetListAbilityItems() ?? [])
        {
            if (listAbilities.Contains(ability))
                continue;
            Log.Info($"found.ID {ability.ID}");
            listAbilities.Add(ability);
        }
        receiveUpgrade.UpgradeSingleTower(tower);
    }

    public void OpenSelectPanel(SceneObject? obj, string? param)
    {
        // Skipping the choice still has to finish the level, or experience would stop counting for good.
        if (RunningBattle.Settings.skipLevelUp || isDecided || !listAbilities.Exists(ability => ability.CanUnlock()))
        {
            RunningBattle.Player?.UpdateLevel();
            return;
        }

        Pause();
        panelSelectAbility.Get<PanelSelectAbility>()?.Offer(listAbilities, listTower);
        panelSelectAbility.SetActive(true);
    }

    public void CardSelected(SceneObject cardSelected)
    {
        if (cardSelected.Get<SelectAbilityCard>()?.ability is { } ability)
            Take(ability);
        EndChoice();
    }

    /// <summary>
    /// One kill can open both the cards and the wheel: the battle goes on when the last of them closes. The cards were
    /// dealt before the wheel's prizes were taken, so a hand that offers what the prizes used up is dealt again, and
    /// the choice ends when nothing is left to offer.
    /// </summary>
    public void OnWheelClosed()
    {
        if (IsChoosing)
        {
            if (panelSelectAbility.Get<PanelSelectAbility>() is { } hand && hand.HoldsSpentCard())
            {
                if (!listAbilities.Exists(ability => ability.CanUnlock()))
                {
                    EndChoice();
                    return;
                }
                hand.Deal();
            }
            Pause();
        }
        else if (holdsPause && !LuckyWheelPanel.IsOpen)
        {
            Resume();
        }
    }

    /// <summary>
    /// Takes an ability of the pool without a choice, as the wheel's prizes are, if it may still be taken: an earlier
    /// prize may have used up its limit or ruled it out.
    /// </summary>
    public void ApplyAbility(string skillId)
    {
        if (FindInPool(skillId) is { } offered && offered.CanUnlock())
            Take(offered.upgradeAbility);
    }

    /// <summary>How many more times the ability may be taken in this battle; no limit gives the largest number.</summary>
    public int TimesLeft(string skillId) =>
        FindInPool(skillId)?.upgradeAbility is { limit: > 0 } limited
            ? Math.Max(limited.limit - CountSkillByID(skillId), 0)
            : int.MaxValue;

    public AbilityItem? GetSkillByID(string skillId) => listUpgraded.Find(taken => taken.SkillId == skillId);

    public int CountSkillByID(string skillId) => listUpgraded.Count(taken => taken.SkillId == skillId);

    /// <summary>True if a built hero offers the ability, taken or not.</summary>
    public bool CheckSkillConflict(string skillId) => FindInPool(skillId) is not null;

    public bool CheckSkillUpgradedConflict(string skillId) => GetSkillByID(skillId) is not null;

    public bool CheckTowerRequired(TowerAbilitySO towerAbilitySo) =>
        listTower.Exists(tower => tower.towerSkills?.ID == towerAbilitySo.ID);

    public void AddHeroDamage(string heroId, float damage) => heroDamageDict[heroId] = GetHeroDamage(heroId) + damage;

    public float GetHeroDamage(string heroId) => heroDamageDict.TryGetValue(heroId, out float total) ? total : 0;

    /// <summary>Highest total first; equal totals in the order the heroes first hit.</summary>
    public List<HeroDamageStat> GetAllHeroStats()
    {
        float seconds = RunningBattle.Gameplay?.GetBattleTime() ?? 0;
        return
        [
            .. heroDamageDict
                .Select(hero => new HeroDamageStat(hero.Key, hero.Value, seconds > 0 ? hero.Value / seconds : 0))
                .OrderByDescending(stat => stat.totalDamage),
        ];
    }

    public void ResetStats() => heroDamageDict.Clear();

    // The last kill usually completes a level, and a card is of no use by then.
    void OnDecided(SceneObject? obj, string? param) => isDecided = true;

    AbilityUpgradeSO? FindInPool(string skillId) =>
        listAbilities.Find(ability => ability.upgradeAbility.SkillId == skillId);

    void EndChoice()
    {
        panelSelectAbility.SetActive(false);
        if (!LuckyWheelPanel.IsOpen)
            Resume();
        RunningBattle.Player?.UpdateLevel();
    }

    void Take(AbilityItem ability)
    {
        receiveUpgrade.ApplyEffect(ability, listTower.FindAll(tower => Offers(tower, ability)));
        listUpgraded.Add(ability);
    }

    static bool Offers(Tower tower, AbilityItem ability) =>
        tower.towerSkills?.listAbilityUpgrades.Exists(offered => ReferenceEquals(offered.upgradeAbility, ability))
        ?? false;

    void Pause()
    {
        holdsPause = true;
        Clock.Scale = 0;
        uiManager = uiManager.OrNull() ?? World.Find<UiManager>();
        uiManager?.PauseGame(true);
        PauseController.isPaused = true;
    }

    void Resume()
    {
        holdsPause = false;
        Clock.Scale = maxGameSpeed;
        uiManager.OrNull()?.PauseGame(false);
        PauseController.isPaused = false;
    }
}
