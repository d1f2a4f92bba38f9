namespace Vuvedi.UI;

/// <summary>A tab that lists a whole catalogue category.</summary>
public sealed class InventoryTabUI : Component
{
    public InventoryPanel inventoryPanel = null!;
    public CategoryItem categoryItem = null!;
    public SceneObject tabContainer = null!;

    public void OnSelect(bool isSelected)
    {
        if (isSelected)
            inventoryPanel.ChooseTab(categoryItem, tabContainer);
    }
}
