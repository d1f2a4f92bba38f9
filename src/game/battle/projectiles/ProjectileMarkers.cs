namespace Wallwright.Battle;

/// <summary>Marks a projectile that looks for its own target.</summary>
public sealed class BulletCheckTarget : Component;

/// <summary>Holds a damage stat on a projectile.</summary>
public sealed class BulletDamager : Component
{
    public CharacterStat? damage;
}
