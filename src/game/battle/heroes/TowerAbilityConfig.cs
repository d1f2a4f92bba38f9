namespace Wallwright.Battle;

/// <summary>Lists a tower's abilities on its own object.</summary>
public sealed class TowerAbilityConfig : Component
{
    public Sprite? abilityIcon;
    public List<AbilityItem> abilityItems = [];
    public TowerElement towerElement;
}
