namespace Wallwright.Data;

/// <summary>The state of every hero, five teams, and which of them goes to battle.</summary>
public sealed class PlayerTeamData
{
    public List<string> selectedHeroIDs1 = [];
    public List<string> selectedHeroIDs2 = [];
    public List<string> selectedHeroIDs3 = [];
    public List<string> selectedHeroIDs4 = [];
    public List<string> selectedHeroIDs5 = [];
    public List<HeroState> heroStates = [];

    [Within(-1, 100)]
    public int currentSelectedHeroIndex;

    /// <summary>The saved list itself, so changing it changes the team.</summary>
    public List<string> GetSelectedHeroes() => ActiveTeam();

    public void SetSelectedHeroes(List<string> heroIds) => ActiveTeam() = heroIds;

    ref List<string> ActiveTeam()
    {
        switch (currentSelectedHeroIndex)
        {
            case 1:
                return ref selectedHeroIDs2;
            case 2:
                return ref selectedHeroIDs3;
            case 3:
                return ref selectedHeroIDs4;
            case 4:
                return ref selectedHeroIDs5;
            default:
                return ref selectedHeroIDs1;
        }
    }
}

public sealed class HeroState
{
    public string heroID = "";
    public bool isUnlocked;

    [Within(0, 10_000)]
    public int level;
}
