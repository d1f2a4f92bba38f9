/*
 * Reads the current stage from the profile whenever the panel is enabled and shows a row for each
 * of its monsters; without a current stage the title and rows stay as they are.
 */
namespace Wallwright.Screens;

/// <summary>Lists the monsters of the chosen stage, as its own children.</summary>
public sealed class MonsterInfoPanel : Component
{
    public Label? stageTitle;
    public MonsterInfoItem monsterInfoItemPrefab = null!;

    readonly List<MonsterInfoItem> listMonsterInfos = [];

    public void UpdateUI()
    {
        if (Profile.Stages.currentStage is not { } stage)
            return;

        stageTitle?.Text = stage.stageName;
        // A monster that the stage lists twice gets one row: A, B, A shows A and B.
        listMonsterInfos.ShowEach(
            stage.monsterInStages.Distinct(),
            monsterInfoItemPrefab,
            Object,
            static (row, monster) => row.UpdateUI(monster)
        );
    }

    protected override void OnEnabled() => UpdateUI();
}
