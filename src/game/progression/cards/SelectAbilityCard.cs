/*
 * Fills a card with an ability's icon, name and description, and keeps that ability readable,
 * which is null until the first UpdateCard.
 */
namespace Wallwright.Progression;

/// <summary>One card of the level-up choice.</summary>
public sealed class SelectAbilityCard : Component
{
    public Image icon = null!;
    public Label name = null!;
    public Label desc = null!;

    public AbilityItem? ability { get; private set; }

    public void UpdateCard(AbilityItem abi)
    {
        icon.Sprite = abi.icon;
        name.Text = abi.name;
        desc.Text = abi.description;
        ability = abi;
    }
}
