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

    protected override bool ClaimReward() => IsAvailable() && reward.Claim();
}
