namespace Wallwright.Shell;

/// <summary>A part of the <see cref="ShopDialog"/>'s list that holds offers.</summary>
public abstract class ShopGroupBase : Component
{
    public List<ShopItemUI> listItems => Object.GetAllInChildren<ShopItemUI>(includeInactive: true);
}

/// <summary>A grid of offers under a label.</summary>
public sealed class ShopGroupUI : ShopGroupBase
{
    public Label labelTxt = null!;
    public GridLayout gridLayout = null!;

    public void ShowData(string title) => labelTxt.Text = title;

    /// <summary>Grows or shrinks to end where the grid ends.</summary>
    public void ResizeLayout()
    {
        GameUtilities.ResizeLayout(gridLayout.Rect);
        this.Rect.Height = labelTxt.Rect.Height + gridLayout.Rect.Height;
    }
}
