/*
 * Holds a hero's attack as plain data: a type and an optional controller.
 */
namespace Wallwright.Battle;

public enum AttackType
{
    Air,
    Ground,
    Instant,
    DOT,
    Ballistic,
}

/// <summary>Describes a hero's attack.</summary>
public sealed class AttackItem : BaseGameData
{
    public AttackType atkType;
    public Attack? attackController;
}
