/*
 * Fills one row for a stat, with its title from the game settings and both numbers rounded to
 * whole ones; a bonus of zero or less is left blank.
 */
namespace Wallwright.Screens;

/// <summary>One stat of a hero, with what the next level adds.</summary>
public sealed class StatDes : Component
{
    public Label textTitle = null!;
    public Label textStat = null!;
    public Label textNextLevelBonus = null!;

    public void UpdateUI(StatType statType, float value, float nextLevelBonus)
    {
        if (GameDatabase.Instance.gameSettingSO.listStatTypeData.Find(entry => entry.statType == statType) is { } named)
            textTitle.Text = named.statName;
        textStat.Text = Whole(value);
        textNextLevelBonus.Text = nextLevelBonus > 0 ? "+" + Whole(nextLevelBonus) : "";
    }

    /// <summary>
    /// MathF.Round takes a half to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    static string Whole(float value) => $"{(long)MathF.Round(value)}";
}
