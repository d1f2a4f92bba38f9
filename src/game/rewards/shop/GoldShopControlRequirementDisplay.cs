namespace Wallwright.Rewards;

/// <summary>Shows a limited cost as an icon with "uses left/uses a period".</summary>
public sealed class GoldShopControlRequirementDisplay : IControlRequirementDisplay
{
    public BaseItem? item;

    public Sprite? GetIcon(BaseRequirement requirement) => item?.GetIcon("Default");

    public string GetTextCost(BaseRequirement requirement)
    {
        if (requirement.availableControl is not NumberTimeAvaiable uses)
            return "";

        string left = $"{uses.numberTime - uses.CurrentTime}/{uses.numberTime}";
        Log.Info($"numberTimeAvaiable {left}");
        return left;
    }
}
