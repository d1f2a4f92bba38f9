/*
 * Shows one slot kind with its level, attack power and next price, and buys levels for it or for
 * all the kinds. Both buttons end in DoUpgradeAll, which pays and raises one level, and then in
 * Finish, which saves, redraws and announces the gain. A choice of another kind arrives as a bus
 * message while the panel is enabled. Levels sit on the shared slot kinds, so they are loaded from
 * the save at each enable before anything is drawn.
 */
namespace Wallwright.Screens;

/// <summary>Slot kinds were upgraded, for this much power.</summary>
public readonly record struct UpgradeEquipmentSuccess(float amount);

/// <summary>Raises the levels of the slot kinds, which make up the player's attack power.</summary>
public sealed class PanelUpgradeEquipment : Component, IListener<SelectUpgradeEquipedSlot>
{
    public EquipmentUpgradeConfigVariable upgradeConfig = null!;
    public List<CharacterEquipmentSlot> listEquipmentSlots = [];
    public List<UpgradeEquipmentSlotUI> upgradeSlots = [];
    public EquipmentSlotUI defaultEquipmentSlot = null!;

    /// <summary>The selected button.</summary>
    public UpgradeEquipmentSlotUI startEquipmentSlot = null!;
    public Label nameText = null!;
    public Label txtCurrentLevel = null!;
    public Label txtNextLevel = null!;
    public Label txtCurAtk = null!;
    public Label txtNextAtk = null!;
    public Button upgradeButton = null!;
    public Button upgradeAllButton = null!;
    public RewardItemUI requiredItemPrefab = null!;
    public SceneObject requiredItemContainer = null!;
    public SceneObject? infoStatItemPrefab;
    public SceneObject? infoStatItemContainer;

    readonly List<RewardItemUI> requiredItems = [];
    CharacterEquipmentSlot? _currentEquipmentSlot;

    /// <summary>
    /// Until a kind has been shown, the selected button's kind stands in.
    /// </summary>
    CharacterEquipmentSlot Current => _currentEquipmentSlot ?? startEquipmentSlot.characterEquipmentSlot;

    public void SetEquipmentSlotDatas()
    {
        foreach (var kind in listEquipmentSlots)
            kind.LoadSavedLevel();
    }

    /// <summary>Shows a slot kind; with none, the current one again.</summary>
    public void UpdateUI(CharacterEquipmentSlot? slot = null)
    {
        // Current is read before the assignment, so a call without a slot keeps the kind already
        // shown.
        var kind = _currentEquipmentSlot = slot ?? Current;
        bool atTop = kind.level >= upgradeConfig.TopLevel;
        // At the top the panel offers no further level, and no price for one.
        int next = atTop ? kind.level : kind.level + 1;
        defaultEquipmentSlot.SetData(kind);
        nameText.Text = kind.Name ?? "";
        txtCurrentLevel.Text = $"Lv.{kind.level}";
        txtNextLevel.Text = $"Lv.{next}";
        txtNextAtk.Text = $"Atk.{kind.GetPower(next).ToText()}";
        txtCurAtk.Text = $"Atk.{kind.GetPower(kind.level).ToText()}"; // Last, as asking also stores the power.

        var price = atTop ? [] : upgradeConfig.GetListPrice(kind, next);
        requiredItems.ShowEach(price, requiredItemPrefab, requiredItemContainer, Prices.Show);
        // The empty price at the top would count as held, so the top has to be tested as well.
        upgradeButton.Interactable = !atTop && Prices.AreHeld(price);
        upgradeAllButton.Interactable = CheckCanQuickUpgrade();
        // A payment for one kind can leave too little for another, so every dot is checked again.
        foreach (var button in upgradeSlots)
            button.CheckNoti();
    }

    public bool CheckCanQuickUpgrade() => listEquipmentSlots.Exists(upgradeConfig.CanAffordNextLevel);

    public void Upgrade() => DoUpgrade(upgradeConfig.GetListPrice(Current, Current.level + 1));

    public void DoUpgrade(IReadOnlyList<ItemAndQuantity> requiredItems)
    {
        // The level has already risen when it is read here, so the gain is asked for the level
        // just bought.
        if (DoUpgradeAll(Current, requiredItems))
            Finish(Current.GetPowerAtLevel(Current.level));
    }

    /// <summary>Raises each slot kind in turn for as long as the player can pay.</summary>
    public void QuickUpgrade()
    {
        float gain = 0;
        foreach (var kind in listEquipmentSlots)
        {
            int before = kind.level;
            // The price is looked up again for each level. The loop ends at the top level or when
            // a price cannot be met, and kinds earlier in the list get first call on shared items.
            while (DoUpgradeAll(kind, upgradeConfig.GetListPrice(kind, kind.level + 1)))
                continue;

            if (kind.level > before)
                gain += kind.GetPowerAtLevel(kind.level);
        }

        Finish(gain);
    }

    /// <summary>Buys one level without saving. False, and nothing is taken, at the top or when the player cannot pay.</summary>
    public bool DoUpgradeAll(CharacterEquipmentSlot slot, IReadOnlyList<ItemAndQuantity> requiredItems)
    {
        // The level is tested first, so TryPay is not reached at the top and takes nothing.
        if (slot.level >= upgradeConfig.TopLevel || !Prices.TryPay(requiredItems))
            return false;

        // The level must rise before the button's text is refreshed, as that text is read from the
        // kind.
        slot.level++;
        slot.power = slot.GetAdditionalPower(StatType.damage, 0);
        Profile.Data.EquipmentSlotSaveData.UpdateSlotLevel(slot.ID);
        upgradeSlots.Find(button => button.characterEquipmentSlot == slot)?.UpdateLevelText();
        return true;
    }

    public void OnEvent(SelectUpgradeEquipedSlot message)
    {
        if (message.categoryItem == null)
            return;

        // Remembered so that the panel opens on this button's kind the next time it is enabled.
        startEquipmentSlot = message.slotUI;
        UpdateUI(message.categoryItem);
    }

    protected override void OnEnabled()
    {
        Bus.Listen<SelectUpgradeEquipedSlot>(this);
        // Loading comes before UpdateUI, which works out power and price from the loaded level.
        SetEquipmentSlotDatas();
        UpdateUI(startEquipmentSlot.characterEquipmentSlot);
        startEquipmentSlot.EnableSelected(true);
    }

    protected override void OnStart()
    {
        upgradeButton.Clicked.Add(Upgrade);
        upgradeAllButton.Clicked.Add(QuickUpgrade);
    }

    protected override void OnDisabled() => Bus.StopListening<SelectUpgradeEquipedSlot>(this);

    /// <summary>
    /// One save covers however many levels were bought. The message goes out last, so its listeners
    /// run after the save and the redraw.
    /// </summary>
    void Finish(float gain)
    {
        Profile.Save();
        UpdateUI();
        upgradeConfig.Raise();
        Bus.Raise(new UpgradeEquipmentSuccess(gain));
    }
}
