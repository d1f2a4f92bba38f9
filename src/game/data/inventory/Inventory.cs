namespace Vuvedi.Core;

/// <summary>What the player owns. It does not check balances: a slot that is overdrawn just goes.</summary>
public sealed class Inventory
{
    static readonly RunLocal<Action<BehaviorInventoryEvent>?> changed = new();

    /// <summary>Every change of a quantity, in any inventory.</summary>
    public static event Action<BehaviorInventoryEvent>? onInventoryChangeEvent
    {
        add => changed.Value += value;
        remove => changed.Value -= value;
    }

    [AlwaysSaved]
    public List<SlotInventory> slots = [];

    [Transient]
    public IOwnerInventory? Owner { get; set; }

    /// <summary>A negative quantity removes. Gives the first slot touched, or null when there was none to change.</summary>
    public SlotInventory? AddItem(BaseItem item, int quantity, IExtendData? data = null)
    {
        if (FindStack(item, data) is { } stack)
        {
            stack.MainInventory = this;
            if (quantity != 0)
                Change(stack, quantity);
            return stack;
        }

        if (quantity < 0)
            Log.Error($"{-quantity} of {item.ID} were taken from an inventory that holds none.");
        if (quantity <= 0)
            return null;

        quantity = WithinOneGrant(item, quantity);
        var first = AddSlot(item, quantity, data);
        for (int rest = item.weightInventory == 1 ? quantity - 1 : 0; rest > 0; rest--)
            AddSlot(item, 1, null);
        return first;
    }

    /// <summary>
    /// An item that takes a slot for each unit makes no more slots in one grant than a claim may make rewards: a grant
    /// far past that is a fault of the code that made it, and the units beyond are named in the log rather than freeze
    /// the game making them.
    /// </summary>
    static int WithinOneGrant(BaseItem item, int quantity)
    {
        if (item.weightInventory != 1 || quantity <= ClaimCost.MostWork)
            return quantity;

        Log.Error(
            $"A grant of {quantity} {item.ID} would take a slot for each, more than the {ClaimCost.MostWork} that one grant may make; the other {quantity - ClaimCost.MostWork} were not given."
        );
        return ClaimCost.MostWork;
    }

    /// <summary>Adds the catalogue item of that id, if there is one. Always gives null.</summary>
    public SlotInventory? AddItem(string itemID, CategoryItem category, int quantity, IExtendData? data = null)
    {
        if (GameDatabase.Instance.GetItem<BaseItem>(itemID, category.ID) is { } item)
            AddItem(item, quantity, data);
        return null;
    }

    /// <summary>For items that stack. The others are removed by their slot.</summary>
    public SlotInventory? RemoveItem(BaseItem item, int quantity, IExtendData? data = null) =>
        AddItem(item, -quantity, data);

    public void RemoveItem(SlotInventory slot, int quantity) => Change(slot, -quantity);

    public int GetQuantity(BaseItem item) => GetQuantity(item.ID, item.category);

    public int GetQuantity(string itemID, CategoryItem category)
    {
        long total = 0;
        foreach (var slot in slots)
        {
            if (slot.item == itemID && slot.category == category.ID)
                total += slot.quantity;
        }

        return int.CreateSaturating(total);
    }

    public float GetWeight(SlotInventory slot) => slot.GetItem()?.weightInventory ?? 0;

    public IEnumerable<SlotInventory> GetItems<T>() => slots.Where(slot => slot.GetItem() is T);

    SlotInventory? FindStack(BaseItem item, IExtendData? data) =>
        slots.Find(slot =>
            slot.item == item.ID
            && slot.category == item.category.ID
            && GetWeight(slot) < 1
            && (item is not CharacterEquipmentItem || IsSameSparePiece(slot.dataExtend, data))
        );

    static bool IsSameSparePiece(IExtendData? held, IExtendData? added) =>
        held is { IsEquip: false } && added != null && held.Ability == added.Ability;

    SlotInventory AddSlot(BaseItem item, int quantity, IExtendData? data)
    {
        SlotInventory slot = new(item, 0, data ?? item.Data) { MainInventory = this };
        int placed = item.weightInventory == 0 ? quantity : 1 / item.weightInventory;
        if (placed > 0)
        {
            slots.Add(slot);
            Change(slot, placed);
        }

        return slot;
    }

    void Change(SlotInventory slot, int amount)
    {
        int previous = slot.quantity;
        // A balance stops at the top rather than wrap below nothing, which would take the whole slot away.
        slot.quantity = int.CreateSaturating((long)previous + amount);
        if (slot.quantity < 0)
            Log.Error($"{-amount} of {slot.item} were taken from a slot that held {previous}.");
        if (slot.quantity <= 0)
            slots.Remove(slot);
        changed.Value?.Invoke(new(this, previous, slot, BehaviorType.Normal));
    }
}
