/*
 * Shows one shop group by writing its translated title and handing its packs to the cards beneath
 * it. Everything starts from setData, which stores the group so that the title can be written
 * again whenever the language changes.
 */
namespace Wallwright.Rewards;

/// <summary>A section of the shop: a title over its cards.</summary>
public class ShopGroup : BaseItem<ShopGroupData>
{
    public Label? titleGroup;

    /// <summary>The cards are not filled from the group's packs.</summary>
    public bool IsDynamic;
    public bool notUsed;

    public ShopGroupData? shopGroupData { get; private set; }

    public override void setData(ShopGroupData data)
    {
        base.setData(data);
        shopGroupData = data;
        UpdateLocalizedText();
        if (!IsDynamic && shopGroupData != null)
        {
            // Cards and packs are paired by position and the longer list's rest is ignored: with
            // six cards and four packs, the last two cards are not touched.
            foreach (var (card, pack) in Object.GetAllInChildren<PackItem>().Zip(shopGroupData.packs))
                card.SetPack(pack);
        }

        // Runs even for a dynamic group or null data, after the ordinary cards are filled.
        InitializePackItems(data);
    }

    public virtual void InitializePackItems(ShopGroupData? data)
    {
        if (data == null)
            Log.Info("ShopGroupData null");
    }

    public virtual void UpdateLocalizedText()
    {
        if (shopGroupData != null)
            titleGroup?.Text = Translated(shopGroupData.idShopGroupData, shopGroupData.title);
    }

    /// <summary>The name of a group or a pack.</summary>
    internal static string Translated(string id, string fallback) =>
        Texts.Find(GameConst.SHOP + id) is { Length: > 0 } text ? text : fallback;

    protected override void OnEnabled()
    {
        // A group marked as not used switches itself off again each time something enables it.
        if (notUsed)
            Object.SetActive(false);
    }

    protected override void OnStart() => Texts.Localised.Add(UpdateLocalizedText);

    protected override void OnDestroyed() => Texts.Localised.Remove(UpdateLocalizedText);
}
