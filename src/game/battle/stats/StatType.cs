namespace Wallwright.Battle;

/// <summary>
/// A unit's stats. <see cref="none"/> stands for "no stat" wherever one is optional. Each gives the range of a sheet's
/// number for it: shares of damage taken off stop short of all of it, so that every monster can fall, and times, speeds
/// and reaches stay above 0, so that nothing stalls or fires every step.
/// </summary>
public enum StatType
{
    [Within(-1_000_000, 1_000_000)]
    none = 1,

    [Within(0, 1_000_000_000)]
    damage = 10,

    [Within(-1, 0.95)]
    damageReduce = 20,

    [Within(0.1, 20)]
    radius = 21,

    [Within(0, 20)]
    aoeRadius = 22,

    [Within(0, 1_000_000_000)]
    aoeDamage = 23,

    [Within(0, 1_000_000_000)]
    hp = 29,

    [Within(1, 1_000_000_000)]
    maxHp = 30,

    [Within(0.01, 100)]
    atkSpeed = 35,

    [Within(0.05, 60)]
    cooldownSkill = 36,

    [Within(0.05, 20)]
    moveSpeed = 40,

    [Within(0, 100)]
    dodge = 50,

    [Within(0, 100)]
    criticalRate = 60,

    [Within(0, 100)]
    criticalDamage = 70,

    [Within(0, 1_000_000_000)]
    damageOverTime = 80,

    [Within(0, 1_000_000_000)]
    healthOnKill = 90,

    [Within(0.1, 10)]
    bodyScale = 100,

    [Within(0, 60)]
    freezeTime = 101,

    [Within(0, 60)]
    disarmTime = 102,

    [Within(-1, 1_000)]
    damageSkillBonus = 103,

    [Within(-1, 1_000)]
    dmgBoss = 105,

    [Within(-1, 1)]
    dmgBossReduce = 106,

    [Within(0, 100)]
    penetration = 107,

    [Within(0, 100)]
    damageReceivedMultiplier = 108,

    [Within(-1, 0.95)]
    PhysicResistance = 109,

    [Within(-1, 0.95)]
    FireResistance = 110,

    [Within(-1, 0.95)]
    IceResistance = 111,

    [Within(-1, 0.95)]
    LightningResistance = 112,

    [Within(-1, 0.95)]
    HolyLightResistance = 113,

    [Within(-1, 0.95)]
    NatureResistance = 114,

    [Within(0, 100)]
    AOEdamageRate = 115,

    [Within(0, 1)]
    ImmuSlow = 116,

    [Within(0, 1)]
    ImmuBurn = 117,

    [Within(0, 1)]
    ImmuParaly = 118,

    [Within(0, 1)]
    Invulnerable = 119,

    [Within(0, 100)]
    DodgeChance = 120,

    [Within(0, 60)]
    bulletLifeTime = 121,
}

/// <summary>How the hero screens name a stat.</summary>
public sealed class StatTypeData
{
    public StatType statType = StatType.none;
    public string statName = "";
    public string statLocKey = "";
}
