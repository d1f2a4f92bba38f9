namespace Wallwright.Progression;

/// <summary>A bonus that a piece of gear or a gem can roll.</summary>
public sealed class AbilityShooterItem : BaseItem
{
    [Within(0, 1_000_000)]
    public int idAbility;
    public bool isAttackPattern;
    public ItemRarity? itemRarity;
    public ItemRandomConfig weightConfig = new();
    public List<CharacterEquipmentSlot> characterEquipmentSlots = [];

    /// <summary>
    /// The heroes that are shown as profiting from it. Where none are written, those that meet the conditions of its
    /// steps, so that the heroes of an element come from their own rows and cannot disagree with what takes effect.
    /// </summary>
    public List<TowerAbilitySO> listTowerItems = [];
    public AbilityShooterController? abilityShooterController;

    public string Label =>
        abilityShooterController?.prefabAbility is { } template ? $"{idAbility} {template.Name}" : "Undefined";

    /// <summary>The conditions on heroes of its steps; none for a bonus that every hero gains.</summary>
    List<HeroCondition> HeroConditions =>
        [.. abilityShooterController?.defaultUpgrades.Select(step => step.Condition).OfType<HeroCondition>() ?? []];

    /// <summary>Whether one of its steps takes effect for this hero and no other.</summary>
    public bool IsForHeroAlone(TowerAbilitySO hero) =>
        HeroConditions.Exists(condition => condition is TowerSORequire { towerSO: var only } && only == hero);

    protected override void OnLoaded()
    {
        var conditions = HeroConditions;
        if (listTowerItems.Count > 0 || conditions.Count == 0)
            return;

        listTowerItems =
        [
            .. Assets
                .All<TowerAbilitySO>()
                .Where(hero => conditions.TrueForAll(condition => condition.IsCanUpgrade(hero))),
        ];
    }
}
