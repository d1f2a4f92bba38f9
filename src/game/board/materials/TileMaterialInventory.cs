/*
 * Shows the player's block materials as tiles and gathers tapped units into selectedDict, one row
 * per material. Taps arrive as events: a selection adds a row or raises its count, a deselection
 * removes it. Selecting takes nothing from the player's inventory; only ConsumeMaterial does. The
 * upgrade button reads selectedDict, consumes what it applied, and calls FinalizeUpgrade after its
 * loop, since that call empties the dictionary.
 */
namespace Wallwright.Board;

/// <summary>Lists the player's block materials and keeps the selection for the next upgrade. With none it hides.</summary>
public sealed class TileMaterialInventory
    : Component,
        IListener<ItemTileMatSelect>,
        IListener<ItemTileMatDeSelect>,
        IListener<StartBuildWall>
{
    public SceneObject selectedParent = null!;
    public ItemTileMatSelected selectedItemPrefab = null!;
    public SceneObject inventoryContainer = null!;
    public ItemTileMat itemPrefab = null!;

    readonly List<ItemTileMat> listItemTileMat = [];
    List<SlotInventory> materialSlots = [];

    public Dictionary<TileMaterialData, ItemTileMatSelected> selectedDict { get; } = [];

    static Inventory inventory => Profile.Inventory;

    /// <summary>
    /// Refills the list that UpdateUI, HasMaterial and ConsumeMaterial work from, so it has to run
    /// before them and again after the inventory has changed. Equipped items are left out.
    /// </summary>
    public void GetSlotInventory() =>
        materialSlots = inventory.slots.FindAll(slot =>
            slot is { category: CategoryIds.BlockMaterial, dataExtend.IsEquip: false }
            && slot.GetItem() is TileMaterialData
        );

    public void UpdateUI() =>
        listItemTileMat.ShowEach(
            materialSlots,
            itemPrefab,
            inventoryContainer,
            static (row, slot) => row.UpdateData(slot)
        );

    /// <summary>
    /// A material without a slot gives null, and comparing null with an amount is false, even for
    /// an amount of 0.
    /// </summary>
    public bool HasMaterial(TileMaterialData mat, int amount) => SlotOf(mat)?.quantity >= amount;

    /// <summary>Takes up to that many units from the player, and says how many it took.</summary>
    public int ConsumeMaterial(TileMaterialData mat, int amount)
    {
        // Asked for 5 with 3 in the slot, it takes 3; with no slot it takes 0 and leaves the
        // inventory untouched.
        int taken = Math.Min(amount, SlotOf(mat)?.quantity ?? 0);
        if (taken > 0)
            inventory.RemoveItem(mat, taken);
        return taken;
    }

    public void ReturnMaterial(TileMaterialData mat, int amount) => inventory.AddItem(mat, amount);

    public void OnItemSelected(ItemTileMat source)
    {
        if (source.materialData is not { } material)
            return;

        // A further tap on the same material raises the count of the existing row, so each
        // material keeps a single row and its first source tile.
        if (selectedDict.TryGetValue(material, out var row))
        {
            row.AddQuantity(1);
            return;
        }

        selectedDict[material] = row = selectedItemPrefab.Spawn(selectedParent);
        row.Object.SetActive(true);
        row.Setup(source, material, 1);
    }

    public void OnItemDeSelected(ItemTileMatSelected row)
    {
        if (row.matData != null)
            selectedDict.Remove(row.matData);
        row.Object.Destroy();
    }

    /// <summary>Ends a press of the upgrade button: empties the selection and shows what the player still owns.</summary>
    public void FinalizeUpgrade(bool appliedAny)
    {
        int selected = selectedDict.Values.Sum(row => row.selectedQuantity);
        int used = selectedDict.Values.Sum(row => Math.Min(row.selectedQuantity, 3));
        Log.Info($"Nâng Cấp Xong! Đã dùng {used} nguyên liệu, trả lại {selected - used}.");
        if (appliedAny)
            Bus.Raise(new UpgradedWallSucess());

        // The rows go without returning their units to the tiles, because UpdateUI sets every
        // tile's count anew from its slot. Returning them as well would be wasted work.
        foreach (var row in selectedDict.Values)
            row.Object.Destroy();
        selectedDict.Clear();
        GetSlotInventory();
        UpdateUI();
    }

    public void OnEvent(ItemTileMatSelect message) => OnItemSelected(message.itemTileMat);

    public void OnEvent(ItemTileMatDeSelect message) => OnItemDeSelected(message.itemTileMatSelected);

    public void OnEvent(StartBuildWall message) => Object.SetActive(false);

    protected override void OnEnabled()
    {
        Bus.Listen<ItemTileMatSelect>(this);
        Bus.Listen<ItemTileMatDeSelect>(this);
        Bus.Listen<StartBuildWall>(this);
    }

    protected override void OnStart()
    {
        GetSlotInventory();
        UpdateUI();
        // Runs after the list is filled, as the count is 0 until then.
        if (materialSlots.Count == 0)
            Object.SetActive(false);
    }

    protected override void OnDisabled()
    {
        Bus.StopListening<ItemTileMatSelect>(this);
        Bus.StopListening<ItemTileMatDeSelect>(this);
        Bus.StopListening<StartBuildWall>(this);
    }

    /// <summary>
    /// Finds the first listed slot that holds this material, or null if there is none; both callers
    /// treat null as owning nothing.
    /// </summary>
    SlotInventory? SlotOf(TileMaterialData mat) => materialSlots.Find(slot => slot.GetItem() == mat);
}
