/*
 * Draws every saved hero that still exists as a card, in one container for the unlocked and
 * another for the locked. It draws when enabled and again each time the hero screen enters
 * StateNormal. While a hero waits for a place in the team, it shows an overlay instead of drawing
 * anew.
 */
namespace Wallwright.Screens;

/// <summary>The collection: the unlocked heroes and, after them, the locked ones.</summary>
public sealed class SelectHeroesPanel : Component
{
    const string TutorialHero = "hero_assasin";

    public HeroCardUI heroCardPrefab = null!;
    public SceneObject heroCardUnlockedContainer = null!;
    public SceneObject heroCardLockContainer = null!;
    public SceneObject contentSelectHeroes = null!;
    public SceneObject? contentInner;
    public SceneObject selectHeroOverlay = null!;
    public Label textUnlocked = null!;
    public SceneObjectVariable? tutObjSelectHero;

    readonly List<HeroCardUI> UnlockedCards = [];
    readonly List<HeroCardUI> LockCards = [];
    VisualStates? screenStates;

    public void ShowCardsUI()
    {
        var manager = HeroManager.Instance;
        var unlocked = manager.GetUnlockedHeroes(true);
        textUnlocked.Text = $"Unlocked {unlocked.Count}/{manager.allHeroes.Count}";
        UnlockedCards.ShowEach(unlocked, heroCardPrefab, heroCardUnlockedContainer, ShowUnlocked);
        LockCards.ShowEach(manager.GetUnlockedHeroes(false), heroCardPrefab, heroCardLockContainer, ShowLocked);
        // The inner layout is rebuilt before the one around it, so that the outer one works with
        // its new size.
        if (contentInner != null)
            Layout.Rebuild(contentInner);
        Layout.Rebuild(contentSelectHeroes);
    }

    protected override void OnEnabled()
    {
        // Kept so that OnDisabled takes the handler off the same object it was added to.
        screenStates = HeroManager.Instance.stateMachine;
        screenStates.Entered.Add(OnStateEntered);
        ShowCardsUI();
    }

    protected override void OnDisabled() => screenStates?.Entered.Remove(OnStateEntered);

    static void ShowLocked(HeroCardUI card, string id)
    {
        // Must come before UpdateUILocked: it stores the hero whose unlock level that method
        // prints, and it shows the unlocked face, which that method then turns over.
        card.UpdateUI(id);
        card.UpdateUILocked();
    }

    void ShowUnlocked(HeroCardUI card, string id)
    {
        card.UpdateUI(id);
        if (id == TutorialHero)
            card.PublishAs(tutObjSelectHero);
    }

    void OnStateEntered(string state)
    {
        selectHeroOverlay.SetActive(state == HeroManager.SelectHeroSlot);
        if (state == HeroManager.StateNormal)
            ShowCardsUI();
    }
}
