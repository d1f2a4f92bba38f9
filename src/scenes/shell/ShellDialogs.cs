/*
 * Registers and builds the screens of the dialog stack: quests, shop, inventory, account settings
 * and profile choice, along with the rows and cells that some of them use. Define ties each
 * template path to the method that builds it. Quests, shop and inventory go through Dialog, which
 * sets up the back button, while the other two call the popup kit directly. Object names such as
 * Button_Claim are part of the contract with the dialogs, so renaming one here can break a lookup.
 */
namespace Wallwright.Scenes;

/// <summary>The templates of the dialog stack. The dialogs find their parts by these names.</summary>
static class ShellDialogs
{
    const float ListHeight = 900;
    const float Width = Ui.PopupInnerWidth;

    /// <summary>
    /// Shop asks for the group template, which is registered only after it, so this order relies on
    /// the methods running later than Define.
    /// </summary>
    public static void Define()
    {
        Template.Define(QuestDialog.TemplatePath, Quests);
        Template.Define(ShopDialog.TemplatePath, Shop);
        Template.Define(ShopDialog.GroupTemplatePath, ShopGroup);
        Template.Define(ShopDialog.ItemTemplatePath, Offer);
        Template.Define(InventoryDialog.TemplatePath, Inventory);
        Template.Define(InventoryDialog.ItemTemplatePath, InventoryCell);
        Template.Define(SettingDialog.TemplatePath, Settings);
        Template.Define(SelectProfileDialog.TemplatePath, Profiles);
    }

    static SceneObject Quests()
    {
        // The scroller is created here so that one instance can be both the list's field and a
        // component of the scroll view.
        var list = new QuestContentUI { scroller = new() { Spacing = Ui.Gap } };
        // The quest row lies in the well beside the scroll view, inactive, and questItem points to
        // it, so it is a pattern for rows and not an entry of the list.
        return Dialog(
            "QuestDialog",
            "Dialog/Quests",
            Ui.Row(
                Tab("Daily", "Dialog/Daily"),
                Tab("Weekly", "Dialog/Weekly"),
                Tab("Achievement", "Dialog/Achievements")
            ),
            Ui.Heading().Named("Text_TitleContent").Wide(Width),
            Ui.Well(
                    Ui.ScrollForList().Named("Scroll View").Fill(Ui.Gap).With(list.scroller),
                    QuestRow().Grab(out list.questItem).Inactive()
                )
                .Named("QuestContent")
                .With(list)
                .Sized(Width, ListHeight),
            Ui.Button("Dialog/ClaimAll", Tone.Green).Named("Button_ClaimAll")
        );

        // Name and key are separate because they can differ: Achievement gives Button_Achievement
        // but shows Dialog/Achievements.
        static SceneObject Tab(string name, string key) =>
            Ui.Button(key, Tone.Blue).Named("Button_" + name).Sized(264, Ui.TargetSize);
    }

    /// <summary>
    /// Two gaps narrower than the dialog, to match the scroll view, which is inset by one gap on
    /// each side.
    /// </summary>
    static SceneObject QuestRow()
    {
        var row = new QuestItemUI();
        return Ui.Card(
                Line("Text_Title", 40, 20).Grab(out row.titleTxt),
                Line("Text_Description", 30, 76).Tinted(Palette.Muted).Grab(out row.descriptionTxt),
                Line("Text_RewardAmount", 30, 120).Wide(120),
                Line("Text_RewardName", 30, 120).Wide(360).Pin(Anchor.TopLeft, 152, 120),
                Ui.Button("Common/Claim", Tone.Green)
                    .Named("Button_Claim")
                    .Sized(220, Ui.TargetSize)
                    .Pin(Anchor.Right, 24)
                    .Grab(out row.claimBtn)
            )
            .Named("QuestItemGO")
            .Sized(Width - 2 * Ui.Gap, 184)
            .With(row);

        // Gives defaults that a caller may override with later calls. The reward name is pinned
        // again at 152, just past the amount, which ends at 24 + 120 = 144.
        static SceneObject Line(string name, float size, float y) =>
            Ui.Text(name, null, size).Wide(500).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 24, y);
    }

    static SceneObject Shop()
    {
        var content = Ui.Column()
            .Named("Content")
            .With(new ShopContentUI { shopGroup = Template.Get<ShopGroupUI>(ShopDialog.GroupTemplatePath) });
        return Dialog("ShopDialog", "Dialog/Shop", List(content));
    }

    static SceneObject ShopGroup()
    {
        // Three columns hold the three offers in one row. With cells 340 high in a group of 420,
        // 80 is left for the heading.
        var group = new ShopGroupUI();
        return Ui.Column(
                Ui.Heading().Named("Text_Label").Wide(Width - 2 * Ui.Gap).Grab(out group.labelTxt),
                Ui.Grid(3, 248, 340, Offer(), Offer(), Offer()).Named("GridLayoutGroup").Grab(out group.gridLayout)
            )
            .Spaced(0)
            .Named("ShopGroupGO")
            .Sized(Width - 2 * Ui.Gap, 420)
            .With(group);
    }

    static SceneObject Offer()
    {
        var offer = new ShopItemUI();
        var buy = Ui.PriceButton(null, Tone.Green, "icons/gem", out var cost)
            .Named("Button_Buy")
            .Sized(216, Ui.TargetSize)
            .Grab(out offer.buyBtn);
        // The price button makes its own text, so it is reached through the out parameter, then
        // named and stored by hand.
        cost.Price.Object.Named("Text_Price");
        offer.priceTxt = cost.Price;
        return Ui.Card(
                Ui.Small().Named("Text_Name").AcrossTop(Ui.Gap, 8).Grab(out offer.titleTxt),
                Ui.Icon("chests/wood", 140).Named("Image_Icon").Pin(Anchor.Top, 0, 68),
                buy.Pin(Anchor.Bottom, 0, 24)
            )
            .Named("ShopItemGO")
            .Sized(248, 340)
            .With(offer);
    }

    /// <summary>
    /// The grid starts without cells; they have a template of their own. The panel component goes
    /// on the well around the grid.
    /// </summary>
    static SceneObject Inventory() =>
        Dialog(
            "InventoryDialog",
            "Dialog/Inventory",
            List(Ui.Grid(4, Ui.CellSize, Ui.CellSize).Named("Content"))
                .Named("InventoryPanel")
                .With(new InventoryPanelUI()),
            Ui.Button("Dialog/Use", Tone.Green).Named("Button_Use")
        );

    static SceneObject InventoryCell()
    {
        var item = new InventoryItemUI();
        var cell = Ui.ItemCell(out var parts).Named("InventoryItemGO").Clickable();
        // The kit has already built the icon and amount, so they are stored and renamed here, and
        // only the name label is new.
        item.icon = parts.Icon;
        item.quantityTxt = parts.Amount;
        parts.Icon.Object.Named("Image_Icon");
        parts.Amount.Object.Named("Text_Quantity");
        return cell.Holding(Ui.Small().Named("Text_Name").AcrossTop(4).Grab(out item.nameTxt)).With(item);
    }

    /// <summary>
    /// Does not go through Dialog, so its close button is neither handed out nor renamed
    /// Button_Back.
    /// </summary>
    static SceneObject Settings() =>
        Ui.Popup(
                "SettingDialog",
                "Dialog/Account",
                Ui.Button("Dialog/LinkGoogle", Tone.Blue).Named("Button_LinkGoogle").Wide(560),
                Ui.Button("Dialog/LinkFacebook", Tone.Blue).Named("Button_LinkFacebook").Wide(560)
            )
            .SortedAt(UiOrder.Popup);

    /// <summary>
    /// The popup has no close button, so the choice is made with Button_Left or Button_Right.
    /// </summary>
    static SceneObject Profiles()
    {
        return Ui.Popup("SelectProfileDialog", "Dialog/Profiles", Ui.Row(Profile("Left"), Profile("Right")))
            .WithoutClose()
            .SortedAt(UiOrder.Popup);

        // The side is added to each name: Left gives Text_IDLeft, Text_LevelLeft and Button_Left.
        static SceneObject Profile(string side) =>
            Ui.Column(
                    Ui.Body().Named("Text_ID" + side).Wide(340),
                    Ui.Heading().Named("Text_Level" + side).Wide(340),
                    Ui.Button("Dialog/Choose", Tone.Green).Named("Button_" + side).Wide(300)
                )
                .Padded(32)
                .On(Ui.Card());
    }

    /// <summary>
    /// The scroll view and the empty note are given the same content object, so the note refers to
    /// the list that is really shown.
    /// </summary>
    static SceneObject List(SceneObject content) =>
        Ui.Well(Ui.Scroll(content).Named("ScrollView").Fill(Ui.Gap), Ui.EmptyNote(content)).Sized(Width, ListHeight);

    /// <summary>A popup whose close button the dialog itself answers.</summary>
    static SceneObject Dialog(string name, string title, params IEnumerable<SceneObject> children)
    {
        var dialog = Ui.Popup(name, title, children).GrabClose(out var back).SortedAt(UiOrder.Popup);
        // The close button is renamed because the dialog finds its parts by name.
        back.Object.Name = "Button_Back";
        return dialog;
    }
}
