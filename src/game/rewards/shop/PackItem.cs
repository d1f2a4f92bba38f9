/*
 * Fills one shop card from a pack. Enabling the card looks the pack up by group id and index, and
 * ShopGroup can also hand one to SetPack directly. SetPack stores the pack with its reward and
 * cost, then writes the texts and passes both to the claim button; the display methods read those
 * stored values, so they must run after the assignment. While enabled, the card also watches for a
 * new day and then runs SetPack again on the pack it holds.
 */
namespace Wallwright.Rewards;

/// <summary>The card of one pack, which it looks up each time it is enabled.</summary>
public class PackItem : Component
{
    public Label? packName;
    public Label? amountReward;
    public Label? bonusAmount;
    public SceneObject? bonusImage;

    /// <summary>The mark of a pack that is free just now.</summary>
    public SceneObject? noti;
    public RewardClaimer? rewardClaimer_1;
    public List<RewardSlotUI> rewardSlotUIs = [];
    public PackType packType;
    public string groupDataID = "";
    public int packIndex;
    public ShopDataVariable shopDataVariable = null!;
    public SceneObjectVariable? homeButton;

    DayChangeCheck dayChange;
    DateTime shownDay;

    public Pack? pack { get; private set; }
    public IReward? reward { get; private set; }
    public IRequirement? requirement { get; private set; }

    public string GetPackId() => pack?.idPack ?? "";

    public void SetPack(Pack? pack)
    {
        // A lookup that finds nothing leaves the card showing what it had.
        if (pack == null)
            return;

        // Comes before the display steps, because it changes the gold amount and may reset the
        // cost that they are about to show.
        SetUpGoldShopEveryDay(pack);
        (this.pack, reward, requirement) = (pack, pack.rewards, pack.requirement);
        UpdateNamePackLocalized();
        ShowReward();
        SetRewardClaimer();
        if (packType == PackType.GemStore)
            ShowFirstPurchaseBonus();
        else
            ShowFreeMark();
    }

    /// <summary>Gives the gold packs their amounts, and starts the first one's cost over once a day.</summary>
    public void SetUpGoldShopEveryDay(Pack pack)
    {
        if (packType != PackType.GoldStore)
            return;

        // The id is tested first, so the other gold cards never ask whether the day's reset is
        // due.
        if (pack.idPack == GameConst.ID_PACK_GOLD_1 && Profile.Data.DataResetGoldShop.IsReset())
        {
            pack.requirement?.Reset();
            Profile.Save();
        }

        // If two idle hours yield 500 gold, the three packs hold 500, 1500 and 6000. The amount is
        // written into the pack's own reward, the same object the claim button grants; other ids
        // get 0 and keep their amount.
        int portions = pack.idPack switch
        {
            GameConst.ID_PACK_GOLD_1 => 1,
            GameConst.ID_PACK_GOLD_2 => 3,
            GameConst.ID_PACK_GOLD_3 => 12,
            _ => 0,
        };
        if (portions > 0 && pack.rewards is ItemInventoryReward gold)
            gold.amount = portions * GameDatabase.Instance.idleRewardsDataVariable.Value.GetGoldEveryTwoHours();
    }

    public virtual void SetRewardClaimer()
    {
        // The reward goes in before the cost, whose setter redraws the button.
        rewardClaimer_1?.SetReward(reward);
        rewardClaimer_1?.SetRequirement(requirement);
    }

    public void UpdateNamePackLocalized()
    {
        if (pack != null)
            packName?.Text = ShopGroup.Translated(pack.idPack, pack.packName);
    }

    public void ShowBonusGemPack(bool isShow) => bonusImage?.SetActive(isShow);

    public void ShowNotiGoldPack(bool isShow) => noti?.SetActive(isShow);

    protected override void OnEnabled()
    {
        shownDay = Profile.Data.DataResetGoldShop.Today();
        SetPack(shopDataVariable.Value.FindPack(groupDataID, packIndex));
    }

    // A shop that is open at midnight shows the new day's packs without being opened again.
    protected override void OnFrame()
    {
        // The day is read only when the check is due. A day equal to or earlier than the one shown
        // changes nothing, so a clock set back does not refresh the card.
        if (!dayChange.IsDue() || Profile.Data.DataResetGoldShop.Today() is var today && today <= shownDay)
            return;

        shownDay = today;
        SetPack(pack);
    }

    protected override void OnStart() => Texts.Localised.Add(UpdateNamePackLocalized);

    protected override void OnDestroyed() => Texts.Localised.Remove(UpdateNamePackLocalized);

    void ShowReward()
    {
        if (reward is ItemInventoryReward or PackageReward)
            amountReward?.Text = reward.GetText();
        if (reward is ListReward list)
            RewardSlotUI.ShowAll(rewardSlotUIs, list.rewards);
    }

    void ShowFirstPurchaseBonus()
    {
        if (bonusImage == null || bonusAmount == null || reward is not ItemInventoryReward gems)
            return;

        if (Profile.Data.GemShopDataSave.CheckPurchasedById(GetPackId()))
            return;

        ShowBonusGemPack(true);
        // The claim button doubles a first purchase, so the bonus equals the pack's own amount:
        // 500 gems show "+500".
        bonusAmount.Text = $"+{gems.Amount}";
    }

    void ShowFreeMark()
    {
        bool isFree = pack is { IsFreeNow: true };
        ShowNotiGoldPack(isFree);
        // The home button's mark is only switched on here; a card that is not free leaves it as it
        // is.
        if (isFree)
            homeButton?.Value.OrNull()?.Get<NotificationButton>()?.Show(true);
    }
}
