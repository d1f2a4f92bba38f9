namespace Wallwright.Data;

/// <summary>A quantity of one item, with the data that sets this instance apart from others.</summary>
public sealed class SlotInventory
{
    public string item = "";
    public string category = "";

    [Within(0, 1_000_000_000)]
    public int quantity;
    public IExtendData? dataExtend;
    public Action? OnItemValueChanged;

    BaseItem? _baseItem;

    public SlotInventory() { }

    public SlotInventory(BaseItem definition, int quantity, IExtendData? data = null)
    {
        _baseItem = definition;
        item = definition.ID;
        category = definition.category.ID;
        this.quantity = quantity;
        dataExtend = data;
    }

    [Transient]
    public Inventory? MainInventory { get; set; }

    /// <summary>A placeholder that pads a grid.</summary>
    [Transient]
    public bool Empty { get; set; }

    [Transient]
    public bool Preview { get; set; }

    /// <summary>How the merge screen groups this slot.</summary>
    [Transient]
    public int MergeKeyType { get; set; }

    public string Label => item;

    public BaseItem? GetItem() => _baseItem ??= GameDatabase.Instance.GetItem<BaseItem>(item, category);

    public T? GetItem<T>()
        where T : class => GetItem() as T;

    /// <summary>The level of the instance's rarity, else the item's rank; -1 for a placeholder.</summary>
    public int GetRank()
    {
        if (Empty)
            return -1;

        return GameDatabase.Instance.GetItem<ItemRarity>(dataExtend?.Rarity)?.level ?? GetItem()?.rank ?? 0;
    }

    public void OnItemChangeValueAction() => OnItemValueChanged?.Invoke();
}
