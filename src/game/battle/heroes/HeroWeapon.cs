namespace Wallwright.Battle;

/// <summary>What a hero shoots. The hero's template is built around it; heroes may share one.</summary>
public enum HeroWeapon
{
    Arrow,
    IceShard,
    Fireball,
    Bolt,
    Lightning,
    Bomb,
    Scythe,
    Beam,
}
