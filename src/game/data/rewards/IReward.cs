namespace Wallwright.Data;

/// <summary>Something the player can be given.</summary>
public interface IReward
{
    /// <summary>True when the reward was handed out.</summary>
    bool Claim();
    Sprite? GetIcon();
    string GetText();
    string GetName();
    IReward Clone();
}

public interface IRewardQuantity
{
    int GetAmount();
}

/// <summary>A reward that opens into others.</summary>
public interface MultiReward
{
    List<IReward> ExtractRewards();
}

/// <summary>A reward that may deserve a show of its own.</summary>
public interface ICanBeSpecialReward
{
    bool IsSpecial();
}

/// <summary>A reward that remembers where it was earned.</summary>
public interface IMemoryLocation
{
    void SetLocation(string? location);
}

/// <summary>A reward whose amount can be worked out by something else, such as the time spent idle.</summary>
public interface IRewardCanModify : IReward
{
    void SetModifyCtrl(IModifyReward? modifyReward);
    IModifyReward? GetModifyCtrl();
}

/// <summary>Turns a reward's configured amount into the one given.</summary>
public interface IModifyReward
{
    int GetAmount(int amount);
    IModifyReward Clone();
}

/// <summary>A reward that changes with how a stage went.</summary>
public interface IRewardDependStage
{
    void ApplyStageResult(int resultStage);
    bool IsCanApplyResultStage();
}

/// <summary>Marks extra data that travels with a reward.</summary>
public interface IExtendDataReward;

public sealed class ExtendDataBonusStage : IExtendDataReward;

/// <summary>Bus event: a reward was claimed.</summary>
public readonly record struct RewardClaimEvent(IReward reward);
