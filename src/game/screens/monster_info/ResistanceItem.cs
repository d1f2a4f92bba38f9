namespace Wallwright.Screens;

/// <summary>A resistance, told as the change of the damage that the monster takes: a negative one reads as a rise.</summary>
public sealed class ResistanceItem : Component
{
    public Image resistanceIcon = null!;
    public Label resistanceText = null!;
    public SceneObject iconUp = null!;
    public SceneObject iconDown = null!;

    public void UpdateUI(SingleStatData stat)
    {
        float value = stat.baseValue;
        resistanceIcon.Sprite = stat.iconStat;
        iconUp.SetActive(value < 0);
        iconDown.SetActive(value > 0);
        resistanceText.Text = value == 0 ? "" : $"{(value < 0 ? '+' : '-')}{(Math.Abs(value) * 100).ToText()}%";
    }
}
