namespace Wallwright.Progression;

/// <summary>What taking an ability does to the heroes on the field.</summary>
public interface IUpgradeAbility
{
    /// <summary>Whether it also reaches copies of the hero that are built later.</summary>
    bool canStack { get; }
    bool CanStack();

    /// <summary>How often it was applied since <see cref="Init"/>.</summary>
    int stack { get; }
    void Stack();
    int GetStack();
    void Init(ReceiveUpgrade receiver);
    void ApplyUpgrade(List<Tower> targets);
    IUpgradeAbility Clone();
}
