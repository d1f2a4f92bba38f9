/*
 * Heals by a percentage of maximum health and then plays the feedback: 5 percent of 200 restores
 * 10. A unit without a health manager gets only the feedback.
 */
namespace Wallwright.Data;

/// <summary>Restores a share of a unit's health.</summary>
public sealed class EffectHeal : EffectController<EffectHeal>
{
    [Within(0, 100)]
    public float percentMaxHp = 5;

    public override void ApplyEffectBehaviour(CharacterStatComponent? source, CharacterStatComponent target)
    {
        if (target.TryGet<HealthManager>(out var health))
            health.ChangeHp(health.MaxHp * percentMaxHp / 100);
        base.ApplyEffectBehaviour(source, target);
    }
}
