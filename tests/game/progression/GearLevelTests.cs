/*
 * Checks that the level of worn gear enlarges its bonus in battle. One test fights three times,
 * without gear, with two pieces as first worn, and with both at level 3, and compares the towers'
 * stats. Wear hands back the instance it put in the inventory, so the levels can be raised in
 * place between battles.
 */
namespace Wallwright.Tests;

public sealed class GearLevelTests : FightTest
{
    [Fact]
    public void A_worn_pieces_level_grows_its_bonus_in_the_next_battle_by_its_rows_share_a_level()
    {
        var plain = FightAndMeasure();
        var sword = Wear("gear/weapon_a_0", "hero_damage_fire_common");
        var helmet = Wear("gear/helmet_a_0", "critical_common");
        var first = FightAndMeasure();
        (sword.Level, helmet.Level) = (3, 3);
        // Two levels past the first give a factor of 1.2: 8% damage becomes 9.6%, and 2 critical
        // becomes 2.4.
        var third = FightAndMeasure();

        // A common piece of the A set adds a tenth of its bonus at each level past the first.
        Assert.Equal([(1.08f, 2f), (1.096f, 2.4f)], [Against(plain, first), Against(plain, third)]);
    }

    /// <summary>
    /// The damage bonus multiplies and is read as a ratio, while critical adds and is read as a
    /// difference. Rounding to four places removes float noise.
    /// </summary>
    static (float Damage, float Critical) Against(Dictionary<string, Stats> plain, Dictionary<string, Stats> geared) =>
        (
            MathF.Round(geared["hero_fire"].Damage / plain["hero_fire"].Damage, 4),
            MathF.Round(geared["hero_frost"].Critical - plain["hero_frost"].Critical, 4)
        );

    /// <summary>
    /// The ability is set by hand, not rolled, so the expected bonus is known.
    /// </summary>
    static ItemInstance Wear(string piece, string bonus)
    {
        var item = Assets.Get<CharacterEquipmentItem>(piece);
        var worn = new ItemInstance
        {
            IsEquip = true,
            Rarity = item.itemRarity.ID,
            Ability = Assets.Get<AbilityShooterItem>($"abilities/{bonus}").ID,
        };
        Profile.Inventory.AddItem(item, 1, worn);
        return worn;
    }

    Dictionary<string, Stats> FightAndMeasure()
    {
        Deploy("fire", "frost");
        // ToDictionary reads the stats at once, while the towers still stand. The defeat and the
        // way home then leave the game ready for the next Deploy.
        var measured = Heroes.ToDictionary(
            tower => tower.GetTowerData()!.heroID,
            tower =>
            {
                var stats = tower.Require<CharacterStatComponent>();
                return new Stats(stats.GetStatValue(StatType.damage), stats.GetStatValue(StatType.criticalRate));
            }
        );
        EventManager.TriggerEvent("Defeat");
        GoHome();
        return measured;
    }

    sealed record Stats(float Damage, float Critical);
}
