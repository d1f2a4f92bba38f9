namespace Wallwright.Data;

/// <summary>A catalogue entry that an inventory can hold.</summary>
public class BaseItem : BaseAbstractItem
{
    [Within(0, 100)]
    public int rank;

    /// <summary>0 stacks without limit, 1 takes a slot for each unit, and anything heavier cannot be stored.</summary>
    [Within(0, 1_000_000)]
    public int weightInventory;
    public IBaseUseItemController[] useItemControllers = [];

    /// <summary>Fresh instance data for a new slot of this item.</summary>
    public virtual IExtendData Data => new ItemInstance();

    /// <summary>A reward that the files write of too many units that take a slot each is refused at its line.</summary>
    protected override void OnChecked(ContentReport report) => WrittenItemRewards.Check(this, report);
}

public class InventoryAbstractItem : BaseItem;

public class EquipmentAbstractItem : InventoryAbstractItem;

public sealed class ItemElement : BaseItem;

public sealed class CharacterItem : BaseAbstractItem;
