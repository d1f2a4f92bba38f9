namespace Wallwright.Rewards;

/// <summary>An animated chest that is locked, ready or opened, and shows its contents at a tap.</summary>
public sealed class ChestReward : Component
{
    public RigImage ske = null!;
    public SceneObject _light = null!;
    public SceneObject received = null!;
    public InfoReward infoReward = null!;
    public Button btnShowReward = null!;
    public Label rewardMilestoneText = null!;
    public int id;

    public InfoReward InfoReward => infoReward;

    public void ShowChestOpen() => Show("Idle", isLit: false, isReceived: true);

    public void ShowChestUnlocked() => Show("Idle_Open", isLit: true, isReceived: false);

    public void ShowChestLocked() => Show("Idle", isLit: false, isReceived: false);

    public void ClickShowReward() => infoReward.Object.SetActive(!infoReward.Object.ActiveSelf);

    public void VisualMilestoneText(int map, int wave, int pos) => rewardMilestoneText.Text = $"{map}-{wave}";

    /// <summary>Does nothing: the contents are given to <see cref="InfoReward"/>.</summary>
    public void SetReward() { }

    protected override void OnStart() => btnShowReward.Clicked.Add(ClickShowReward);

    void Show(string clip, bool isLit, bool isReceived)
    {
        _light.SetActive(isLit);
        received.SetActive(isReceived);
        ske.Player.Play(clip, loop: true);
    }
}
