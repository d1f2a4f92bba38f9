/*
 * Counts how many units of one material are selected. The source tile has already lowered its own
 * count by these units, so cancelling hands the whole amount back to it and then raises
 * ItemTileMatDeSelect. The inventory that listens to that event forgets this row and destroys it.
 */
namespace Wallwright.Board;

/// <summary>A material was taken out of the selection.</summary>
public readonly record struct ItemTileMatDeSelect(ItemTileMatSelected itemTileMatSelected);

/// <summary>One material in the selection. A tap gives all its units back to the list.</summary>
public sealed class ItemTileMatSelected : Component
{
    public Image iconImage = null!;
    public Label quantityText = null!;
    public Button cancelButton = null!;

    ItemTileMat? sourceItemTile;

    public TileMaterialData? matData { get; private set; }
    public int selectedQuantity { get; private set; }

    public void Setup(ItemTileMat source, TileMaterialData data, int qty)
    {
        (sourceItemTile, matData, selectedQuantity) = (source, data, qty);
        iconImage.Sprite = data.icon;
        UpdateQuantityText();
    }

    public void AddQuantity(int qty)
    {
        selectedQuantity += qty;
        UpdateQuantityText();
    }

    public int GetSelectedQuantity() => selectedQuantity;

    public void UpdateQuantityText() => quantityText.Text = $"{selectedQuantity}";

    public void OnCancelClicked()
    {
        // Comes before the event, whose listener destroys this row.
        sourceItemTile?.ReturnQuantity(selectedQuantity);
        Bus.Raise(new ItemTileMatDeSelect(this));
    }

    protected override void OnWake() => cancelButton.Clicked.Add(OnCancelClicked);
}
