/*
 * Pins down the arithmetic of stats and of damage with worked numbers. Test rows describe
 * modifiers and stats as text, a name and a number separated by a space, which helpers turn into
 * the real types. The names are parsed as enum members, so they must match them to the letter,
 * including case.
 */
namespace Wallwright.Tests;

public sealed class StatAndDamageTests : GameTest
{
    /// <summary>
    /// Flat is added first, then the summed PercentAdd, then PercentMult as a plain factor: (10 +
    /// 5) * 1.5 * 2 = 45. In the third row both percentages would come to zero, and the base of 10
    /// stays. The last Fixed beats everything else, and 0.03125 is rounded to four decimals.
    /// </summary>
    [Theory]
    [InlineData(10, "", 10)]
    [InlineData(10, "Flat 5, PercentAdd 0.5, PercentMult 2", 45)]
    [InlineData(10, "PercentAdd -0.5, PercentAdd -0.5, PercentMult 0", 10)]
    [InlineData(10, "Fixed 3, Flat 5, Fixed 7", 7)]
    [InlineData(0.03125f, "", 0.0312f)]
    public void A_stat_follows_its_formula(float baseValue, string modifiers, float expected)
    {
        var stat = new CharacterStat(baseValue);
        foreach (
            string[] words in modifiers
                .Split(", ", StringSplitOptions.RemoveEmptyEntries)
                .Select(text => text.Split(' '))
        )
            stat.AddModifier(new(Number(words[1]), Enum.Parse<StatModType>(words[0]), StatType.damage, null));

        Assert.Equal(expected, stat.Value);
    }

    [Fact]
    public void Only_a_list_of_buffs_creates_a_missing_stat_and_a_source_takes_back_all_of_its_own()
    {
        var unit = new CharacterStatComponent();
        var bonus = new StatModifier(5, StatModType.Flat, StatType.radius, null);

        // Given a single buff, a unit without that stat ignores it; the list below creates the
        // stat.
        unit.AddBuff(bonus);
        Assert.Equal(0, unit.GetStatValue(StatType.radius));
        unit.AddBuff([bonus]);
        unit.AddStatModified(new(1, StatModType.Flat, StatType.radius, this));
        unit.AddStatModified(new(2, StatModType.PercentMult, StatType.radius, this));
        // (5 + 1) * 2 = 12. Removal goes by source, so the bonus, whose source is null, remains.
        Assert.Equal(12, unit.GetStatValue(StatType.radius));
        unit.RemoveStatModified(this);
        Assert.Equal(5, unit.GetStatValue(StatType.radius));
    }

    /// <summary>
    /// Reduction acts twice: 0.2 first takes the hit to 99.8, then leaves 0.8 of it, 79.84.
    /// Penetration cancels only the second step. A criticalDamage of 1.5 still doubles the hit, so
    /// 2 is the least. For a boss with reduction 0.5, the bonus of 50 joins after the first step:
    /// (99.5 + 50) * 0.5 = 74.75.
    /// </summary>
    [Theory]
    [InlineData("", "", 100)]
    [InlineData("", "damageReduce 0.2", 79.84f)]
    [InlineData("", "damageReduce 1", 0)]
    [InlineData("penetration 0.5", "damageReduce 0.2", 99.8f)]
    [InlineData("criticalRate 100, criticalDamage 1.5", "", 200)]
    [InlineData("criticalRate 100, criticalDamage 3", "", 300)]
    [InlineData("dmgBoss 0.5", "", 100)]
    [InlineData("dmgBoss 0.5", "damageReduce 0.5", 74.75f, UnitType.EnemyBoss)]
    [InlineData("", "damageReceivedMultiplier 0.25", 125)]
    [InlineData("", "DodgeChance 1", 0)]
    public void A_hit_of_100_follows_the_formula(
        string caster,
        string target,
        float expected,
        UnitType kind = UnitType.Enemy
    ) =>
        Assert.Equal(
            expected,
            DamageCalculator.CalculateDamage(Unit(caster, UnitType.Player), Unit(target, kind), null, 100).damageAmount,
            0.001f
        );

    [Fact]
    public void A_damage_type_skips_armour_and_criticals_and_meets_its_resistance()
    {
        var burn = new DamageType
        {
            ignoreArmor = true,
            canCrit = false,
            isDOT = true,
            baseMultiplier = 0.5f,
            statResistance = StatType.FireResistance,
        };

        var hit = DamageCalculator.CalculateDamage(
            Unit("criticalRate 100", UnitType.Player),
            Unit("damageReduce 0.2, FireResistance 0.25", UnitType.Enemy),
            burn,
            100
        );

        // 100 * 0.5 * 0.75 * 0.8 = 30. Ignoring armour drops only the small first step of the
        // reduction; its factor of 0.8 still counts.
        Assert.Equal((30, false, true), (hit.damageAmount, hit.isCritical, hit.isDamageOverTime));
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on a machine that writes decimals with a comma.
    /// </summary>
    static float Number(string text) => float.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    static CharacterStatComponent Unit(string stats, UnitType kind)
    {
        var unit = new CharacterStatComponent { unitType = kind };
        foreach (
            string[] words in stats.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split(' '))
        )
            unit.stats[Enum.Parse<StatType>(words[0])] = new(Number(words[1]));
        return unit;
    }
}
