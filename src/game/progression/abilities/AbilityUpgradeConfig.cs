namespace Wallwright.Progression;

/// <summary>The options that an ability offers at one upgrade level.</summary>
public sealed class AbilityUpgradeConfig
{
    public List<AbilityUpgrade> abilityUpgradeOptions = [];

    /// <summary>The count and the options' short names, such as "x2 Fire Ice".</summary>
    public string Label =>
        $"x{abilityUpgradeOptions.Count} "
        + string.Join(' ', abilityUpgradeOptions.Select(option => option.AssetName.Split('_')[^1]));
}
