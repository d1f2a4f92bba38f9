namespace Wallwright.Data;

/// <summary>The cost or gate of a claim button.</summary>
public interface IRequirement
{
    bool IsMeetRequirement(RequirementCheck? target = null);

    /// <summary>Takes the cost. Only <c>onSuccess(true)</c> grants the product; false means that more is to be paid.</summary>
    bool FillRequirement(RequirementCheck? target, Action<bool>? onSuccess = null, Action? onFailed = null);
    Sprite? GetIcon();
    string GetTextCost();
    void Reset();

    /// <summary>Seconds until the requirement can be filled again.</summary>
    double GetTimeRemainAvailable();
    void RegisterSuccessFillAction(Action callback);
    void UnRegisterSuccessFillAction(Action callback);
    void RegisterMeetRequireChanged(Action callback);
    void UnRegisterMeetRequireChanged(Action callback);
    string GetStateKey();
    bool IsSame(IRequirement? other);
}

/// <summary>A requirement that stands for one of several others.</summary>
public interface IRequireSwitch
{
    IRequirement? GetActiveRequirement();
    List<IRequirement> GetAllRequirements();
}

/// <summary>Replaces the icon and cost text of a requirement.</summary>
public interface IControlRequirementDisplay
{
    Sprite? GetIcon(BaseRequirement requirement);
    string GetTextCost(BaseRequirement requirement);
}

/// <summary>What a requirement is being asked about.</summary>
public sealed class RequirementCheck
{
    /// <summary>Its text names the ad placement.</summary>
    public object? target;
    public int quantity;
    public string locationCode = "";
}
