namespace Wallwright.Piloting;

/// <summary>A sensible player's rules of thumb for cards and teams.</summary>
public static class Tactics
{
    const float NewShotGain = 0.6f;
    const float FlatBonusGain = 0.12f;

    /// <summary>About how much the card adds to the team's damage.</summary>
    public static float RateCard(AbilityItem card)
    {
        var battle = LevelUpManager.Instance;
        var posts = battle.listTower.FindAll(tower =>
            tower.towerSkills?.listAbilityUpgrades.Exists(offered => offered.upgradeAbility.SkillId == card.SkillId)
            == true
        );
        return posts.Sum(Strength)
            * card.upgradeController switch
            {
                UpgradeTowerNumber => 1f / Math.Max(posts.Count, 1),
                UpgradeAbilityStat stats => stats.listModifiers.Sum(Gain)
                    / (1 + 0.25f * battle.CountSkillByID(card.SkillId)),
                _ => NewShotGain,
            };
    }

    /// <summary>Takes all heroes for equals, but for their levels and what the stage's monsters resist.</summary>
    public static float RateHero(TowerAbilitySO hero, Stage stage)
    {
        var element = Assets
            .All<DamageType>("elements")
            .First(type => type.canCrit && type.towerElement == hero.element);
        float resisted = stage.monsterInStages.Average(monster =>
            monster.Value.statSO?.listStats.Find(line => line.statType == element.statResistance)?.baseValue ?? 0
        );
        return hero.statSO.GetDamages() / hero.statSO.damageScale * (1 - resisted);
    }

    /// <summary>Not read from the battle's tally of damage, which leaves out splashes and burns.</summary>
    static float Strength(Tower hero)
    {
        var stats = hero.Require<CharacterStatComponent>();
        return stats.GetStatValue(StatType.damage)
                / stats.GetStatValue(StatType.atkSpeed)
                / stats.statSettings?.damageScale
            ?? 0;
    }

    static float Gain(StatModifier bonus) =>
        bonus switch
        {
            { statType: StatType.radius } => bonus.Value / 2,
            { Type: StatModType.PercentAdd } => bonus.Value,
            { Type: StatModType.PercentMult } => 1 / bonus.Value - 1,
            _ => FlatBonusGain,
        };
}
