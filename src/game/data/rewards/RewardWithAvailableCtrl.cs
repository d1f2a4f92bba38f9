namespace Wallwright.Data;

/// <summary>A reward that is given only while a control allows it. Claiming does not count against the control.</summary>
public sealed class RewardWithAvailableCtrl : BaseReward
{
    public IReward reward = null!;
    public IAvailableControl? availableControl;

    public bool IsAvailable() => availableControl?.IsAvaiable("") ?? true;

    public override Sprite? GetIcon() => reward.GetIcon();

    public override string GetText() => reward.GetText();

    public override string GetName() => reward.GetName();

    public override IReward Clone() =>
        new RewardWithAvailableCtrl { reward = reward.Clone(), availableControl = Copier.DeepCopy(availableControl) };

    // The claim is where time passes: the control's clock goes on before it is asked.
    protected override bool ClaimReward()
    {
        availableControl?.AdvanceClock();
        return IsAvailable() && reward.Claim();
    }
}
