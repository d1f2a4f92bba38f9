namespace Wallwright.Battle;

/// <summary>A unit's stats. <see cref="none"/> stands for "no stat" wherever one is optional.</summary>
public enum StatType
{
    none = 1,
    damage = 10,
    damageReduce = 20,
    radius = 21,
    aoeRadius = 22,
    aoeDamage = 23,
    hp = 29,
    maxHp = 30,
    atkSpeed = 35,
    cooldownSkill = 36,
    moveSpeed = 40,
    dodge = 50,
    criticalRate = 60,
    criticalDamage = 70,
    damageOverTime = 80,
    healthOnKill = 90,
    bodyScale = 100,
    freezeTime = 101,
    disarmTime = 102,
    damageSkillBonus = 103,
    dmgBoss = 105,
    dmgBossReduce = 106,
    penetration = 107,
    damageReceivedMultiplier = 108,
    PhysicResistance = 109,
    FireResistance = 110,
    IceResistance = 111,
    LightningResistance = 112,
    HolyLightResistance = 113,
    NatureResistance = 114,
    AOEdamageRate = 115,
    ImmuSlow = 116,
    ImmuBurn = 117,
    ImmuParaly = 118,
    Invulnerable = 119,
    DodgeChance = 120,
    bulletLifeTime = 121,
}

/// <summary>How the hero screens name a stat.</summary>
public sealed class StatTypeData
{
    public StatType statType = StatType.none;
    public string statName = "";
    public string statLocKey = "";
}
