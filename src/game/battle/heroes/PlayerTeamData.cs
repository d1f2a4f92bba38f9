/*
 * Stores hero states and five team lists, with currentSelectedHeroIndex choosing the list that the
 * two public methods read or replace.
 */
namespace Wallwright.Battle;

/// <summary>The saved heroes and the five teams made of them.</summary>
public sealed class PlayerTeamData
{
    public List<string> selectedHeroIDs1 = [];
    public List<string> selectedHeroIDs2 = [];
    public List<string> selectedHeroIDs3 = [];
    public List<string> selectedHeroIDs4 = [];
    public List<string> selectedHeroIDs5 = [];
    public List<HeroState> heroStates = [];
    public int currentSelectedHeroIndex;

    /// <summary>The active team's own list: changing it changes the save.</summary>
    public List<string> GetSelectedHeroes() => ActiveTeam();

    public void SetSelectedHeroes(List<string> heroIds) => ActiveTeam() = heroIds;

    /// <summary>
    /// Returns a reference to the field itself, so that assigning to the result replaces the saved
    /// list. The index counts from 0: 3 gives selectedHeroIDs4, and anything outside 1 to 4 gives
    /// selectedHeroIDs1.
    /// </summary>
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
