/*
 * Fills one row of the damage list, looking the hero up by id for its icon and name.
 */
namespace Wallwright.Progression;

/// <summary>One hero's row of the damage list.</summary>
public sealed class HeroDamageShowItem : Component
{
    public Image heroIcon = null!;
    public Label heroName = null!;
    public Label heroDamageTotal = null!;
    public Label heroDamagePerSecond = null!;

    public void ShowUI(HeroDamageStat stat)
    {
        var hero = GameDatabase.Instance.GetItem<TowerAbilitySO>(stat.heroId, CategoryIds.Hero);
        heroIcon.Sprite = hero?.iconTower;
        // An unknown id leaves the name empty but still shows the damage.
        heroName.Text = hero?.Name ?? "";
        heroDamageTotal.Text = MathF.Round(stat.totalDamage).ToText();
        // Keeps one decimal, so 12.34 becomes 12.3.
        heroDamagePerSecond.Text = MathF.Round(stat.dps, 1).ToText();
    }
}
