namespace Wallwright.Data;

/// <summary>A character that carries an inventory and wears things from it.</summary>
public interface IOwnerInventory
{
    IEquipBehavior EquipBehavior { get; }

    void AddUseItemController(IBaseUseItemController controller);
}

/// <summary>Puts items on a character and takes them off.</summary>
public interface IEquipBehavior
{
    SceneObject Object { get; }

    void EquipItem(SlotInventory slot);
    void UnEquipItem(SlotInventory slot);
}

/// <summary>Marks an item that an <see cref="IEquipBehavior"/> can wear.</summary>
public interface IEquipAble;
