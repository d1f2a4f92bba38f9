/*
 * Shows the level of the base with its hit points, skills and next price, and buys that next
 * level. The level is kept in the profile's save data, so UpdateUI reads it afresh at each enable
 * and after each purchase. Upgrade looks up the price, and DoUpgrade checks the limit, pays, saves
 * and redraws.
 */
namespace Wallwright.Screens;

/// <summary>Raises the level of the base, which adds to its hit points.</summary>
public sealed class PanelUpgradeStande : Component
{
    public StandeUpgradeConfigVariable upgradeConfig = null!;
    public Label txtLevel = null!;
    public Label txtStandeName = null!;
    public Label txtBaseHp = null!;
    public RewardItemUI requiredItemPrefab = null!;
    public SceneObject requiredItemContainer = null!;
    public Button upgradeButton = null!;
    public Button? upgradeAllButton;
    public StandeAbilityUnlockUI unlockItemPrefab = null!;
    public SceneObject unlockItemsContainer = null!;
    public FeedbackPlayer? levelUpFb;

    readonly List<RewardItemUI> requiredItems = [];
    readonly List<StandeAbilityUnlockUI> listUnlockItems = [];

    static StandeSaveData Saved => Profile.Data.StandeSaveData;

    public void UpdateUI()
    {
        txtLevel.Text = $"Lv.{Saved.level}";
        txtBaseHp.Text = upgradeConfig.GetBaseHp(Saved.level).ToText();
        // With an empty id or an unknown item the label keeps the text it had.
        if (Saved.standeId is { Length: > 0 } id && GameDatabase.Instance.GetItem<BaseAbstractItem>(id, "") is { } item)
            txtStandeName.Text = item.Name ?? "";
        UpdateUnlockAbilities();

        var price = upgradeConfig.GetListPrice(Saved.level + 1);
        // Lines that cost nothing are left out of the display only. The full price still goes to
        // AreHeld, which lets such lines pass.
        var lines = price.Where(static line => line.amount > 0);
        requiredItems.ShowEach(lines, requiredItemPrefab, requiredItemContainer, Prices.Show);
        // The limit is asked about the level to be bought: at level 4 it tests 5.
        upgradeButton.Interactable = !upgradeConfig.CheckMaxLevel(Saved.level + 1) && Prices.AreHeld(price);
    }

    public void UpdateUnlockAbilities() =>
        listUnlockItems.ShowEach(
            upgradeConfig.listStandeSkills,
            unlockItemPrefab,
            unlockItemsContainer,
            static (row, skill) => row.UpdateUI(skill)
        );

    public void Upgrade() => DoUpgrade(upgradeConfig.GetListPrice(Saved.level + 1));

    /// <summary>Buys one level; nothing at the top of the table, where the mend of a loaded save stops too.</summary>
    public void DoUpgrade(IReadOnlyList<ItemAndQuantity> requiredItems)
    {
        // The limit comes before the payment, so a refused upgrade takes nothing.
        if (upgradeConfig.CheckMaxLevel(Saved.level + 1) || !Prices.TryPay(requiredItems))
            return;

        Saved.level++;
        Profile.Save();
        UpdateUI();
        levelUpFb?.Play();
    }

    protected override void OnEnabled() => UpdateUI();

    protected override void OnStart() => upgradeButton.Clicked.Add(Upgrade);
}
