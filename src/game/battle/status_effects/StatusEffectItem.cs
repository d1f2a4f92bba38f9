namespace Wallwright.Battle;

/// <summary>The definition of a status effect, from which a live one is made for each unit that it strikes.</summary>
public abstract class StatusEffectItem : BaseItem
{
    [Within(0, 60)]
    public float duration;
    public DamageType? damageType;

    /// <summary>Shown on the unit while the effect lasts.</summary>
    public SceneObject? vfxPrefab;

    public abstract TimedEffect CreateEffectInstance(
        DamageTaker taker,
        CharacterStatComponent? target,
        CharacterStatComponent? source
    );
}
