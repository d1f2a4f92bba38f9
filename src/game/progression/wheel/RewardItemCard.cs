namespace Wallwright.Progression;

/// <summary>One prize on the wheel's popup.</summary>
public sealed class RewardItemCard : Component
{
    public Label txtName = null!;
    public Label txtDes = null!;
    public Image iconItem = null!;

    /// <summary>The amount is not shown: every prize is one ability.</summary>
    public void UpdateUI(LWRewardItem item, int amount)
    {
        txtName.Text = item.name;
        txtDes.Text = item.description;
        iconItem.Sprite = item.icon;
    }
}
