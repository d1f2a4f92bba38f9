/*
 * Compares the stats of two heroes in a battle without gems and in one with them. FightAndMeasure
 * deploys the same heroes each time, reads their stats, then loses on purpose and goes home, so
 * that the gems added by Wear in between count only from the next deployment.
 */
namespace Wallwright.Tests;

public sealed class WornGemTests : FightTest
{
    [Fact]
    public void A_worn_gem_changes_only_its_own_stat_of_its_own_hero_in_the_next_battle_and_critical_chance_of_all()
    {
        var plain = FightAndMeasure();
        Wear("gems/sapphire_0", "hero_damage_archer_legendary");
        Wear("gems/emerald_0", "critical_legendary");
        var geared = FightAndMeasure();

        // Wren deals 50% more damage; every hero gains 14% critical chance; nothing else moves.
        foreach (var (hero, damage) in (ReadOnlySpan<(string, float)>)[("hero_archer", 1.5f), ("hero_frost", 1)])
        {
            var (before, after) = (plain[hero], geared[hero]);
            Assert.Equal(before.Damage * damage, after.Damage, 0.01f);
            Assert.Equal(before.Critical + 14, after.Critical, 0.001f);
            Assert.Equal((before.Cooldown, before.Reach), (after.Cooldown, after.Reach));
        }
    }

    /// <summary>
    /// Puts the gem into the inventory already equipped and with a chosen ability, so no screen is
    /// involved.
    /// </summary>
    static void Wear(string gem, string ability) =>
        Profile.Inventory.AddItem(
            Assets.Get<BaseItem>(gem),
            1,
            new ItemInstance { IsEquip = true, Ability = Assets.Get<AbilityShooterItem>($"abilities/{ability}").ID }
        );

    Dictionary<string, Stats> FightAndMeasure()
    {
        Deploy("archer", "frost");
        // Read before the defeat, while the towers still stand; the keys are hero IDs, so a hero
        // deployed twice would throw.
        var measured = Heroes.ToDictionary(tower => tower.GetTowerData()!.heroID, Measure);
        EventManager.TriggerEvent("Defeat");
        GoHome();
        return measured;
    }

    /// <summary>
    /// Takes cooldown and reach from the attack itself, its modified cooldown and its collider's
    /// radius, and only damage and critical chance from the stat component.
    /// </summary>
    static Stats Measure(Tower tower)
    {
        var stats = tower.Require<CharacterStatComponent>();
        var attack = tower.Object.GetInChildren<AttackRanged>()!;
        return new(
            stats.GetStatValue(StatType.damage),
            attack.cooldownModified,
            attack.Require<CircleCollider>().Radius,
            stats.GetStatValue(StatType.criticalRate)
        );
    }

    sealed record Stats(float Damage, float Cooldown, float Reach, float Critical);
}
