/*
 * Builds popups and their parts in code, as trees of named scene objects with the component under
 * test attached to the root. A test passes such a tree to Show, which places it on a canvas and
 * returns the component. The private helpers make the repeated pieces, such as cards, reels and
 * pictures. Child names matter, because tests look parts up by them, as with Image_Glow and
 * SkillCombo.
 */
namespace Wallwright.Tests;

/// <summary>Templates for the progression popups that no shipped screen opens.</summary>
static class PopupTemplates
{
    /// <summary>
    /// Several templates start inactive, and a search that skipped inactive objects would miss
    /// their component.
    /// </summary>
    public static T Show<T>(SceneObject template)
        where T : class => Ui.Canvas("Test", UiOrder.Reward, template).Place().GetInChildren<T>(includeInactive: true)!;

    /// <summary>
    /// Starts inactive, so the popup comes into view only when a test calls ShowPopup.
    /// </summary>
    public static SceneObject PowerUps() =>
        Ui.Box(
                "PopupPowerUp",
                Ui.Backdrop().Named("Image_Background"),
                Ui.Row(PowerUpCard("PowerUpObject", PowerUpObject.ObjectType.GameplayPowerUp)),
                Ui.Box("Refresh", Button("Button_Refresh")).Tall(160).AcrossBottom()
            )
            .With(new PopupPowerUp())
            .Inactive();

    public static SceneObject SlotMachine()
    {
        // Created before the tree, because the skip button needs it twice: as the target passed to
        // its click handler and as the owner of the _skipBtn field that Grab fills.
        PopupSlotMachine machine = new();
        // The backdrop carries a Button because this popup also takes clicks on its background.
        // The reels stand 200 apart and are 150 wide, which leaves a gap of 50.
        return Ui.Box(
                "PopupSlotMachine",
                Ui.Backdrop().Named("Image_Background").With(new Button()),
                Ui.Box("ColumnList", Reel(-200), Reel(0), Reel(200)),
                PowerUpCard("Item_Reward", PowerUpObject.ObjectType.RewardPowerUp),
                Button("Button_Spin"),
                Button("Button_Skip").OnClick(machine, static machine => machine.Skip()).Grab(out machine._skipBtn)
            )
            .With(machine);
    }

    public static SceneObject Pause() =>
        Ui.Box(
                "PopupPause",
                Ui.Backdrop().Named("Image_Background"),
                Ui.Column(Ui.Row(RewardCell()), Ui.Row(Ui.Card(Ui.Body()).Named("Item_Monster").Sized(200)))
                    .Named("PopupPanel"),
                Button("Button_Continue"),
                Button("Button_Quit")
            )
            .With(new PopupPause())
            .Inactive();

    public static SceneObject Endgame() =>
        Ui.Column(Ui.Row(RewardCell()), Ui.Box("Item_DamageList"), Button("Button_Confirm"), Button("Button_Double"))
            .With(new PopupEndgame())
            .Inactive();

    public static SceneObject SkillBox() =>
        Ui.Box("SkillBox", Picture("Image_Icon"), Picture("Image_Fill"), Text("Text_LevelPowerUp"))
            .With(new SkillBox());

    public static SceneObject Result()
    {
        // The panel exists before the tree so that the tree can fill its fields. In
        // visualItemPrefab, ItemCell runs before the argument of With is evaluated, so cell is
        // already set when cell.Amount is read.
        ResultPanel panel = new()
        {
            playerDataVariable = GameDatabase.Instance.playerDataVariable,
            visualEquipmentPrefab = ItemCards.EquipmentCard(),
            visualItemPrefab = Ui.ItemCell(out var cell).With(new VisualItem { amountText = cell.Amount }),
        };
        // Calls Appear_Complete at 0.3, the very end of a clip of that length.
        var appear = new ObjectClip("Appear", 0.3f).Call(0.3f, panel, static panel => panel.Appear_Complete());
        // Each part is stored in a panel field while the tree is built and starts hidden. The
        // panel itself is attached last, when those fields are set.
        return Ui.Column(
                Ui.Body().Grab(out panel.levelText).As(out panel.levelContainer).Inactive(),
                Ui.Box("Loot", Ui.Row().As(out panel.content)).As(out panel.lootObject).Inactive(),
                Button("Continue").Grab(out panel.continueButton).As(out panel.gContinue).Inactive()
            )
            .With(panel, new Animator { Clips = [appear], RealTime = true });
    }

    /// <summary>
    /// Shared by the power-up popup and the slot machine's reward. Only the name and the type
    /// differ, so a change to the layout reaches both.
    /// </summary>
    static SceneObject PowerUpCard(string name, PowerUpObject.ObjectType type) =>
        Ui.Box(
                name,
                Ui.Card(Picture("Image_SkillName"), Text("Text_SkillName"), Text("Text_SkillDescription"))
                    .Named("BaseItem"),
                Ui.Box("AddOn", Picture("Image_NewTag"), Ui.Row(Picture("Image_SkillCombo")).Named("SkillCombo")),
                Picture("Image_SkillIcon")
            )
            .Sized(320, 560)
            .With(new PowerUpObject { type = type });

    /// <summary>
    /// Cells 150 high at steps of 160 leave gaps of 10 and span 470, which fits the reel's height
    /// of 480.
    /// </summary>
    static SceneObject Reel(float x) =>
        Ui.Box("Reel", ReelCell(160), ReelCell(0), ReelCell(-160))
            .Sized(150, 480)
            .Pin(Anchor.Centre, x)
            .With(new SlotMachineColumn());

    /// <summary>
    /// Holds the pictures for both outcomes, a power-up and a grand prize, besides the glow by
    /// whose alpha the spin test counts lit cells.
    /// </summary>
    static SceneObject ReelCell(float y) =>
        Ui.Box(
                "Cell",
                Picture("Image_Glow"),
                Ui.Box("PowerUp", Picture("Image_SkillIcon")),
                Ui.Box("GrandPrize", Picture("Image_GrandPrize"))
            )
            .Sized(150)
            .Pin(Anchor.Centre, 0, y)
            .With(new SlotMachineItem());

    static SceneObject RewardCell() =>
        Ui.Box("Item_Reward", Picture("Image_Item"), Ui.Text("Text_Amount", null, 41))
            .Sized(150)
            .With(new RewardObject());

    /// <summary>
    /// Renames a standard part, as the two helpers below do, so that it can be found by name.
    /// </summary>
    static SceneObject Picture(string name) => Ui.Icon().Named(name);

    static SceneObject Text(string name) => Ui.Body().Named(name);

    static SceneObject Button(string name) => Ui.BlankButton(name, Tone.Blue);
}
