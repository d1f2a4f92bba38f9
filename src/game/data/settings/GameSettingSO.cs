namespace Wallwright.Data;

/// <summary>The balance numbers and switches that battles and the meta game share.</summary>
public sealed class GameSettingSO : ConfigAsset
{
    public bool isSkipSecondAbi;
    public bool isOpenAllMap;
    public bool disableRate;

    [Within(1, 1_000_000_000)]
    public float basePower = 100;

    /// <summary>The health of the base, and of the monsters on the first stage.</summary>
    [Within(1, 1_000_000_000)]
    public float baseHp = 100;

    [Within(0, 100)]
    public float baseCritRate;

    [Within(0, 1_000_000_000)]
    public float baseCharacterHp;
    public bool skipLevelUp;
    public bool endlessMode;

    [Within(1, 10_000)]
    public int maxWave;

    /// <summary>How often each hero can be placed at the start of a battle.</summary>
    [Within(1, 100)]
    public int initialTowerStack;

    [Within(0.1, 10)]
    public float gameSpeed;
    public bool hideHUD;
    public bool hideDamageText;

    [Within(1, 10_000)]
    public List<int> wavesWithMotherShip = [];

    [Within(1, 10_000)]
    public List<int> wavesWithBoss = [];
    public List<stageScaleHp> stageScaleHp = [];
    public EventAsset? ChangeBasePowerEvent;
    public EventAsset? ChangeBaseHpEvent;
    public List<StatTypeData> listStatTypeData = [];

    public float BaseHP
    {
        get => baseHp;
        set
        {
            baseHp = value;
            ChangeBaseHpEvent?.Raise();
        }
    }

    /// <summary>Reads what the equipment gives, whatever was stored.</summary>
    public float BaseCritRate
    {
        get => CalculateCritRate();
        set => baseCritRate = value;
    }

    public void SetBasePower(float newBasePower)
    {
        basePower = newBasePower;
        ChangeBasePowerEvent?.Raise();
    }

    /// <summary>Monster health. Only the band that holds the level counts, for all the levels below it too.</summary>
    public float CalculateHpAtLevel(int level)
    {
        if (level < 2)
            return baseHp;

        float scale = HealthBandOf(level)?.scaleEachLevel ?? 0;
        return baseHp + scale * baseHp * (level - 1);
    }

    stageScaleHp? HealthBandOf(int level) =>
        stageScaleHp.Find(band => band.fromStage <= level && level <= band.toStage);

    /// <summary>A stage after the first without a band would have the first stage's monsters.</summary>
    protected override void OnChecked(ContentReport report)
    {
        foreach (var stage in report.All<ListStageConfigVariable>().SelectMany(list => list.Value?.stages ?? []))
        {
            int number = stage.stage_id + 1;
            if (number >= 2 && HealthBandOf(number) == null)
                report.Add(
                    stage,
                    $"Stage {number} has no health band: add one to stageScaleHp of {AssetPath} in {report.FileOf(this)}."
                );
        }
    }

    /// <summary>The base power plus that of the upgraded equipment slots, whose levels it brings up to date.</summary>
    public float CalculateBasePower()
    {
        var database = GameDatabase.Instance;
        float power = 0;
        foreach (var saved in database.PlayerData.EquipmentSlotSaveData.slots)
        {
            if (database.GetItem<CharacterEquipmentSlot>(saved.slotID, CategoryIds.EquipmentSlot) is not { } slot)
                continue;

            slot.level = saved.level;
            power += slot.GetPower(saved.level);
        }

        return power + basePower;
    }

    public float GetBasePower(float scale) => CalculateBasePower() * scale;

    public float CalculateCritRate()
    {
        float rate = 0;
        foreach (var slot in GameDatabase.Instance.Inventory.slots)
            rate += (WornUpgrade(slot, StatType.criticalRate)?.valueModified.value ?? 0) * GearLevels.Growth(slot);
        return rate;
    }

    /// <summary>What worn pieces that name this hero add to one of its stats, each grown to its level.</summary>
    public List<StatModifier> GetEquipmentStatsModifier(StatType statType, TowerAbilitySO towerAbilitySo)
    {
        List<StatModifier> modifiers = [];
        foreach (var slot in GameDatabase.Instance.Inventory.slots)
        {
            if (
                WornUpgrade(slot, statType) is { conditionUpgrade: { } condition } upgrade
                && condition.IsCanUpgrade(towerAbilitySo)
            )
                modifiers.Add(Grown(upgrade.valueModified.GetValue(statType, this), GearLevels.Growth(slot)));
        }

        return modifiers;
    }

    public float GetEquipmentStats(StatType statType, TowerAbilitySO towerAbilitySo)
    {
        var modifiers = GetEquipmentStatsModifier(statType, towerAbilitySo);
        modifiers.ForEach(modifier => Log.Info($"statModifier.Value {modifier.Type} {modifier.Value.ToText()}"));
        return modifiers.Sum(modifier => modifier.Value);
    }

    static StatModifier Grown(StatModifier modifier, float growth)
    {
        modifier.Value *= growth;
        return modifier;
    }

    static AbilityUpgradeAbilityStats? WornUpgrade(SlotInventory slot, StatType statType) =>
        slot.dataExtend is ItemInstance { IsEquip: true } piece
        && slot.GetItem() is CharacterEquipmentItem
        && piece.ItemAbility?.abilityShooterController?.defaultUpgrades is [AbilityUpgradeAbilityStats upgrade, ..]
        && upgrade.statType == statType
            ? upgrade
            : null;
}

/// <summary>How much monster health grows with each stage level in a band of levels, both ends included.</summary>
public sealed class stageScaleHp
{
    [Within(1, 100_000)]
    public int fromStage;

    [Within(1, 100_000)]
    public int toStage;

    [Within(0, 1_000)]
    public float scaleEachLevel;
}
