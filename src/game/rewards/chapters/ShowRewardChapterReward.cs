/*
 * Fills its cells when enabled, hides them again and then shows them one by one from a routine.
 * SetReward has to be called before the object is enabled, since OnEnabled starts the reveal at
 * once. Closing deactivates the object, which hides the cells through OnDisabled.
 */
namespace Wallwright.Rewards;

/// <summary>A popup that reveals a chest's items one after another.</summary>
public sealed class ShowRewardChapterReward : Component
{
    const float RevealInterval = 0.25f;

    public SceneObject rewardHolder = null!;
    public VisualItem visualItemPrefab = null!;
    public Button closeButton = null!;
    public SceneObject closeText = null!;

    readonly List<VisualItem> visualItems = [];
    List<IReward> listReward = [];

    public void SetReward(List<IReward> rewards) => listReward = rewards;

    public void SpawnVisualItemReward()
    {
        Log.Info($"{listReward.Count}List Reward");
        visualItems.ShowEach(listReward.OfType<ItemInventoryReward>(), visualItemPrefab, rewardHolder, Fill);
        // Collected before HideAllItem, since being active is what marks the cells filled for this
        // list.
        var filled = visualItems.FindAll(static cell => cell.Object.ActiveSelf);
        HideAllItem();
        StartRoutine(Reveal(filled));
    }

    public void OnClickClose() => Object.SetActive(false);

    public void HideAllItem()
    {
        visualItems.ForEach(static cell => cell.Object.SetActive(false));
        closeText.SetActive(false);
    }

    protected override void OnWake() => closeButton.Clicked.Add(OnClickClose);

    protected override void OnEnabled() => SpawnVisualItemReward();

    protected override void OnDisabled() => HideAllItem();

    static void Fill(VisualItem cell, ItemInventoryReward reward)
    {
        if (reward.item is { } item)
            cell.ShowItem(item, reward.amount);
    }

    /// <summary>
    /// With three cells they appear at about 0.25, 0.5 and 0.75 seconds, and the close text at 1
    /// second.
    /// </summary>
    IEnumerator<Wait> Reveal(List<VisualItem> cells)
    {
        yield return Wait.Seconds(RevealInterval);
        foreach (var cell in cells)
        {
            cell.show();
            yield return Wait.Seconds(RevealInterval);
        }

        closeText.SetActive(true);
    }
}
