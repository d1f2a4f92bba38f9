namespace Wallwright.Battle;

/// <summary>The base of a unit's extra abilities.</summary>
public class AiFeature : Component
{
    public CharacterStatComponent charStatComponent = null!;
    public DamageType? damageType;
}
