namespace Vuvedi.UI;

/// <summary>The calendar of login gifts, of which the next can be claimed once a day until it ends.</summary>
public sealed class DailyGift : Component
{
    public SceneObject dailyGift = null!;
    public DailyGiftDataVariable dailyGiftDataVariable = null!;
    public PlayerDataVariable playerDataVariable = null!;
    public List<DailyGiftSlot> dailyGiftSlots = [];
    public DailyGiftSlot giftSlotPrefab = null!;
    public SceneObject giftSlotParent = null!;
    public Button claimButton = null!;
    public SceneObject dotNoti = null!;
    public TweenPlayer tweenNoti = null!;
    public SceneObjectCollection popupCollection = null!;

    DayChangeCheck dayChange;
    bool shownWaiting;

    List<TableImport.DailyGiftSlot> Calendar => dailyGiftDataVariable.Value.dailyGiftSlots;
    DataSaveDailyGift Progress => playerDataVariable.Value.DataSaveDailyGift;
    int allDay => Calendar.Count;

    /// <summary>The number of days claimed, and so the place of the next.</summary>
    int dayUnlock => Math.Max(0, Progress.dayUnlock);
    bool IsGiftWaiting => dayUnlock < allDay && Progress.IsShowDailyGift();

    public void ShowReward()
    {
        dailyGiftSlots.ShowEach(Calendar.Index(), giftSlotPrefab, giftSlotParent, ShowDay);
        claimButton.Object.SetActive(IsGiftWaiting);
    }

    public void CheckHasRewards()
    {
        Progress.AdvanceClock();
        ShowReward();
        shownWaiting = IsGiftWaiting;
        dotNoti.SetActive(shownWaiting);
        if (shownWaiting)
            tweenNoti.Play();
        else
            tweenNoti.Stop();
    }

    public void OnClickClaimButton()
    {
        Progress.AdvanceClock();
        if (IsGiftWaiting)
            dailyGiftSlots[dayUnlock].ClaimReward();
        CheckHasRewards();
    }

    /// <summary>True while the player is on the battle tab with no popup open.</summary>
    public bool IsCanShowReward()
    {
        if (popupCollection.Count > 0)
            return false;
        if (HomeView.Instance is { } olderHome)
            return olderHome.IsAtHome;

        var topBar = TopUICurrency.Instance;
        return topBar.CurScreenChangeButton == topBar.battleScreenChange;
    }

    /// <summary>Opens the calendar as soon as that would interrupt nothing.</summary>
    public IEnumerator<Wait> IEShowReward()
    {
        while (!IsCanShowReward())
            yield return Wait.RealSeconds(1);
        dailyGift.SetActive(true);
        ShowReward();
    }

    protected override void OnStart()
    {
        claimButton.Clicked.Add(OnClickClaimButton);
        Log.Info($"Daily gift start {allDay}");
        CheckHasRewards();
    }

    // A home screen that is open at midnight offers the next gift without a restart.
    protected override void OnFrame()
    {
        if (!dayChange.IsDue())
            return;

        Progress.AdvanceClock();
        if (IsGiftWaiting != shownWaiting)
            CheckHasRewards();
    }

    void ShowDay(DailyGiftSlot slot, (int Index, TableImport.DailyGiftSlot Row) day)
    {
        slot.indexDay = day.Index;
        slot.ShowRewardIcon(day.Row.rewards);
        slot.UpdateDayText(day.Row.day);
        if (day.Index < dayUnlock)
            slot.ShowReceived();
        else if (day.Index == dayUnlock && IsGiftWaiting)
            slot.ShowUnlocked();
        else
            slot.ShowLocked();
    }
}
