/*
 * Shows one level unlock of a hero as a row, with a lock until it is reached. UpdateUI keeps the
 * unlock in _unlockItem, and a click on a link in the description opens that unlock's ability in
 * skillCard.
 */
namespace Wallwright.Screens;

/// <summary>What a hero gains at one level. A link in its description opens the ability's card.</summary>
public sealed class HeroUpgradeItemUI : Component, IClickHandler
{
    public Label txtLevelRequire = null!;
    public Label txtDescription = null!;
    public SceneObject imgLock = null!;
    public SceneObject skillCardContainer = null!;
    public SelectAbilityCard skillCard = null!;

    HeroUpgradeUnlock? _unlockItem;

    public void UpdateUI(HeroUpgradeUnlock unlock)
    {
        _unlockItem = unlock;
        txtLevelRequire.Text = $"Level\n{unlock.levelUnlock}";
        txtDescription.Text = unlock.description;
        imgLock.SetActive(!unlock.unlocked);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (txtDescription.LinkAt(pointer.Position) is not { } link)
            return;

        Log.Info("Đã click vào link có ID: " + link);
        ShowPopup(link);
    }

    /// <summary>
    /// The text does not choose the card: whichever link was clicked, the ability comes from the
    /// row's own unlock, and an unlock without one opens nothing.
    /// </summary>
    public void ShowPopup(string text)
    {
        if (_unlockItem?.itemDescription?.upgradeAbility is not { } ability)
            return;

        skillCardContainer.SetActive(true);
        skillCard.UpdateCard(ability);
    }

    protected override void OnStart() => skillCardContainer.SetActive(false);
}
