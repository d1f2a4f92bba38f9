namespace Wallwright.Battle;

/// <summary>The modifiers that a hero gains at one level.</summary>
public sealed class HeroLevelUpInfo
{
    [Within(1, 10_000)]
    public int level;
    public List<StatModifier> listStats = [];

    public StatModifier? ModifierOf(StatType type) => listStats.Find(modifier => modifier.statType == type);
}

/// <summary>An ability that a hero starts to offer at a level.</summary>
public sealed class HeroUpgradeUnlock
{
    [Within(1, 10_000)]
    public int levelUnlock;
    public string description = "";
    public bool unlocked;
    public bool preApply;
    public AbilityUpgradeSO? upgrade;
    public AbilityUpgradeSO? itemDescription;
}

/// <summary>A hero: its tower, its stat sheet, how it grows and the abilities that it offers in battle.</summary>
public sealed class TowerAbilitySO : BaseAbstractItem
{
    public TowerElement element;
    public AttackItem attackItem = new();
    public HeroWeapon weapon;
    public Sprite iconTower = null!;
    public SceneObject prefabTower = null!;
    public string heroID = "";

    /// <summary>The account level that unlocks the hero.</summary>
    [Within(0, 10_000)]
    public int unlockLevel;

    /// <summary>Copied from the save by the home screens.</summary>
    [Within(0, 10_000)]
    public int levelHero;
    public BaseItem upgradeMaterial = null!;
    public List<AbilityUpgradeSO> listAbilityUpgrades = [];

    [Required]
    public StatSO statSO = null!;
    public List<HeroUpgradeUnlock> listHeroUpgradeUnlocks = [];
    public List<HeroLevelUpInfo> ListHeroLevelUpInfo = [];

    /// <summary>
    /// Gear rolls bonuses for each hero alone, which its row in abilities.yaml makes; and the weapon can hit with the
    /// numbers of the row.
    /// </summary>
    protected override void OnChecked(ContentReport report)
    {
        if (!report.All<AbilityShooterItem>().Any(ability => ability.IsForHeroAlone(this)))
            report.Add(
                this,
                $"No gear rolls a bonus for {AssetName} alone: add its row to _heroes in content/config/abilities.yaml."
            );
        CheckWeaponNumbers(report);
    }

    /// <summary>
    /// A bolt stops after as many hits as its pierce, so one of 0 hits nothing; a bolt flies and a beam shines for its
    /// life, so one of 0 is gone before it reaches anything. Other weapons read neither as a count or a time, and
    /// leave them at 0: pierce is then only a share off armour.
    /// </summary>
    void CheckWeaponNumbers(ContentReport report)
    {
        // A hero without its sheet is named as such already, and has no numbers to check.
        if (statSO == null)
            return;

        float pierce = BaseStat(StatType.penetration);
        float life = BaseStat(StatType.bulletLifeTime);
        if (weapon == HeroWeapon.Bolt && pierce < 1)
            report.Add(
                this,
                $"A Bolt hits as many monsters as its pierce: {AssetName} has pierce {pierce.ToText()}, and needs at least 1."
            );
        if (weapon is HeroWeapon.Bolt or HeroWeapon.Beam && life <= 0)
            report.Add(
                this,
                $"A {weapon} lasts as many seconds as its life: {AssetName} has life {life.ToText()}, and needs more than 0."
            );
    }

    float BaseStat(StatType type) => statSO?.listStats.Find(line => line.statType == type)?.baseValue ?? 0;

    public float GetNextLevelStatBonus(StatType type) =>
        ListHeroLevelUpInfo.Find(info => info.level == levelHero + 1)?.ModifierOf(type)?.Value ?? 0;

    public float GetAllStatBonus(StatType type) => LevelModifiers(type).Sum(modifier => modifier.Value);

    /// <summary>The modifiers of the levels reached, then those of the worn equipment.</summary>
    public List<StatModifier> GetAllStatModifier(StatType type) =>
        [.. LevelModifiers(type), .. GameDatabase.Instance.gameSettingSO.GetEquipmentStatsModifier(type, this)];

    /// <summary>Brings <see cref="listAbilityUpgrades"/> in step with the hero's level.</summary>
    public void CheckUnlockedAbilities()
    {
        foreach (var unlock in listHeroUpgradeUnlocks)
        {
            unlock.unlocked = levelHero >= unlock.levelUnlock;
            if (unlock.upgrade == null)
                continue;

            var index = IndexOfSkill(unlock.upgrade);
            if (!unlock.unlocked && index >= 0)
                listAbilityUpgrades.RemoveAt(index);
            else if (unlock.unlocked && index < 0 && !unlock.preApply)
                listAbilityUpgrades.Add(unlock.upgrade);
        }
    }

    /// <summary>The abilities up to <see cref="unlockLevel"/> that the hero does not offer yet.</summary>
    public List<AbilityUpgradeSO> GetUnlockedAbilities() =>
        [
            .. listHeroUpgradeUnlocks
                .Where(unlock => unlock.levelUnlock <= unlockLevel)
                .Select(unlock => unlock.upgrade)
                .OfType<AbilityUpgradeSO>()
                .Where(upgrade => IndexOfSkill(upgrade) < 0),
        ];

    IEnumerable<StatModifier> LevelModifiers(StatType type) =>
        ListHeroLevelUpInfo
            .Where(info => info.level <= levelHero)
            .Select(info => info.ModifierOf(type))
            .OfType<StatModifier>();

    int IndexOfSkill(AbilityUpgradeSO ability) =>
        listAbilityUpgrades.FindIndex(offered => offered.upgradeAbility.SkillId == ability.upgradeAbility.SkillId);
}
