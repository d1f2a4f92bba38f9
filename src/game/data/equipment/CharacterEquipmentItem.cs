using System.Globalization;

namespace Wallwright.Data;

public class BaseEquipmentItem : Vuvedi.Core.InventoryItem;

/// <summary>A piece of gear or a gem.</summary>
public sealed class CharacterEquipmentItem : BaseEquipmentItem
{
    public CharacterEquipmentSlot characterEquipmentSlot = null!;
    public CharacterEquipmentSet equipmentSet = null!;
    public ItemRarity itemRarity = null!;
    public RankBoosterConfig[] rankBoosterConfig = [];
    public List<BaseItem> attachItems = [];
    public List<AbilityShooterItem> attachAbility = [];

    /// <summary>The id as a number; 0 when it is none.</summary>
    public int Code => int.TryParse(ID, CultureInfo.InvariantCulture, out int code) ? code : 0;

    /// <summary>A random ability of this piece's rarity and slot, from those that battles never offer.</summary>
    public AbilityShooterItem? ExtractCharacterEquipAbility() =>
        RPGUltis.PickOrNull(GameDatabase.Instance.GetItems<AbilityShooterItem>().Where(Suits));

    /// <summary>The id of a random ability for a new piece; null when none suits it.</summary>
    public string? AddRandomAbility() => ExtractCharacterEquipAbility()?.ID;

    bool Suits(AbilityShooterItem ability) =>
        ability.weightConfig?.weight == 0
        && (itemRarity == null || ability.itemRarity?.level == itemRarity.level)
        && (characterEquipmentSlot == null || ability.characterEquipmentSlots.Contains(characterEquipmentSlot));
}

/// <summary>A family of pieces of one quality.</summary>
public sealed class CharacterEquipmentSet : BaseAbstractItem
{
    public ItemTier itemTier = null!;
}
