/*
 * Builds a popup for levelling the slot kinds and a separate notice of gained power. Build reads
 * the upgrade table once and gives it to the panel and to the kind buttons, while Comparison and
 * Step fill the panel's labels, with the present value on the left and the next on the right.
 * InventoryScreen uses the two apart: its Build places the popup over the page, and its Overlays
 * returns the notice on a canvas of its own.
 */
namespace Wallwright.Scenes;

/// <summary>The popup that levels the slot kinds, and the notice of the power gained.</summary>
static class SlotUpgradePopup
{
    public static SceneObject Build()
    {
        var table = GameAssets.Tables.SlotUpgrades.Get();
        var panel = new PanelUpgradeEquipment
        {
            upgradeConfig = table,
            listEquipmentSlots = table.listEquipmentSlots,
            requiredItemPrefab = ItemCards.PriceCell().Require<RewardItemUI>(),
        };
        const float side = 180;
        var kinds = Ui.Row(table.listEquipmentSlots.Select(kind => KindButton(kind, table, side)));
        panel.upgradeSlots = kinds.GetAllInChildren<UpgradeEquipmentSlotUI>();
        // The first kind in the table is the one to start with, so the table must list at least
        // one; with an empty list this index fails.
        panel.startEquipmentSlot = panel.upgradeSlots[0];

        return Ui.Popup(
                "SlotUpgrade",
                "Inventory/SlotUpgradeTitle",
                Ui.Small("Inventory/SlotUpgradeHint").Tinted(Palette.Muted),
                kinds,
                Comparison(panel),
                Ui.Row().Named("Price").Tall(200).As(out panel.requiredItemContainer),
                Ui.Row(
                    Ui.Button("Inventory/UpgradeAll", Tone.Blue).Grab(out panel.upgradeAllButton),
                    Ui.Button("Common/Upgrade", Tone.Gold).Named("UpgradeSlot").Grab(out panel.upgradeButton)
                )
            )
            .With(panel);
    }

    public static SceneObject PowerNotice()
    {
        var panel = new UpgradeSuccessPanel
        {
            container = new(),
            inventoryPanelAddress = GameAssets.Addresses.InventoryPanel.Get(),
        };
        panel.container.onStartShow.Sounds("Levelup_Sfx");
        var notice = Ui.Panel(
                Ui.Row(
                        Ui.Icon("stats/attack"),
                        Ui.Title().Hugging().Grab(out panel.powerText),
                        Ui.Icon("icons/arrow_up", 64),
                        Ui.Heading().Tinted(Palette.Gain).Hugging().Grab(out panel.textAdd)
                    )
                    .Fill(0, 0, 0, 10)
            )
            .Named("PowerGained")
            .Sized(640, 160)
            .Pin(Anchor.Top, 0, 150)
            .With(panel.container, new SpringIn())
            .LettingPointerThrough();
        // The notice starts inactive, but its panel sits on the canvas around it, so hiding the
        // notice does not switch the panel off too.
        return Ui.Canvas("PowerNotice", UiOrder.Toast, notice.Inactive()).With(panel);
    }

    static SceneObject KindButton(CharacterEquipmentSlot kind, EquipmentUpgradeConfigVariable table, float side)
    {
        var button = new UpgradeEquipmentSlotUI { characterEquipmentSlot = kind, upgradeConfig = table };
        // With a side of 180 the icon's margins are 22.5 left and right, 18 at the top and 45 at
        // the bottom, where the level text goes.
        return Ui.Card(
                Ui.Icon(kind.Icon?.Path).Fill(side / 8, side / 10, side / 8, side / 4),
                Ui.Body().AcrossBottom(10, 12).Grab(out button.txtLevel),
                Ui.Highlight().Grab(out button.imgSelected).Inactive(),
                Ui.Dot().Grab(out button.dotNoti)
            )
            .Named($"Kind_{kind.AssetName}")
            .Sized(side)
            .With(button)
            .Clickable()
            .OnClick(button, static button => button.Select());
    }

    static SceneObject Comparison(PanelUpgradeEquipment panel)
    {
        var picture = Ui.Icon(null, 200).Pin(Anchor.Left, 32).Grab(out Image icon);
        // Add returns the new component, so the panel gets a slot display that draws into this one
        // picture.
        panel.defaultEquipmentSlot = picture.Add(new EquipmentSlotUI { icons = [icon] });
        return Ui.Well(
                picture,
                Ui.Column(
                        Ui.Heading().Wide(540).Grab(out panel.nameText),
                        Step(out panel.txtCurrentLevel, out panel.txtNextLevel),
                        Step(out panel.txtCurAtk, out panel.txtNextAtk)
                    )
                    .Spaced(12)
                    .Pin(Anchor.Right, 32)
            )
            .Sized(Ui.PopupInnerWidth, 272);
    }

    /// <summary>
    /// The equal widths of 220 keep the arrows of the level line and the attack line under one
    /// another.
    /// </summary>
    static SceneObject Step(out Label now, out Label next) =>
        Ui.Row(
            Ui.Body().Wide(220).Grab(out now),
            Ui.Icon("icons/arrow_right", 52),
            Ui.Body().Wide(220).Tinted(Palette.Gain).Grab(out next)
        );
}
