/*
 * Draws the active team as cards and switches between teams. It draws when enabled, after a change
 * of team and whenever the hero screen enters StateNormal, which HeroManager forces after adding a
 * hero. The team itself stays with HeroManager.
 */
namespace Wallwright.Screens;

/// <summary>The cards of the active team.</summary>
public sealed class HeroTeamUI : Component
{
    /// <summary>
    /// Counts from 0, so this is the third card, and a team of two has none to publish.
    /// </summary>
    const int TutorialCard = 2;

    public HeroCardUI heroCardPrefab = null!;
    public SceneObject heroCardContainer = null!;
    public SceneObjectVariable? tutObjSelectHero;

    /// <summary>One for each team, in order; the active team's is on.</summary>
    public List<Toggle> teamTabs = [];

    readonly List<HeroCardUI> heroCards = [];
    VisualStates? screenStates;

    public void ShowTeamUI()
    {
        // HeroCardUI.UpdateUI throws for an id without a hero, so such ids are left out; FindAll
        // makes a new list and the saved team keeps them.
        var team = HeroManager.Instance.GetSelectedHeroes().FindAll(HeroManager.IsHero);
        heroCards.ShowEach(team, heroCardPrefab, heroCardContainer, static (card, id) => card.UpdateUI(id));
        if (team.Count > TutorialCard)
            heroCards[TutorialCard].PublishAs(tutObjSelectHero);
        teamTabs.ElementAtOrDefault(Profile.Data.HeroesData.currentSelectedHeroIndex)?.SetSilently(true);
    }

    public void ChangeTeamHero(int teamIndex)
    {
        // Must come first, since SetDefaultHeroes fills the team that this index selects.
        HeroManager.Instance.SetCurrentSelectedHeroes(teamIndex);
        HeroManager.Instance.SetDefaultHeroes();
        ShowTeamUI();
    }

    protected override void OnEnabled()
    {
        screenStates = HeroManager.Instance.stateMachine;
        screenStates.Entered.Add(OnStateEntered);
        ShowTeamUI();
    }

    protected override void OnDisabled() => screenStates?.Entered.Remove(OnStateEntered);

    void OnStateEntered(string state)
    {
        if (state == HeroManager.StateNormal)
            ShowTeamUI();
    }
}
