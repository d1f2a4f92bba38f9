namespace Wallwright.Progression;

/// <summary>A skill's cell in the battle's interface: its icon, its cooldown and the power-ups taken for it.</summary>
public sealed class SkillBox : Component
{
    int _skillLevelCount;

    Image _skillIconImg => field ??= this.Part<Image>("Image_Icon");
    Image _fillCooldownImg => field ??= this.Part<Image>("Image_Fill");
    Label _levelPowerUpTxt => field ??= this.Part<Label>("Text_LevelPowerUp");

    protected override void OnWake() => _levelPowerUpTxt.Text = "";

    public void SetImageIcon(Sprite? skillIcon) => _skillIconImg.Sprite = skillIcon;

    public void UpdateLevelPowerUp() => _levelPowerUpTxt.Text = $"{++_skillLevelCount}";

    public void UpdateCooldown(float fillAmount) => _fillCooldownImg.FillAmount = fillAmount;
}
