namespace Wallwright.Board;

/// <summary>One unit of a material was moved into the selection.</summary>
public readonly record struct ItemTileMatSelect(ItemTileMat itemTileMat);

/// <summary>One material that the player owns. A tap selects one unit of it.</summary>
public sealed class ItemTileMat : Component
{
    public Image iconImage = null!;
    public Label quantityText = null!;
    public Label effectText = null!;
    public Button selectButton = null!;

    public TileMaterialData? materialData { get; private set; }

    /// <summary>The units that can still be selected.</summary>
    public int currentQuantity { get; private set; }

    public void UpdateData(SlotInventory slot)
    {
        materialData = slot.GetItem<TileMaterialData>();
        currentQuantity = slot.quantity;
        iconImage.Sprite = materialData?.icon;
        effectText.Text = materialData?.effectName ?? "";
        UpdateQuantityText();
    }

    public void UpdateQuantityText() => quantityText.Text = $"{currentQuantity}";

    public void OnClickSelect()
    {
        if (currentQuantity <= 0)
        {
            Log.Info("Không còn đủ số lượng để chọn!");
            return;
        }

        currentQuantity--;
        UpdateQuantityText();
        Bus.Raise(new ItemTileMatSelect(this));
    }

    public void ReturnQuantity(int amount)
    {
        currentQuantity += amount;
        UpdateQuantityText();
    }

    protected override void OnWake() => selectButton.Clicked.Add(OnClickSelect);
}
