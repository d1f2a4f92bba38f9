namespace Vuvedi.UI;

/// <summary>The list of the player's unequipped equipment, filtered by a tab and ordered by a sort key.</summary>
public class BaseInventoryPanel : ListView<InventorySlotUI, SlotInventory>, IListener<BehaviorInventoryEvent>
{
    static readonly RunLocal<bool> skippingReload = new();

    public static bool skipReload
    {
        get => skippingReload.Value;
        set => skippingReload.Value = value;
    }

    public CategoryPanel? categoryPanel;
    public List<CategoryInfo> displayCategory = [];

    /// <summary>A shorter list is padded to this length with empty cells.</summary>
    public int reverseSlot = 5;
    public SceneObject? inventoryPanel;
    public List<VisualStates> stateMachines = [];

    readonly Dictionary<string, ISortInventory> sortDict = new()
    {
        [""] = new InventorySortRarity(),
        ["default"] = new InventorySortRarity(),
        ["level"] = new InventorySortLevel(),
        ["rarity"] = new InventorySortRarity(),
        ["slot"] = new InventorySortSlot(),
    };
    string _sortModeKey = "";
    ISortInventory? _sortMethod;

    public int TabIndex { get; private set; }
    public ISortInventory SortMethod => _sortMethod ??= new InventorySortRarity();

    /// <summary>Sorts by a key. An unknown key keeps the order.</summary>
    public string SortMethodSelect
    {
        set
        {
            _sortModeKey = value;
            _sortMethod = sortDict.GetValueOrDefault(value, SortMethod);
            Items.Comparison = Comparison;
            ShowSortKey();
        }
    }

    public int Comparison(SlotInventory x, SlotInventory y) => SortMethod.Comparison(x, y);

    public virtual void ChooseCategory(int tabIndex)
    {
        var filter = categoryPanel?.GetItemsActive().ElementAtOrDefault(tabIndex)?.Data ?? new() { IsAll = true };
        var list = Padded(Profile.Inventory.slots.Where(slot => IsListed(slot, filter)));
        list.Comparison = Comparison;
        if (tabIndex != TabIndex)
            Scroll?.ScrollToStart();

        Items = list;
        TabIndex = tabIndex;
        inventoryPanel?.SetActive(true);
        ShowSortKey();
    }

    public virtual void ChooseTab(CategoryItem categoryItem, SceneObject container)
    {
        Items = Padded(Profile.Inventory.slots.Where(slot => slot.category == categoryItem.ID));
        container.Parent?.Get<ScrollView>()?.ScrollToStart();
    }

    public virtual void Reload() => ChooseCategory(TabIndex);

    public void SetStateMachine(string state)
    {
        foreach (var states in stateMachines)
            states.Trigger(state);
    }

    public virtual void OnEvent(BehaviorInventoryEvent message)
    {
        if (!skipReload)
            Reload();
    }

    protected override void OnEnabled()
    {
        if (categoryPanel != null)
            BuildTabs(categoryPanel);
        Bus.Listen<BehaviorInventoryEvent>(this);
        Inventory.onInventoryChangeEvent -= OnInventoryChanged;
        Inventory.onInventoryChangeEvent += OnInventoryChanged;
    }

    protected override void OnDisabled()
    {
        Inventory.onInventoryChangeEvent -= OnInventoryChanged;
        Bus.StopListening<BehaviorInventoryEvent>(this);
    }

    static IEnumerator<Wait> SelectFirstTab(DozezirGroupTab tabs)
    {
        yield return Wait.Frame;
        tabs.changeTab(0, true);
    }

    void BuildTabs(CategoryPanel panel)
    {
        panel.DataSource = [new() { IsAll = true }, .. displayCategory];
        var tabs = panel.Require<DozezirGroupTab>();
        tabs.GroupTab.Clear();
        tabs.GroupTab.AddRange(panel.GetItemsActive().Select(static item => item.Require<DozezirTab>()));
        tabs.reloadTabs();
        StartRoutine(SelectFirstTab(tabs));
    }

    bool IsListed(SlotInventory slot, CategoryInfo filter) =>
        slot.dataExtend is { IsEquip: false }
        && slot.SlotKind() is { } kind
        && (filter.IsAll || filter.categoryItem?.ID == kind.ID)
        && displayCategory.Exists(shown => shown.categoryItem?.ID == kind.ID);

    ObservableList<SlotInventory> Padded(IEnumerable<SlotInventory> slots)
    {
        List<SlotInventory> list = [.. slots];
        while (list.Count < reverseSlot)
            list.Add(new() { Empty = true, category = "" });
        return new(list);
    }

    void ShowSortKey() => SetStateMachine(string.IsNullOrWhiteSpace(_sortModeKey) ? "default" : _sortModeKey);

    void OnInventoryChanged(BehaviorInventoryEvent change)
    {
        if (change.inventory != Profile.Inventory || change.behaviorType == BehaviorType.DataChanged)
            return;

        if (change.currentSlot is not { quantity: > 0 } slot || slot.GetItem() is not CharacterEquipmentItem)
            return;

        if (slot.dataExtend is not { IsEquip: true } && !Items.Contains(slot))
            Items.Add(slot);
    }
}
