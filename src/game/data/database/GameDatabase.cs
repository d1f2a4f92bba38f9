/*
 * Holds the shared assets and answers catalogue lookups by id, type and category. Loading fills an
 * empty catalogue and then splits it into sections by category, which the lookups read. The
 * sections are lists of their own, so a later change to the catalogue reaches them only when the
 * split runs again. The claim methods add to the inventory of the current player.
 */
namespace Wallwright.Data;

/// <summary>The root of the game's data: the shared assets, the special items and the catalogue.</summary>
public sealed partial class GameDatabase : GlobalConfig<GameDatabase>
{
    public PlayerDataVariable playerDataVariable = null!;
    public DataRewardConfigMap dataRewardConfigMap = null!;
    public LevelRewardConfigVariable levelRewardConfigVariable = null!;
    public EnergySO energySO = null!;
    public IdleRewardsDataVariable idleRewardsDataVariable = null!;
    public GameSettingSO gameSettingSO = null!;
    public BaseItemNameConfig itemNameConfig = null!;
    public EquipmentRandomSO equipmentRandomSO = null!;
    public CharacterEquipmentSlotConfig characterEquipmentSlotConfig = null!;
    public ItemRarityConfig itemRarityConfig = null!;
    public PopupInfoRewardsGameEvent popupInfoRewardsGameEvent = null!;
    public EquipmentUpgradeConfigVariable upgradeByRarityInfo = null!;
    public BaseItem goldItem = null!;
    public BaseItem gemItem = null!;
    public BaseItem energyItem = null!;
    public BaseItem expItem = null!;
    public BaseItem[] equipmentMaterials = [];
    public BaseAbstractItem? blueprintCategory;
    public BaseItem missionPoint = null!;

    /// <summary>The whole catalogue. Left empty, it becomes every item that was loaded.</summary>
    public List<BaseAbstractItem> items = [];

    [Transient]
    public List<BaseAbstractItem> categories = [];

    [Transient]
    public List<CategoryAndItems> categoryAndItems = [];
    public SdkSetting? sdkSettings;
    public ShowSupplyBoxDataVariable showSupplyBoxDataVariable = null!;
    public bool customGc = true;

    /// <summary>In nanoseconds.</summary>
    [Within(0, 1_000_000_000_000)]
    public ulong timeGcCollectIncremental = 1_000_000_000;
    public bool useIncrementalCollect;

    public PlayerDataVariable dataPlayer => playerDataVariable;
    public DataRewardConfigMap rewardConfigMap => dataRewardConfigMap;
    /// <summary>
    /// Read through the variable each time, so replacing its value also changes which inventory the
    /// claims go to.
    /// </summary>
    public Vuvedi.Data.PlayerData PlayerData => playerDataVariable.Value;
    public Inventory Inventory => PlayerData.Inventory;

    /// <summary>A blank or unknown category searches the whole catalogue.</summary>
    public T? GetItem<T>(string? item, string? category = "")
        where T : class
    {
        if (item == null)
            return null;

        foreach (var entry in ItemsOf(category))
        {
            // An entry with the right id but another type is passed over and the search goes on;
            // the first that fits both wins.
            if (entry.ID == item && entry is T found)
                return found;
        }

        return null;
    }

    public T[] GetItems<T>(string? category = "") => [.. ItemsOf(category).OfType<T>()];

    /// <summary>Rebuilds the lists by category from <see cref="items"/>.</summary>
    public void SplitToCategory()
    {
        // Categories are catalogue entries themselves. An item whose category is not in the
        // catalogue lands in no section, and turns up only when the whole catalogue is searched.
        categories = items.FindAll(item => item is CategoryItem);
        categoryAndItems = categories.ConvertAll(category => new CategoryAndItems(
            category,
            items.FindAll(item => item.category == category)
        ));
    }

    public void ClaimGold(int quantity) => Inventory.AddItem(goldItem, quantity);

    public void ClaimGem(int quantity) => Inventory.AddItem(gemItem, quantity);

    public void ClaimFragment(int quantity, int index)
    {
        // An index outside the array, or an empty place in it, claims nothing.
        if (equipmentMaterials.ElementAtOrDefault(index) is { } material)
            Inventory.AddItem(material, quantity);
    }

    public void OpenSupplyBox(bool isEpic, List<SlotInventory> slots) =>
        showSupplyBoxDataVariable.Value = new() { isEpic = isEpic, slotInventory = slots };

    public void SetStatusGcCollect(bool isOn)
    {
        // Without the custom handling the collector is left as it is, for on and off alike.
        if (!customGc)
            return;

        DeviceMemory.CollectorEnabled = isOn;
        if (!isOn)
            return;

        // Switching the collector on also collects right away. The incremental way is given the
        // configured time, by default 1,000,000,000 nanoseconds, which is one second.
        if (useIncrementalCollect)
            DeviceMemory.CollectIncrementally(timeGcCollectIncremental);
        else
            DeviceMemory.Collect();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        // Must come before the split, which would otherwise build its sections from an empty
        // catalogue.
        if (items.Count == 0)
            items = Assets.All<BaseAbstractItem>();
        SplitToCategory();
    }

    /// <summary>
    /// Returns the list itself and not a copy, so callers must only read it. A mistyped category
    /// does not give an empty result but widens the search to everything.
    /// </summary>
    List<BaseAbstractItem> ItemsOf(string? category)
    {
        if (string.IsNullOrWhiteSpace(category))
            return items;

        foreach (var section in categoryAndItems)
        {
            if (section.categoryItems.ID == category)
                return section.items;
        }

        return items;
    }
}

/// <summary>A category with the catalogue items that belong to it.</summary>
public sealed record CategoryAndItems(BaseAbstractItem categoryItems, List<BaseAbstractItem> items);
