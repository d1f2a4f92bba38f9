/*
 * Shows one piece of gear and turns button presses into changes to the player's equipment. SetData
 * stores the slot through the base class, follows the slot's change event and redraws, so a change
 * that the slot reports leads back into SetData. Item, Instance and Rarity are read from the
 * stored slot on demand, and the level, price and bonus texts are worked out from them. Equip and
 * Upgrade change that slot and save the profile, and without a slot from SetData they return at
 * once.
 */
namespace Vuvedi.UI;

/// <summary>One piece of gear, with the buttons that put it on, take it off and upgrade it.</summary>
public sealed class EquipmentItemDetailPanel : BaseItemDetailPanel
{
    public Button btnEquipment = null!;
    public List<Button> btnUpgrade = [];
    public Button? btnReset;
    public Button closeBtn = null!;
    public DisplayBoosterBox? boxDisplayBooster;
    public ItemDisplayBoosterUI? mainStat;
    public List<PriceItemUI> priceInfoUI = [];
    public List<ImageSpritePicker> rankGraphic = [];
    public List<Label> txtColorRank = [];
    public Label? textRankItem;
    public Label? descriptionEquip;
    public Label? statText;

    /// <summary>What the next level makes of the bonus, or that it keeps it as it is.</summary>
    public Label? nextLevelText;
    public Image? statIcon;
    public Button? arrowAnim;
    public EventAsset? showCombine;
    public SlotInventoryVariable? slotSelect;
    public VisualStates stateMachine = null!;
    public Image? fillLevel;
    public FeedbackPlayer? equipPlayerFb;
    public FeedbackPlayer? unEquipPlayerFb;
    public FeedbackPlayer? switchEquipPlayerFb;
    public FeedbackPlayer? levelUpFb;
    public FeedbackPlayer? levelMaxFb;
    public EquipmentUIShow? equipmentUIShow;
    public CharacterEquipmentUpgradeCostConfigVariable upgradeCostConfigVariable = null!;
    public EquipmentUpgradeConfigVariable upgradeByRarityInfo = null!;
    public DozezirGroupTab? gradeTabController;
    public StatsInfoConfigVariable? statsInfoConfigVariable;
    public float tempValue;

    /// <summary>
    /// The last tempValue that OnLateFrame has handled; a difference between the two is what
    /// triggers the arrow.
    /// </summary>
    float finalValue;

    /// <summary>The widget that <see cref="Equip"/> acts on.</summary>
    public IEquipmentSlot? slotEmpty { get; private set; }

    /// <summary>True during the frame in which the panel was enabled.</summary>
    public bool enableState { get; private set; }

    CharacterEquipmentItem? Item => BaseItem as CharacterEquipmentItem;
    ItemInstance? Instance => MainSlot?.dataExtend as ItemInstance;
    /// <summary>
    /// The rarity of the piece itself wins over the catalogue's, so two pieces of the same item can
    /// have different level limits.
    /// </summary>
    ItemRarity? Rarity => Instance?.ItemRarity ?? Item?.itemRarity;

    public override void SetData(SlotInventory slot)
    {
        // The base call comes first because Item, Instance and Rarity, which the steps below use,
        // read the slot and item that it stores.
        base.SetData(slot);
        Follow(slot);
        // When HoldingOrFree finds no widget, the first one of the slot's kind is taken, and Equip
        // then replaces what it holds. With no widget of that kind this stays null and Equip does
        // nothing.
        slotEmpty = EquipmentSlot.HoldingOrFree(slot) ?? EquipmentSlot.Of(slot.SlotKind()).FirstOrDefault();
        equipmentUIShow?.SetData(EquipmentInfoUI.Of(slot, EquipmentInfoShowMode.Detail));
        stateMachine.Force(Instance is { IsEquip: true } ? "equipped" : "no_equip");
        descriptionEquip?.Text = Item?.Description ?? "";
        statText?.Text = Instance?.ItemAbility is { } bonus ? GearLevels.Describe(bonus, GearLevels.Growth(slot)) : "";
        ShowRarity();
        ShowLevel();
        ShowNextLevel();
        ShowPrice();
    }

    /// <summary>
    /// The level cap at the present rarity. It is 0 when the item, the rarity or its stats entry is
    /// missing, which makes IsMaxLevel true and so blocks Upgrade.
    /// </summary>
    public int GetLimitLevel() =>
        Item is { } item && Rarity is { } rarity
            ? upgradeByRarityInfo.Value.FindStatsData(item, rarity)?.maxLevel ?? 0
            : 0;

    /// <summary>
    /// The cap from FindMaxStatsData rather than from the entry for the present rarity. ShowLevel
    /// compares the two to tell a cap that can still rise from the final one.
    /// </summary>
    public int GetMaxLevelPotential() =>
        Item is { } item && Rarity is { } rarity
            ? upgradeByRarityInfo.Value.FindMaxStatsData(item, rarity)?.maxLevel ?? 0
            : 0;

    /// <summary>
    /// Clamped to the cap: a stored level of 12 under a cap of 10 reads as 10. Prices and texts use
    /// this value, while IsMaxLevel compares the stored level.
    /// </summary>
    public int GetCurrentLevel() => Math.Min(GetLimitLevel(), Instance?.Level ?? 0);

    public bool IsMaxLevel() => (Instance?.Level ?? 0) >= GetLimitLevel();

    /// <summary>Takes the piece off if it is worn, and otherwise puts it on, in place of another if need be.</summary>
    public void Equip()
    {
        if (MainSlot is not { } slot || slotEmpty is not { } widget)
            return;

        slotEmpty = null; // A second click while the panel closes must not undo the first.
        // Read before anything is taken off, since it decides both whether this click takes off or
        // puts on and which piece counts as replaced.
        var worn = widget.SlotInventory;
        bool takesOff = worn == slot;
        if (worn != null)
            Equipping.TakeOff(worn);
        // With A open and B in the widget, B comes off and A goes on, and the event carries true,
        // B's item and A's item. With A itself in the widget, A only comes off and the event
        // carries false and no replaced item.
        if (!takesOff)
            Equipping.PutOn(slot, widget);
        Profile.Save();

        var replaced = takesOff ? null : worn?.GetItem<CharacterEquipmentItem>();
        var feedback = replaced == null ? equipPlayerFb : switchEquipPlayerFb;
        (takesOff ? unEquipPlayerFb : feedback)?.Play();
        Bus.Raise(new EquipEquipmentEvent(!takesOff, replaced, Item));
        container.close();
    }

    /// <summary>
    /// Stops early at the cap, so the "not enough" notice is kept for a purchase that DoUpgrade
    /// turned down. The announcement, the save and the feedback follow only a level that was really
    /// bought.
    /// </summary>
    public void Upgrade()
    {
        if (MainSlot is not { } slot || Item == null || IsMaxLevel())
            return;

        if (!GameGlobalManager.Record("equip_upgrade", () => DoUpgrade(NextLevelPrice())))
        {
            NotiPanel.instance?.SpawnNotiLocalized("Inventory/NotEnough");
            return;
        }

        Equipping.Announce(slot, BehaviorType.Upgrade);
        Profile.Save();
        levelUpFb?.Play();
    }

    /// <summary>Buys one level. False, and nothing is taken, when the player cannot pay.</summary>
    public bool DoUpgrade(IReadOnlyList<ItemAndQuantity> requiredItems)
    {
        // Payment is the last condition on purpose: the checks run from left to right, so nothing
        // is charged when there is no slot data or item to upgrade.
        if (MainSlot is not { dataExtend: { } data } slot || Item is not { } item || !Prices.TryPay(requiredItems))
            return false;

        data.Level++;
        // Redraws with the new level, which also brings the price rows and the button states up to
        // date before listeners hear of the upgrade.
        SetData(slot);
        Bus.Raise(new UpgradeEquipEvent(data.Level, item));
        return true;
    }

    /// <summary>Only reports a quick upgrade: it changes no level and takes no price.</summary>
    public void QuickUpgrade()
    {
        if (MainSlot is not { } slot || Item == null)
            return;

        GameGlobalManager.Record(
            "quick_upgrade",
            () => Equipping.Announce(slot, BehaviorType.QuickUpgrade, Copier.DeepCopy(slot.dataExtend))
        );
        Equipping.Announce(slot, BehaviorType.Reload);
        Profile.Save();
        levelMaxFb?.Play();
    }

    /// <summary>
    /// The slot is stored before the event is raised, so whoever answers the event can already read
    /// the chosen piece from the variable.
    /// </summary>
    public void Combine()
    {
        if (MainSlot == null)
            return;

        slotSelect?.Value = MainSlot;
        showCombine?.Raise();
    }

    public bool CanEquipmentDownGrade() => false;

    public void UpdateStat() { }

    public void SetUpgradeRarityUI() { }

    public void SetDownGradeGroupButtonState() { }

    protected override void OnEnabled() => enableState = true;

    /// <summary>
    /// Ends the enabled frame, then shows the arrow when tempValue has moved. Going from 5 to 8
    /// makes the arrow interactable, and going back from 8 to 5 makes it non-interactable.
    /// </summary>
    protected override void OnLateFrame()
    {
        enableState = false;
        if (finalValue == tempValue)
            return;

        arrowAnim?.Object.SetActive(true);
        arrowAnim?.Interactable = tempValue > finalValue;
        finalValue = tempValue;
    }

    /// <summary>
    /// The cost is looked up by the level the piece has now, not the one it will reach. An item
    /// without a slot kind gives an empty list.
    /// </summary>
    IReadOnlyList<ItemAndQuantity> NextLevelPrice() =>
        Item?.characterEquipmentSlot is { } kind ? upgradeCostConfigVariable.GetListPrice(kind, GetCurrentLevel()) : [];

    void ShowRarity()
    {
        if (Rarity is not { } rarity)
            return;

        rankGraphic.ShowTier(rarity.itemRarityTier);
        foreach (var text in txtColorRank)
            (text.Text, text.Color) = (rarity.Name ?? "", rarity.Color);
    }

    void ShowLevel()
    {
        var (current, limit) = (GetCurrentLevel(), GetLimitLevel());
        foreach (var button in btnUpgrade)
            button.Interactable = current < limit;
        btnReset?.Interactable = current > 1;
        stateMachine.Force("normal");
        // At 10 of 10 with a potential of 30 the state is "limit"; with a potential of 10 it is
        // "maxLevel". Below the cap "normal" stands.
        if (current >= limit)
            stateMachine.Force(current < GetMaxLevelPotential() ? "limit" : "maxLevel");
        fillLevel?.FillAmount = (float)current / limit;
        levelText?.Text = $"Lv.{current}/{limit}";
    }

    void ShowNextLevel()
    {
        if (nextLevelText == null || MainSlot is not { } slot || Instance?.ItemAbility is not { } bonus)
            return;

        string now = GearLevels.Describe(bonus, GearLevels.Growth(slot));
        // Growth is asked for one level above the clamped current one, and the two finished texts
        // are compared, so a change too small to show in the text counts as no change.
        string next = GearLevels.Describe(bonus, GearLevels.Growth(slot, GetCurrentLevel() + 1));
        nextLevelText.Text = next == now ? Texts.Get("Inventory/LevelKeepsBonus") : GameTexts.NextLevel.Format(next);
    }

    void ShowPrice()
    {
        // Zip pairs rows and price lines by position and stops at the shorter list, so two price
        // lines fill the first two rows.
        foreach (var (row, line) in priceInfoUI.Zip(NextLevelPrice()))
            row.setData(
                new()
                {
                    item = line.item,
                    quantity = line.amount,
                    existItem = Prices.Held(line),
                }
            );
    }
}
