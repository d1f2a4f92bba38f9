namespace Wallwright.Screens;

/// <summary>A row for one skill of the base and the level that it asks for.</summary>
public sealed class StandeAbilityUnlockUI : Component
{
    public Label txtLevelRequire = null!;
    public Label txtDescription = null!;
    public Image imgLock = null!;

    public void UpdateUI(HeroUpgradeUnlock heroUpgradeUnlockItem)
    {
        txtLevelRequire.Text = $"Level\n{heroUpgradeUnlockItem.levelUnlock}";
        txtDescription.Text = heroUpgradeUnlockItem.description;
        imgLock.Object.SetActive(!heroUpgradeUnlockItem.unlocked);
    }
}
