/*
 * Fixes the stat to damage and leaves the rest to ModifierUpgradeController, so a table row's
 * first cell goes unread.
 */
namespace Wallwright.Progression;

/// <summary>Modifies the ability's damage.</summary>
public sealed class AbilityUpgradeAbilityDamage : ModifierUpgradeController<AbilityUpgradeAbilityDamage>
{
    protected override StatType Stat => StatType.damage;

    public override string GetDescriptionDev() => $"{base.GetDescriptionDev()} {valueModified.modifiedType}";
}
