namespace Wallwright.Screens;

/// <summary>A hero's card, with the level and the shards gathered towards the next.</summary>
public sealed class HeroCardUI : Component
{
    public Image heroIcon = null!;
    public Label txtLevel = null!;
    public Label txtRequire = null!;
    public Label txtLevelUnlock = null!;
    public Image imgProgressFill = null!;
    public SceneObject cardLock = null!;
    public SceneObject cardUnLocked = null!;
    public Button cardButton = null!;

    /// <summary>Raised with the hero on show, for the parts of a card that are only decoration.</summary>
    public Signal<TowerAbilitySO> onShown = new();

    TowerAbilitySO? _towerItem;

    public string heroId { get; private set; } = "";

    public void UpdateUI(string id)
    {
        ShowFace(unlocked: true);
        heroId = id;
        var hero = _towerItem = HeroManager.Hero(id);
        int needed = HeroManager.Instance.CardUpgradeRequiredShared(hero);
        int held = Profile.Inventory.GetQuantity(hero.upgradeMaterial);
        heroIcon.Sprite = hero.iconTower;
        txtRequire.Text = $"{held}/{needed}";
        txtLevel.Text = $"Level. {hero.levelHero}";
        imgProgressFill.FillAmount = (float)held / needed;
        onShown.Raise(hero);
    }

    public void UpdateUILocked()
    {
        ShowFace(unlocked: false);
        // The row counts levels from 0, as the save does, and the player sees them from 1: a hero of level 2 opens
        // when the top bar reads Lv.3.
        if (_towerItem != null)
            txtLevelUnlock.Text = $"Lv.{_towerItem.unlockLevel + 1}";
    }

    /// <summary>Opens the hero's detail or, while another hero waits for a place, gives that one this hero's.</summary>
    public void ShowDetailUI()
    {
        var manager = HeroManager.Instance;
        if (manager.stateMachine.Current != HeroManager.SelectHeroSlot)
        {
            Bus.Raise(new ViewHeroDetail(heroId));
            return;
        }

        manager.RemoveHeroFromTeam(heroId);
        manager.SelectHeroToTeam(manager.queueHero, canSave: true);
    }

    /// <summary>Lets the tutorial point at this card, if the card can be addressed.</summary>
    public void PublishAs(SceneObjectVariable? address)
    {
        if (address == null || Get<RegisterGOAddress>() is not { } registration)
            return;

        registration.gameObjectAddress = address;
        address.Value = Object;
    }

    void ShowFace(bool unlocked)
    {
        cardUnLocked.SetActive(unlocked);
        cardLock.SetActive(!unlocked);
        cardButton.Interactable = unlocked;
    }
}

/// <summary>Asks for a hero's detail to be opened.</summary>
public readonly record struct ViewHeroDetail(string heroId);
