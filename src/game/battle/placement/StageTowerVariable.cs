/*
 * Keeps two lists: Value.towerDatas, rebuilt from the selected team at each load, and
 * cacheTowerData, a deep copy whose stacks change as heroes are built. BuildTowerManager calls
 * ClearCache and then LoadTowerData when it starts, and loads again at each update of the bar.
 * ChangeStack edits the cache and triggers that update itself.
 */
namespace Wallwright.Battle;

/// <summary>The battle's roster: the active team, with the copies of each hero that are still to be built.</summary>
public sealed class StageTowerVariable : Variable<StageTower>
{
    const string ExtraCopyUpgrade = "gem_add_1";

    /// <summary>The running battle's copy of the roster, which the builds count down.</summary>
    public List<TowerData> cacheTowerData { get; private set; } = [];

    public List<TowerData> LoadTowerData()
    {
        var team = GameDatabase.Instance.PlayerData.heroesData.GetSelectedHeroes();
        // An empty team leaves the roster already in Value standing.
        if (team.Count > 0)
        {
            Value.towerDatas.Clear();
            team.ForEach(SetTowerData);
        }

        // Copied only while empty, so later loads keep the counts of the running battle. The copy
        // is deep, so that building a hero leaves the stacks in Value alone.
        if (cacheTowerData.Count == 0)
        {
            Log.Info("cacheTowerData new");
            cacheTowerData = Copier.DeepCopy(Value.towerDatas);
        }
        return cacheTowerData;
    }

    /// <summary>Appends a hero to the roster.</summary>
    public void SetTowerData(string heroId)
    {
        var database = GameDatabase.Instance;
        // An unknown hero is skipped, which makes the roster shorter than the team.
        if (database.GetItem<TowerAbilitySO>(heroId, CategoryIds.Hero) is not { } hero)
        {
            Log.Warning($"The team names an unknown hero: {heroId}");
            return;
        }

        Value.towerDatas.Add(
            new()
            {
                heroID = heroId,
                name = hero.Name,
                icon = hero.iconTower,
                towerPrefab = hero.prefabTower,
                stack = database.gameSettingSO.initialTowerStack + GetAdditionalStack(hero),
            }
        );
    }

    /// <summary>The extra copies of a hero that the worn equipment gives.</summary>
    public int GetAdditionalStack(TowerAbilitySO hero) =>
        GameDatabase.Instance.Inventory.slots.Count(slot =>
            slot.dataExtend is { IsEquip: true } worn
            && slot.GetItem() is CharacterEquipmentItem
            && GivesExtraCopy(worn.Ability, hero)
        );

    public void TowerBuilt(TowerData data) => ChangeStack(data, -1);

    public void AddTower(TowerData data) => ChangeStack(data, 1);

    /// <summary>
    /// Puts a new list in place and doesn't empty the old one, so a caller that still holds that
    /// one keeps its entries.
    /// </summary>
    public void ClearCache() => cacheTowerData = [];

    /// <summary>
    /// An ability counts if its default upgrades include the extra copy and that upgrade's
    /// condition accepts the hero. Each matching slot adds one: an initial stack of 2 and two such
    /// items give 4.
    /// </summary>
    static bool GivesExtraCopy(string? abilityId, TowerAbilitySO hero)
    {
        if (string.IsNullOrEmpty(abilityId))
            return false;
        if (GameDatabase.Instance.GetItem<AbilityShooterItem>(abilityId, CategoryIds.Ability) is not { } ability)
        {
            Log.Warning($"A worn item names an unknown ability: {abilityId}");
            return false;
        }

        var upgrade = ability.abilityShooterController?.defaultUpgrades.FirstOrDefault(upgrade =>
            upgrade.GetIdentity() == ExtraCopyUpgrade
        );
        return upgrade is AbilityUpgradeAbilityAdd1 { conditionUpgrade: { } condition } && condition.IsCanUpgrade(hero);
    }

    /// <summary>
    /// Matches on both id and name; if no entry fits, no stack changes, but the bar is still
    /// refreshed.
    /// </summary>
    void ChangeStack(TowerData data, int change)
    {
        cacheTowerData.Find(entry => entry.heroID == data.heroID && entry.name == data.name)?.stack += change;
        World.Find<BuildTowerManager>()?.UpdateUI();
    }
}
