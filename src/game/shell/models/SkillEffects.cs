namespace Vexa.DataModels;

/// <summary>The small shots that a skill splits into.</summary>
public sealed class SmallProjectileData
{
    [JsonKey("damage_multiplier")]
    public float DamageMultiplier;

    [JsonKey("penetrations")]
    public int Penetrations;

    [JsonKey("projectile_speed")]
    public float ProjectileSpeed;

    [JsonKey("size_object")]
    public float Size;
}

/// <summary>A skill's damage to an area.</summary>
public sealed class AoeDamageData
{
    [JsonKey("damage_multiplier")]
    public float DamageMultiplier;

    [JsonKey("range")]
    public float Range;

    [JsonKey("duration")]
    public float Duration;

    [JsonKey("interval")]
    public float Interval;
}

/// <summary>A skill's damage over time.</summary>
public sealed class DotDamageData
{
    [JsonKey("damage_multiplier")]
    public float DamageMultiplier;

    [JsonKey("duration")]
    public float Duration;

    [JsonKey("interval")]
    public float Interval;

    [JsonKey("stack")]
    public float MaxStack;
}

/// <summary>A skill's chance to slow or stop its target.</summary>
public sealed class CCEffectData
{
    [JsonKey("chance")]
    public float Chance;

    [JsonKey("percent")]
    public float Percent;

    [JsonKey("duration")]
    public float Duration;
}
