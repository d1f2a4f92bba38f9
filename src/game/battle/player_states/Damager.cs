namespace Wallwright.Battle;

/// <summary>Holds the figures of an object that deals damage.</summary>
public sealed class Damager : Component
{
    public float baseAtkDmg;
    public float bonusFlatDmg;
    public float bonusPercentDmg;
}

/// <summary>Marks an object that a <see cref="Damager"/> may hurt.</summary>
public sealed class DamageReceiver : Component;
