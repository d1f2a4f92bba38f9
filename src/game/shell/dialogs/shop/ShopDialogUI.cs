/*
 * Holds the shop's scrolling list and has the callback fill it whenever the dialog is shown. The
 * constructor finds the parts by name, and Show copes with either of them missing.
 */
namespace Wallwright.Shell;

/// <summary>The scrolling list of the <see cref="ShopDialog"/>.</summary>
public sealed class ShopDialogUI : DialogUI
{
    public readonly SceneObject? contentGO;

    readonly ScrollView? scrollRect;
    readonly IShopDialogCallback shopDialogCallback;

    public ShopDialogUI(SceneObject dialogGO, IShopDialogCallback callback)
        : base(dialogGO)
    {
        shopDialogCallback = callback;
        contentGO = dialogGO.Find("Content");
        scrollRect = Part<ScrollView>("ScrollView");
        OnClick("Button_Back", callback.HideDialog);
    }

    public override void Show(bool show)
    {
        base.Show(show);
        if (show && contentGO != null)
        {
            shopDialogCallback.ShowData(contentGO);
            // Comes after ShowData, so that the layout is measured with whatever that call put
            // under the content.
            GameUtilities.ResizeLayout(contentGO.Rect);
        }

        // Not tied to show, so the list also goes back to the top on hiding.
        if (scrollRect != null)
            GameCore.GetInstance().StartCoroutine(GameUtilities.ScrollToTop(scrollRect));
    }
}

/// <summary>Marks the shop's list and names the template of its groups.</summary>
public sealed class ShopContentUI : Component
{
    public ShopGroupUI shopGroup = null!;
}
