namespace Wallwright.Rewards;

/// <summary>A pack's button: it shows the cost, takes it when pressed and grants the reward.</summary>
public class RewardClaimer : Component
{
    public Button btnRequire = null!;
    public Image? iconItem;
    public Label? itemText;
    public Label? actionText;
    public Label? priceRealText;
    public PackItem? packItem;

    /// <summary>The button hides while its cost cannot be met.</summary>
    public bool canHide;
    public Color normalColor = Color.White;
    public Color notEnoughMoney = Color.White;

    public IRequirement? requirement { get; private set; }
    public IReward? reward { get; private set; }
    public List<IReward> rewardsExtract { get; private protected set; } = [];

    protected IRequirement? ActiveRequirement => GetActiveRequirement(requirement);

    /// <summary>The one cost, out of all the choices, that a press would pay.</summary>
    public static IRequirement? GetActiveRequirement(IRequirement? rq) =>
        rq switch
        {
            FreeRequirement or RewardAdsRequirement or ItemInventoryRequirement => rq,
            IRequireSwitch choice => GetActiveRequirement(choice.GetActiveRequirement()),
            _ => null,
        };

    public void SetReward(IReward? rw) => reward = rw;

    public void SetRequirement(IRequirement? rq)
    {
        requirement?.UnRegisterMeetRequireChanged(OnMeetChanged);
        requirement = rq;
        requirement?.RegisterMeetRequireChanged(OnMeetChanged);
        ShowVisualRequirement();
        if (rq is IStoreProduct product && IAPManager.instance is { } catalogue)
            priceRealText?.Text = catalogue.GetPriceRealStringById(product.IdProduct);
    }

    public void OnClickButtonRequire()
    {
        if (requirement != null)
            ClaimReward();
    }

    public void ClaimReward()
    {
        if (ActiveRequirement is not ItemInventoryRequirement cost || cost.item != GameDatabase.Instance.gemItem)
            Pay();
        else if (cost.IsMeetRequirement(null))
            AskBeforeSpending(cost.amount);
        else
            NotiPanel.instance?.SpawnNotiLocalized(GameConst.NOT_ENOUGH_GEM);
    }

    /// <summary>The cost was paid; false means in part only, as after the first of several ads.</summary>
    public void VisualAfterPurchase(bool success)
    {
        ShowVisualRequirement();
        if (success)
            PerformRewardAction();
        else
            GameGlobalManager.actionLocation = null;
    }

    public void OnFailed()
    {
        GameGlobalManager.actionLocation = null;
        bool reports = packItem?.packType is PackType.DrawEvent or PackType.SupplyBox or PackType.GoldStore;
        if (reports && ActiveRequirement is ItemInventoryRequirement)
            NotiPanel.instance?.SpawnNotiLocalized(GameConst.NOT_ENOUGH_GEM);
    }

    public virtual void PerformRewardAction()
    {
        if (reward == null)
            return;

        var rewards = Vuvedi.Core.LogicUtils.GetRewardExtracts([reward]);
        // A chapter pack keeps to its own price and contents, whatever type its card was given.
        var store = packItem is PackItem_ChapterPack ? null : packItem;
        if (store?.packType == PackType.GoldStore && ActiveRequirement is not FreeRequirement)
            store.ShowNotiGoldPack(false);
        if (store?.packType == PackType.GemStore)
            rewards = WithFirstPurchaseBonus(store, rewards);
        PopupInfoRewards.Grant(rewards);
    }

    public virtual void SetInfoTracking() => GameGlobalManager.actionLocation = "shop" + packItem?.GetPackId();

    public virtual void ShowVisualRequirement()
    {
        VisualByRequirement();
        CheckRequirements();
    }

    public void CheckRequirements()
    {
        if (canHide && requirement != null)
            Object.SetActive(requirement.IsMeetRequirement(null));
    }

    public virtual void VisualByRequirement()
    {
        var active = ActiveRequirement;
        if (active != null)
            Log.Info($"Requirement {active}    {active}");
        var icon = active == null ? null : requirement?.GetIcon();
        iconItem?.Sprite = icon;
        iconItem?.Object.SetActive(icon != null);
        itemText?.Object.SetActive(icon != null);
        itemText?.Color = active?.IsMeetRequirement(null) == false ? notEnoughMoney : normalColor;
        actionText?.Object.SetActive(icon == null);
        if (icon == null)
            SetTextAction();
        else
            SetTextIcon();
    }

    public virtual void SetTextAction() => actionText?.Text = requirement?.GetTextCost() ?? "";

    public virtual void SetTextIcon() => itemText?.Text = requirement?.GetTextCost() ?? "";

    public void UpdateNamePackLocalized() => SetTextAction();

    /// <summary>Writes a price in gems as "x80", and one in keys or tickets as "held/required".</summary>
    protected void ShowItemCost(string? gemId)
    {
        if (ActiveRequirement is ItemInventoryRequirement { item: { } item } cost)
            itemText?.Text =
                item.ID == gemId ? $"x{cost.amount}" : $"{Profile.Inventory.GetQuantity(item)}/{cost.amount}";
    }

    protected override void OnEnabled() => CheckRequirements();

    protected override void OnStart() => btnRequire.Clicked.Add(OnClickButtonRequire);

    protected override void OnDestroyed()
    {
        btnRequire.Clicked.Remove(OnClickButtonRequire);
        requirement?.UnRegisterMeetRequireChanged(OnMeetChanged);
    }

    static List<IReward> WithFirstPurchaseBonus(PackItem card, List<IReward> rewards)
    {
        card.ShowBonusGemPack(false);
        var purchases = Profile.Data.GemShopDataSave;
        if (purchases.CheckPurchasedById(card.GetPackId()))
            return rewards;

        // The popup saves this record together with the gems.
        purchases.AddId(card.GetPackId());
        var doubled = rewards.ConvertAll(static reward => reward.Clone());
        foreach (var item in doubled.OfType<ItemInventoryReward>())
            item.amount *= 2;
        return doubled;
    }

    void OnMeetChanged()
    {
        // A button that stayed hidden never woke, so it was not told of its destruction.
        if (IsDestroyed)
            requirement?.UnRegisterMeetRequireChanged(OnMeetChanged);
        else
            ShowVisualRequirement();
    }

    void AskBeforeSpending(int gems) =>
        GameGlobalManager.Instance?.eventOpenPopup.Raise(
            new PopupInfo
            {
                title = "Purchase",
                message = $"Purchase for {gems} Crystals",
                okText = "Ok",
                cancelText = "Cancel",
                onOk = Pay,
            }
        );

    /// <summary>Names the pack as the source only once it is paid for, so that a purchase called off names nothing.</summary>
    void Pay()
    {
        if (requirement?.IsMeetRequirement(null) != true)
            return;

        SetInfoTracking();
        requirement.FillRequirement(null, VisualAfterPurchase, OnFailed);
    }
}
