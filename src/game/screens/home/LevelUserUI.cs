namespace Wallwright.Screens;

/// <summary>The account level and the bar towards the next.</summary>
public sealed class LevelUserUI : Component
{
    public Label levelText = null!;
    public Image fillImageLevel = null!;

    public void ShowVisualLevelPlayer()
    {
        var progress = AccountProgress.Current(GameDatabase.Instance.levelRewardConfigVariable);
        levelText.Text = $"Lv.{progress.Level + 1}";
        fillImageLevel.FillAmount = progress.Fill;
    }

    protected override void OnStart() => ShowVisualLevelPlayer();
}
