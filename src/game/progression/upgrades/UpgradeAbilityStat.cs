/*
 * Hands listModifiers as a buff to each target's CharacterStatComponent, skipping towers that are
 * gone or lack one.
 */
namespace Wallwright.Progression;

/// <summary>Adds stat modifiers to the heroes.</summary>
public sealed class UpgradeAbilityStat : UpgradeAbilityController<UpgradeAbilityStat>
{
    public List<StatModifier> listModifiers = [];

    public override void ApplyUpgrade(List<Tower> targets)
    {
        base.ApplyUpgrade(targets);
        foreach (var tower in targets)
            tower.OrNull()?.Get<CharacterStatComponent>()?.AddBuff(listModifiers);
        Log.Info("add more stats to tower");
    }

    /// <summary>
    /// Clones share this one list, so changing it through one changes it for all.
    /// </summary>
    public override IUpgradeAbility Clone() => new UpgradeAbilityStat { listModifiers = listModifiers };
}
