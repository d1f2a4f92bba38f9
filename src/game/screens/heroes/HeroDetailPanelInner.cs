/*
 * Shows one hero and carries out the actions on it. SetData looks the hero up and keeps it in
 * _tower, on which the button methods act, so they do nothing until a hero has been set. Adding
 * and removing go through HeroManager, which owns the team and the levels, and then hide the
 * panel. An upgrade pays, raises the level and calls SetData again, so that price, stats and
 * unlocks match the new level.
 */
namespace Wallwright.Screens;

/// <summary>A hero's stats and level unlocks, with the buttons to level the hero and to add it to the team or take it out.</summary>
public sealed class HeroDetailPanelInner : Component
{
    public UIElement container = null!;
    public Label nameItemText = null!;
    public Label? descriptionText;
    public Label? categoryText;
    public Label curLevelText = null!;
    public Image icon = null!;
    public Button btnAdd = null!;
    public Button btnRemove = null!;
    public Button upgradeButton = null!;
    public FeedbackPlayer? onAddHero;
    public FeedbackPlayer? onRemoveHero;
    public RewardItemUI requiredItemPrefab = null!;
    public SceneObject requiredItemContainer = null!;
    public HeroUpgradeConfigVariable heroUpgradeConfigVariable = null!;
    public EventAsset? OnUpgradeHero;
    public StatDes statDesPrefab = null!;
    public SceneObject statDesContainer = null!;
    public HeroUpgradeItemUI unlockItemPrefab = null!;
    public SceneObject unlockItemsContainer = null!;

    readonly List<RewardItemUI> requiredItems = [];
    readonly List<StatDes> statDesList = [];
    readonly List<HeroUpgradeItemUI> listUnlockItems = [];
    TowerAbilitySO? _tower;

    /// <summary>An empty id shows the same hero again.</summary>
    public void SetData(string heroId)
    {
        if (!string.IsNullOrEmpty(heroId))
            _tower = HeroManager.Hero(heroId);
        if (_tower is not { } hero)
            return;

        icon.Sprite = hero.iconTower;
        nameItemText.Text = hero.Name;
        descriptionText?.Text = hero.Description;
        curLevelText.Text = $"Level. {hero.levelHero}";
        // Exactly one of the two buttons shows, depending on whether the active team holds the
        // hero.
        bool inTeam = HeroManager.Instance.GetSelectedHeroes().Contains(hero.ID);
        btnAdd.Object.SetActive(!inTeam);
        btnRemove.Object.SetActive(inTeam);
        UpdateUpgradeInfos(hero);
        UpdateStatInfos(hero);
        UpdateUnlockAbilities(hero);
    }

    public void AddHero()
    {
        if (_tower == null || HeroManager.Instance.GetSelectedHeroes().Contains(_tower.ID))
            return;

        // Has to come before the selection. With a full team SelectHeroToTeam only queues the
        // hero, and this state stays on so that the next card pressed gives up its place; when the
        // hero is added, it forces StateNormal again.
        HeroManager.Instance.stateMachine.Force(HeroManager.SelectHeroSlot);
        HeroManager.Instance.SelectHeroToTeam(_tower.ID, canSave: true);
        onAddHero?.Play();
        container.Object.SetActive(false);
    }

    public void RemoveHero()
    {
        if (_tower == null)
            return;

        HeroManager.Instance.RemoveHeroFromTeam(_tower.ID);
        onRemoveHero?.Play();
        container.Object.SetActive(false);
    }

    public void Upgrade()
    {
        if (_tower != null)
            DoUpgrade(PriceOf(_tower));
    }

    public void DoUpgrade(List<ItemAndQuantity> prices)
    {
        // The order matters: the top level is tested before TryPay, or the player would pay for a
        // level that LevelUpHero refuses.
        if (_tower == null || IsAtTop(_tower) || !Prices.TryPay(prices))
            return;

        HeroManager.Instance.LevelUpHero(_tower);
        SetData(_tower.ID);
        // Raised last, when the new level is saved and already on show.
        OnUpgradeHero?.Raise();
    }

    List<ItemAndQuantity> PriceOf(TowerAbilitySO hero) => heroUpgradeConfigVariable.GetListPrice(hero, hero.levelHero);

    // The price table ends there, and so does the save's mend of a level past it.
    bool IsAtTop(TowerAbilitySO hero) => hero.levelHero >= heroUpgradeConfigVariable.TopLevel;

    void UpdateUpgradeInfos(TowerAbilitySO hero)
    {
        var prices = PriceOf(hero);
        requiredItems.ShowEach(prices, requiredItemPrefab, requiredItemContainer, Prices.Show);
        // Settled only when the panel is filled, so DoUpgrade tests the level and the payment
        // again.
        upgradeButton.Interactable = !IsAtTop(hero) && Prices.AreHeld(prices);
    }

    /// <summary>
    /// Only damage and skill cooldown get a row. Damage is taken from GetDamages, the cooldown from
    /// the stat's base value.
    /// </summary>
    void UpdateStatInfos(TowerAbilitySO hero) =>
        statDesList.ShowEach(
            hero.statSO.listStats.Where(static stat => stat.statType is StatType.damage or StatType.cooldownSkill),
            statDesPrefab,
            statDesContainer,
            (row, stat) =>
                row.UpdateUI(
                    stat.statType,
                    stat.statType == StatType.damage ? hero.statSO.GetDamages() : stat.baseValue,
                    hero.GetNextLevelStatBonus(stat.statType)
                )
        );

    void UpdateUnlockAbilities(TowerAbilitySO hero) =>
        listUnlockItems.ShowEach(
            hero.listHeroUpgradeUnlocks,
            unlockItemPrefab,
            unlockItemsContainer,
            static (row, unlock) => row.UpdateUI(unlock)
        );
}
