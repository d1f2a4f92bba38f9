namespace Wallwright.Shell;

/// <summary>What the shop dialog's interface can ask for.</summary>
public interface IShopDialogCallback
{
    void HideDialog();
    ShopGroupUI? GetCell(int index);
    void ShowData(SceneObject parent);
    void BuyItem(Vexa.DataModels.ShopItem item);
}

/// <summary>A list of groups of the game server's offers.</summary>
public sealed class ShopDialog() : DialogBase<ShopDialogUI>(TemplatePath), IShopDialogCallback
{
    public const string TemplatePath = "Prefabs/UI/Dialog/ShopDialog/ShopDialog";
    public const string GroupTemplatePath = "Prefabs/UI/Dialog/ShopDialog/ShopGroupGO";
    public const string ItemTemplatePath = "Prefabs/UI/Dialog/ShopDialog/ShopItemGO";

    public readonly Dictionary<int, ShopGroupUI> groupSize = [];
    public readonly Dictionary<string, List<Vexa.DataModels.ShopItem>> dicShopItems = [];

    readonly List<ShopGroupUI> shopGroupUIs = [];

    public override void HideDialog()
    {
        base.HideDialog();
        foreach (var group in shopGroupUIs)
        {
            foreach (var item in group.listItems)
                item.Object.SetActive(false);
            group.Object.SetActive(false);
        }
    }

    public ShopGroupUI? GetCell(int index) => groupSize.GetValueOrDefault(index);

    /// <summary>The server sends no offers, so there is nothing to lay out.</summary>
    public void ShowData(SceneObject parent) { }

    public void BuyItem(Vexa.DataModels.ShopItem item) => Protocol.Put_BuyShopItemAsync(null, item.id);

    /// <summary>Shows a group that is not in use, or else a new one. Null if the template is missing.</summary>
    public ShopGroupUI? GetGroupUI(SceneObject parent)
    {
        var group = shopGroupUIs.Find(made => !made.IsRunning);
        if (group == null)
        {
            group = GameUtilities.GetInstanceGameObjectByPath<ShopGroupUI>(GroupTemplatePath, parent);
            if (group != null)
                shopGroupUIs.Add(group);
        }

        group?.Object.SetActive(true);
        return group;
    }

    protected override ShopDialogUI CreateInterface(SceneObject dialogGO) => new(dialogGO, this);
}
