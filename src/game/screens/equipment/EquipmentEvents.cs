namespace Vuvedi.UI;

/// <summary>A piece of gear has gained a level.</summary>
public readonly record struct UpgradeEquipEvent(int newLevel, CharacterEquipmentItem item);

/// <summary>A piece was put on or taken off; <paramref name="removeEquip"/> is the one that it replaced.</summary>
public readonly record struct EquipEquipmentEvent(
    bool isEquip,
    CharacterEquipmentItem? removeEquip,
    CharacterEquipmentItem? mainEquip
);

/// <summary>Asks for the details of a slot, or else of an item.</summary>
public readonly record struct ShowItemDetailEvent(SlotInventory? slot, BaseItem? item);

/// <summary>Pieces of an item were combined into a higher rank.</summary>
public readonly record struct CombineEquipEvent(int newRank, string item);
