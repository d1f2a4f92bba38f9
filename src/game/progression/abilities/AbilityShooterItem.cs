namespace Wallwright.Progression;

/// <summary>A bonus that a piece of gear or a gem can roll.</summary>
public sealed class AbilityShooterItem : BaseItem
{
    public int idAbility;
    public bool isAttackPattern;
    public ItemRarity? itemRarity;
    public ItemRandomConfig weightConfig = new();
    public List<CharacterEquipmentSlot> characterEquipmentSlots = [];

    /// <summary>The heroes that are shown as profiting from it.</summary>
    public List<TowerAbilitySO> listTowerItems = [];
    public AbilityShooterController? abilityShooterController;

    public string Label =>
        abilityShooterController?.prefabAbility is { } template ? $"{idAbility} {template.Name}" : "Undefined";
}
