/*
 * Builds the heroes page and the separate root that holds HeroManager and its VisualStates. The
 * caller makes the Roster first and passes its states to Build, so that the page and the manager
 * share one state machine. In StateNormal the player browses; in SelectHeroSlot the team's cards
 * are lifted above a covering overlay until a place is chosen or Browse cancels. A hero's level-up
 * also runs Browse, through the roster's relay.
 */
namespace Wallwright.Scenes;

/// <summary>The heroes page: the five teams over the collection.</summary>
static class HeroScreen
{
    /// <summary>
    /// Also sets where the "choose place" panel hangs: 456 + 48 puts it 504 from the top, clear of
    /// the team.
    /// </summary>
    const float TeamHeight = 456;

    static EventAsset HeroUpgraded => GameAssets.Events.HeroUpgraded.Get();

    /// <summary>The root that keeps the team and the heroes' levels right, whichever page is open.</summary>
    public static SceneObject Roster()
    {
        var states = new VisualStates { Initial = HeroManager.StateNormal }
            .Add(HeroManager.StateNormal)
            .Add(HeroManager.SelectHeroSlot);
        // Heroes are listed by unlock level; OrderBy is stable, so heroes of equal level keep the
        // order in which they were loaded.
        var manager = new HeroManager
        {
            heroConfig = GameAssets.Tables.HeroUpgrades.Get(),
            allHeroes = [.. Assets.All<TowerAbilitySO>("heroes").OrderBy(hero => hero.unlockLevel)],
            stateMachine = states,
        };
        return new SceneObject("HeroManager").With(states, manager).Hearing(HeroUpgraded, states, Browse);
    }

    /// <summary>
    /// The page lies in a room inset by the heights of the top bar and the tab bar. The backdrop's
    /// negative insets undo this, so that it covers both bars too.
    /// </summary>
    public static SceneObject Build(VisualStates states)
    {
        var collection = Collection().Grab(out SelectHeroesPanel panel);
        var team = Team(out var cards);

        // All but the team's cards is covered while a hero waits for a place, the tabs of the home included.
        panel.selectHeroOverlay = Ui.Box(
                "ChoosePlace",
                Ui.Backdrop().Fill(0, -TopBar.Height, 0, -TabBar.Height),
                Ui.Column(Ui.Title("Heroes/Choose_Place"), Ui.Button("Common/Cancel", Tone.Red).OnClick(states, Browse))
                    .Padded(24, 48)
                    .On(Ui.Panel())
                    .Pin(Anchor.Top, 0, TeamHeight + 48)
            )
            .SortedAt(UiOrder.Popup)
            .Inactive();
        // The cards' canvas keeps an order one above the overlay's, but it counts only while
        // OverrideSorting is on. It starts off, to match the initial state, and each state entered
        // sets it again, so leaving SelectHeroSlot drops the cards back.
        var lifted = cards.SortedAt(UiOrder.Popup + 1).Require<Canvas>();
        lifted.OverrideSorting = false;
        states.Entered.Bind(
            lifted,
            static (canvas, state) => canvas.OverrideSorting = state == HeroManager.SelectHeroSlot
        );
        var page = Ui.Column(team, collection.Wide(Screen.Width).TakingTheRest())
            .Spaced(0)
            .Padded(0, Ui.Gap, 0, 0)
            .Fill();
        return Ui.Box("Heroes", page, panel.selectHeroOverlay);
    }

    /// <summary>Back to browsing, which also draws the cards again.</summary>
    public static void Browse(VisualStates states) => states.Force(HeroManager.StateNormal);

    static SceneObject Team(out SceneObject cards)
    {
        // The cards and the hollows use two grids from Places with the same layout, so each card
        // lands exactly on its hollow.
        var view = new HeroTeamUI
        {
            heroCardPrefab = HeroCard.Build("Team"),
            heroCardContainer = cards = Places(),
            tutObjSelectHero = GameAssets.Addresses.HeroCard.Get(),
        };
        view.heroCardPrefab.Object.With(new RegisterGOAddress());
        // The list is needed because the tabs are read twice, for their toggles and for the tab
        // row. A lazy query would build a second set, and the view would hold toggles that are not
        // on screen.
        var tabs = Enumerable.Range(0, 5).Select(index => TeamTab(view, index)).ToList();
        view.teamTabs = tabs.ConvertAll(tab => tab.Require<Toggle>());
        var hollows = Enumerable
            .Range(0, HeroManager.TeamSize)
            .Select(_ => Ui.Well(Ui.Icon("icons/plus", 64).Tinted(Palette.Muted.WithAlpha(0.3f))));
        return Ui.Panel(
                Ui.Heading("Heroes/Team").Aligned(Anchor.Left).Wide(360).Pin(Anchor.TopLeft, 40, 36),
                Ui.Tabs(tabs).Pin(Anchor.TopRight, 28, 22),
                Places().Holding(hollows),
                cards
            )
            .Sized(Screen.Width - 2 * Ui.Gap, TeamHeight)
            .With(view);
    }

    /// <summary>
    /// The width fits five columns exactly: 5 × 192 + 4 × 10 = 1000. A change to TeamSize, the cell
    /// or the spacing needs a new width.
    /// </summary>
    static SceneObject Places() =>
        Ui.Grid(HeroManager.TeamSize, 192, 288)
            .Spaced(10)
            .Aligned(Anchor.TopLeft)
            .Sized(1000, 288)
            .Pin(Anchor.Bottom, 0, 36);

    /// <summary>
    /// The index counts from zero and the caption from one: index 2 reads "3" and is named "Team3".
    /// </summary>
    static SceneObject TeamTab(HeroTeamUI view, int index) =>
        Ui.Tab(null)
            .Saying($"{index + 1}")
            .Named($"Team{index + 1}")
            .Wide(104)
            .OnToggle(
                view,
                (team, on) =>
                {
                    // A toggle also reports being switched off; ignoring that keeps the tab being
                    // left from selecting its own team again.
                    if (on)
                        team.ChangeTeamHero(index);
                }
            );

    static SceneObject Collection()
    {
        var panel = new SelectHeroesPanel { heroCardPrefab = HeroCard.Build("Hero") };
        // The scroll view moves this whole column, so the count, the unlocked heroes and the
        // locked ones scroll together.
        panel.contentSelectHeroes = Ui.Column(
                Ui.Heading().Grab(out panel.textUnlocked),
                Ui.Grid(4, 244, 384).Aligned(Anchor.TopLeft).As(out panel.heroCardUnlockedContainer),
                Ui.Grid(4, 244, 384).Aligned(Anchor.TopLeft).As(out panel.heroCardLockContainer)
            )
            .Padded(0, 24);
        return Ui.Scroll(panel.contentSelectHeroes).With(panel);
    }
}
