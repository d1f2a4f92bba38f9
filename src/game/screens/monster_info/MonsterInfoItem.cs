/*
 * Fills one row of the monster list from a monster variable: a cell for each stat flagged as
 * resistant, the translated name, and the figure.
 */
namespace Wallwright.Screens;

/// <summary>One monster: its moving figure and what it resists or fears.</summary>
public sealed class MonsterInfoItem : Component
{
    public ResistanceItem resistanceIcon = null!;
    public SceneObject resistanceIconParent = null!;
    public RigImage skeletonGraphic = null!;
    public Label nameText = null!;

    readonly List<ResistanceItem> resistanceItems = [];

    public void UpdateUI(MonsterItemVariable monster)
    {
        // A monster without a statSO counts as one without resistances, so ShowEach gets an empty
        // sequence.
        resistanceItems.ShowEach(
            monster.Value.statSO?.listStats.Where(static stat => stat.isResistant) ?? [],
            resistanceIcon,
            resistanceIconParent,
            static (row, stat) => row.UpdateUI(stat)
        );
        nameText.Text = Texts.Get($"Monsters/{monster.Value.type}");
        // A monster without a skeletonAsset keeps the figure that the row already has.
        skeletonGraphic.Figure = monster.Value.skeletonAsset ?? skeletonGraphic.Figure;
    }
}
