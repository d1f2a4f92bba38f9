namespace Wallwright.Screens;

/// <summary>The rules of the roster: who is unlocked, who is in the team, and what level each hero has.</summary>
public sealed class HeroManager : SingletonMono<HeroManager>, IListener<AccountLevelUpEvent>
{
    public const int TeamSize = 5;

    /// <summary>The hero screen's state while the player browses.</summary>
    public const string StateNormal = "StateNormal";

    /// <summary>The hero screen's state while a hero waits for a place in a full team.</summary>
    public const string SelectHeroSlot = "SelectHeroSlot";

    public HeroUpgradeConfigVariable heroConfig = null!;
    public List<TowerAbilitySO> allHeroes = [];
    public VisualStates stateMachine = null!;

    int removedIndex = -1;

    /// <summary>The hero who waits for a place while the team is full.</summary>
    public string queueHero { get; private set; } = "";

    static PlayerTeamData heroesData => Profile.Data.HeroesData;

    public static TowerAbilitySO Hero(string heroID) =>
        GameDatabase.Instance.GetItem<TowerAbilitySO>(heroID, CategoryIds.Hero)
        ?? throw new ArgumentException($"There is no hero '{heroID}'.", nameof(heroID));

    public void SetHeroesData()
    {
        CheckUnlockHero();
        SetDefaultHeroes();
    }

    /// <summary>Gives every hero its saved level, and unlocks those whose account level is reached.</summary>
    public void CheckUnlockHero()
    {
        foreach (var hero in allHeroes)
        {
            var state = StateOf(hero.ID);
            if (state == null)
                heroesData.heroStates.Add(state = new() { heroID = hero.ID, level = 1 });

            hero.levelHero = state.level;
            if (Profile.Currency.playerLevel >= hero.unlockLevel)
                UnlockHero(hero.ID, canSave: false);
            hero.CheckUnlockedAbilities();
        }
    }

    /// <summary>Offers each free place of the team to the hero at the same place in the roster.</summary>
    public void SetDefaultHeroes()
    {
        for (int i = GetSelectedHeroes().Count; i < Math.Min(TeamSize, allHeroes.Count); i++)
            SelectHeroToTeam(allHeroes[i].ID, canSave: false);
    }

    public void UnlockHero(string heroID, bool canSave)
    {
        StateOf(heroID)?.isUnlocked = true;
        if (canSave)
            Profile.Save();
    }

    /// <summary>The active team's own list.</summary>
    public List<string> GetSelectedHeroes() => heroesData.GetSelectedHeroes();

    /// <summary>Only heroes that exist: a save may name one that a later version dropped.</summary>
    public List<string> GetUnlockedHeroes(bool isUnlocked) =>
        [
            .. heroesData
                .heroStates.Where(state => state.isUnlocked == isUnlocked && IsHero(state.heroID))
                .Select(state => state.heroID),
        ];

    public static bool IsHero(string heroID) =>
        GameDatabase.Instance.GetItem<TowerAbilitySO>(heroID, CategoryIds.Hero) != null;

    public void SelectHeroToTeam(string heroID, bool canSave)
    {
        var team = GetSelectedHeroes();
        if (team.Count >= TeamSize)
        {
            queueHero = heroID;
            return;
        }

        if (team.Contains(heroID) || StateOf(heroID) is not { isUnlocked: true })
            return;

        team.Insert(removedIndex >= 0 && removedIndex < team.Count ? removedIndex : team.Count, heroID);
        removedIndex = -1;
        if (canSave)
            Profile.Save();
        stateMachine.Force(StateNormal);
    }

    public void RemoveHeroFromTeam(string heroID)
    {
        var team = GetSelectedHeroes();
        if (!team.Contains(heroID))
            return;

        removedIndex = team.IndexOf(heroID);
        team.RemoveAt(removedIndex);
        Profile.Save();
    }

    public void SetCurrentSelectedHeroes(int listIndex)
    {
        heroesData.currentSelectedHeroIndex = listIndex;
        removedIndex = -1;
        Profile.Save();
    }

    /// <summary>Raises the hero a level, up to the end of the price table, where the mend of a loaded save stops too.</summary>
    public void LevelUpHero(TowerAbilitySO hero)
    {
        if (StateOf(hero.ID) is not { } state || state.level >= heroConfig.TopLevel)
            return;

        hero.levelHero = ++state.level;
        hero.CheckUnlockedAbilities();
        Profile.Save();
    }

    /// <summary>The shards that the hero's next level costs.</summary>
    public int CardUpgradeRequiredShared(TowerAbilitySO hero) =>
        heroConfig.GetListPrice(hero, hero.levelHero).First(line => line.item == hero.upgradeMaterial).amount;

    public void OnEvent(AccountLevelUpEvent message)
    {
        if (message.newLevel > 0)
            CheckUnlockHero();
    }

    protected override void OnEnabled()
    {
        SetHeroesData();
        Bus.Listen(this);
    }

    protected override void OnDisabled() => Bus.StopListening(this);

    static HeroState? StateOf(string heroID) => heroesData.heroStates.Find(state => state.heroID == heroID);
}
