/*
 * Clones the configured modifiers, adds them to the unit as one buff and, when a duration is set,
 * starts a routine that removes that same list. Each application has a list of its own, so
 * overlapping ones run out separately.
 */
namespace Wallwright.Data;

/// <summary>Buffs a unit's stats.</summary>
public sealed class EffectAddStats : EffectController<EffectAddStats>
{
    public List<StatModifier> statModifier = [];

    /// <summary>In seconds; 0 lasts for good.</summary>
    [Within(0, 3600)]
    public float duration;

    public override void ApplyEffectBehaviour(CharacterStatComponent? source, CharacterStatComponent target)
    {
        var buff = statModifier.ConvertAll(modifier => modifier.Clone());
        target.AddBuff(buff);
        if (duration > 0)
            target.StartRoutine(RemoveLater(target, buff));
        base.ApplyEffectBehaviour(source, target);
    }

    IEnumerator<Wait> RemoveLater(CharacterStatComponent target, List<StatModifier> buff)
    {
        yield return Wait.Seconds(duration);
        target.RemoveBuff(buff);
    }
}
