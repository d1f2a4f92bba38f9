/*
 * Keeps the state of one piece in plain fields, with rarity and ability stored as ids and turned
 * into catalogue objects when first read. The id properties and the object properties work over
 * two private caches, which the id setters clear.
 */
namespace Wallwright.Data;

/// <summary>The level, rarity, ability and flags of one owned piece.</summary>
[SavedAs("ItemInstance")]
public sealed class ItemInstance : IExtendData
{
    [Within(0, 10_000)]
    public int levelItem = 1;

    [Within(0, 1_000_000_000)]
    public int priceHistory;

    [Within(-1, 10_000)]
    public int indexSlot;
    public string? itemAbility;
    public bool isNew = true;
    public bool isHightlight;
    public string? rarity;
    public bool isEquip;

    ItemRarity? _itemRarity;
    AbilityShooterItem? _itemAbility;

    public int Level
    {
        get => levelItem;
        set => levelItem = value;
    }

    public int Price
    {
        get => priceHistory;
        set => priceHistory = value;
    }

    public int IndexSlot
    {
        get => indexSlot;
        set => indexSlot = value;
    }

    public bool IsEquip
    {
        get => isEquip;
        set => isEquip = value;
    }

    public string? Rarity
    {
        get => rarity;
        // Dropping the cached object makes the next ItemRarity read look up the new id; writing
        // the field directly would leave the old object in use.
        set => (rarity, _itemRarity) = (value, null);
    }

    public string? Ability
    {
        get => itemAbility;
        set => (itemAbility, _itemAbility) = (value, null);
    }

    public ItemRarity? ItemRarity
    {
        // A lookup that finds nothing is not cached, so it runs again on the next read.
        get => _itemRarity ??= GameDatabase.Instance.GetItem<ItemRarity>(rarity);
        set => _itemRarity = value;
    }

    public AbilityShooterItem? ItemAbility
    {
        get => _itemAbility ??= GameDatabase.Instance.GetItem<AbilityShooterItem>(itemAbility);
        set => _itemAbility = value;
    }
}
