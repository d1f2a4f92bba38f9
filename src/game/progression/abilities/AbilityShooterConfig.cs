namespace Wallwright.Progression;

/// <summary>A list of ability items, looked up by their number.</summary>
public sealed class AbilityShooterConfig : ConfigAsset
{
    public List<AbilityShooterItem> abilityShooterInitConfigs = [];

    public AbilityShooterItem? GetAbilityShooterByID(int idAbility) =>
        abilityShooterInitConfigs.Find(item => item.idAbility == idAbility);
}
