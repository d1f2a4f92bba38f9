/*
 * Gives rewards a public Claim that forwards to the protected ClaimReward, where a subclass puts
 * the actual giving.
 */
namespace Wallwright.Data;

/// <summary>The base of the configured rewards.</summary>
public abstract class BaseReward : IReward
{
    public bool advancedOptions;

    public virtual bool Claim() => ClaimReward();

    public abstract Sprite? GetIcon();

    public abstract string GetText();

    public abstract string GetName();

    public abstract IReward Clone();

    protected abstract bool ClaimReward();
}
