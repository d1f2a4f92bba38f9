namespace Wallwright.Screens;

/// <summary>One stage of the carousel.</summary>
public sealed class StageElement : RecycledCell
{
    public Image stageIcon = null!;
    public Label stageName = null!;
    public Label stageNumber = null!;
    public SceneObject? stageElementGO;

    /// <summary>Raised for a stage that the player has not reached, to give it that look.</summary>
    public Signal onShownLocked = new();

    Stage _stageData = new();

    public Stage GetData() => _stageData;

    public void SetData(Stage stage)
    {
        _stageData = stage;
        stageIcon.Sprite = stage.stageIcon ?? stageIcon.Sprite;
        stageName.Text = stage.stageName;
        stageNumber.Text = GameTexts.Stage.Format(stage.stage_id + 1);
        if (stage.stage_id > Profile.Data.dataMap.mapUnlocked)
            onShownLocked.Raise();
    }
}
