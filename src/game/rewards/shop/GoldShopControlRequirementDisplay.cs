namespace Wallwright.Rewards;

/// <summary>Shows a limited cost as an icon with "uses left/uses a period".</summary>
public sealed class GoldShopControlRequirementDisplay : IControlRequirementDisplay
{
    public BaseItem? item;

    public Sprite? GetIcon(BaseRequirement requirement) => item?.GetIcon("Default");

    public string GetTextCost(BaseRequirement requirement) =>
        requirement.availableControl is NumberTimeAvaiable uses
            ? $"{uses.numberTime - uses.CurrentTime}/{uses.numberTime}"
            : "";
}
