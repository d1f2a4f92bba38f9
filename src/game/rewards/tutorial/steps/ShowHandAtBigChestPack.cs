/*
 * Guides the player to a chest's buy button and presses it for them. Begin blocks input, grants
 * the required item, starts the time limit and waits for the three scene objects, after which
 * PointAt scrolls the shop and shows the hand. A tap and the time limit both lead to OnPressed,
 * which may install this step as the chest's IPackageExtract during the click, so that Extract
 * decides the draw.
 */
namespace Vuvedi.UI;

/// <summary>Has the player open a chest in the shop, and may choose what is in it.</summary>
public sealed class ShowHandAtBigChestPack : BaseTutStep, IPackageExtract
{
    const float ScrollSeconds = 0.3f;

    public SceneObjectVariable shopAddress = null!;
    public SceneObjectVariable packAddress = null!;
    public SceneObjectVariable packBuyBtnAddress = null!;
    public bool allowAlterExtract;

    [Within(0, 60)]
    public float delay = 0.1f;
    public BaseItem itemRequired = null!;

    [Within(0, 1_000_000)]
    public int itemQuantity;

    /// <summary>Real seconds after which the step presses for the player, or gives up if the chest never showed.</summary>
    [Within(0, 600)]
    public float timePreventBlock = 10;
    public List<CharacterEquipmentSlot> slotTypeAllow = [];
    public List<ItemTier> itemTierAllow = [];
    public List<ItemRarity> rarityAllow = [];
    public string messageFloatPopup = "";

    Button? targetBtn;

    /// <summary>
    /// Needs at least one candidate and one allowed rarity to pick from; OnPressed checks both
    /// before it installs this step.
    /// </summary>
    public ItemTreasureInfo[] Extract() =>
        [
            new()
            {
                item = Rng.Game.Pick(Candidates()),
                quantity = 1,
                rarityID = Rng.Game.Pick(rarityAllow).ID,
            },
        ];

    protected override void Begin()
    {
        // OnTimeUp reads null as a chest that never showed, so a button from an earlier run must
        // not remain.
        targetBtn = null;
        TutorialManager.ShowBlockInput();
        ProvideKey();
        // Started before the wait for the objects, so the limit covers that wait and the delay
        // too; zero means no limit.
        if (timePreventBlock > 0)
            After(timePreventBlock, OnTimeUp);
        WhenFilled(
            [shopAddress, packAddress, packBuyBtnAddress],
            objects => After(delay, () => PointAt(objects[0], objects[1], objects[2]))
        );
    }

    /// <summary>
    /// An empty slot or tier list allows everything, unlike rarityAllow, which must have an entry.
    /// </summary>
    CharacterEquipmentItem[] Candidates() =>
        [
            .. GameDatabase
                .Instance.GetItems<CharacterEquipmentItem>("")
                .Where(item => slotTypeAllow.Count == 0 || slotTypeAllow.Contains(item.characterEquipmentSlot))
                .Where(item => itemTierAllow.Count == 0 || itemTierAllow.Contains(item.equipmentSet.itemTier)),
        ];

    void ProvideKey()
    {
        var inventory = Tutorial.Player.Inventory;
        // A shortage adds the whole itemQuantity: with 2 held and 3 required, 3 more are added.
        if (inventory.GetQuantity(itemRequired) < itemQuantity)
        {
            GameGlobalManager.Record("tut_big_chest", () => inventory.AddItem(itemRequired, itemQuantity));
        }

        packBuyBtnAddress.Value.OrNull()?.GetInParents<SupplyBoxClaimer>()?.ShowVisualRequirement();
    }

    void PointAt(SceneObject shop, SceneObject pack, SceneObject buyButton)
    {
        TutorialManager.HideBlockInput();
        if (shop.GetInChildren<ShopBox>() is { } box)
        {
            box.targetElement = pack;
            box.ScrollTo(ScrollSeconds);
        }

        targetBtn = buyButton.GetInChildren<Button>();
        if (targetBtn == null)
        {
            GiveUp("Tut Step ShowHandAtBigChestPack not found button");
            return;
        }

        ShowHint(messageFloatPopup, targetBtn.Object);
        TutorialManager.MakeHighlightElement(targetBtn.Object);
        TutorialManager.ShowHandAtTarget(targetBtn.Object, OnPressed);
    }

    void OnTimeUp()
    {
        if (targetBtn == null)
        {
            Log.Info("Force Stop tutorial 1");
            Tutorial.EndTut();
            return;
        }

        Log.Info("Force Stop tutorial 2");
        OnPressed();
    }

    void OnPressed()
    {
        DropWaits();
        TutorialManager.ResetAllHighlightElement();
        TutorialManager.floatPopupCtrl.Hide();

        bool canChoose = rarityAllow.Count > 0 && Candidates().Length > 0;
        if (allowAlterExtract && !canChoose)
            Log.Warning("The tutorial allows nothing in its chest, so the draw is an ordinary one.");

        // The override is static and would affect other chests, so it is set only around the click
        // and cleared even if the click throws.
        ItemPackage.alterExtract = allowAlterExtract && canChoose ? this : null;
        try
        {
            targetBtn?.Click();
        }
        finally
        {
            ItemPackage.alterExtract = null;
        }

        EndTut();
    }
}
