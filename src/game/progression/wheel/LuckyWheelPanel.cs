/*
 * Runs a wheel from the OpenLuckyWheel message to the return to combat. OnEvent prepares the prize
 * list and starts WaitToSpin, which shows the wheel, has PreSpin fill rewardItems and rewardSlots,
 * and calls Spin. Spin starts one RunLight routine for each prize, and FinishSpin, which opens the
 * popup once the prize slots read Selected. SkipSpining replaces those routines with a shorter
 * finish. CloseActivePanel applies the prizes and closes.
 */
namespace Wallwright.Progression;

/// <summary>
/// The wheel that a fallen boss opens. One light for each prize runs round the slots and stops on its prize. The
/// battle stands still meanwhile, so every wait is in real time.
/// </summary>
public sealed partial class LuckyWheelPanel : Component, IListener<OpenLuckyWheel>
{
    /// <summary>
    /// The light travels this far past its target's index, so it rests on the prize only if the
    /// slot count divides 24: 12 slots give two extra rounds.
    /// </summary>
    const int StepsBeforeStopping = 24;
    const float StepSeconds = 0.1f;
    const float LeastSpinSeconds = 3;
    const float SkippedSpinSeconds = 1;

    public LuckyWheelRewards luckyWheelItem_SO = null!;
    public LWRewardNumberRateSO rateSO = null!;
    public List<LuckyWheelSlot> listSlots = [];
    public UIElement container = null!;
    public LWRewardUI popupReward = null!;
    public Button btnSkipSpin = null!;
    public SceneObject textSkipSpin = null!;
    public float waitStartFirework = 2.5f;

    /// <summary>Raised as the lights set off.</summary>
    public Signal spinStarted = new();

    static readonly RunLocal<LuckyWheelPanel?> open = new();

    /// <summary>True from the boss's death until the prizes are taken.</summary>
    public static bool IsOpen => open.Value.Exists();

    protected override void OnStart()
    {
        btnSkipSpin.Clicked.Add(SkipSpining);
        EnableTapToSkip(false);
    }

    protected override void OnEnabled() => Bus.Listen<OpenLuckyWheel>(this);

    protected override void OnDisabled()
    {
        Bus.StopListening<OpenLuckyWheel>(this);
        // Another panel may have opened since; its mark must stay.
        if (open.Value == this)
            open.Value = null;
        ResetSlots();
    }

    public void OnEvent(OpenLuckyWheel message)
    {
        open.Value = this;
        luckyWheelItem_SO.SetListRewards();
        // Needs the new list, and must come before PreSpin, which scales its random draws by this
        // total.
        SetRewardNumbRate();
        // A repeated message starts the wheel afresh instead of running two spins at once.
        StopRoutines();
        StartRoutine(WaitToSpin());
    }

    public IEnumerator<Wait> WaitToSpin()
    {
        yield return Wait.RealSeconds(0.1f);
        if (Prizes.Count == 0)
        {
            // Skips CloseActivePanel, because rewardItems may still hold the last spin's prizes,
            // which would be applied again.
            Close();
            yield break;
        }

        OnCompleteShow();
        yield return Wait.RealSeconds(1);
        Spin();
    }

    public void OnCompleteShow()
    {
        popupReward.Object.SetActive(false);
        container.Object.SetActive(true);
        PreSpin();
        EnableTapToSkip(false);
        ResetSlots();
    }

    public void Spin()
    {
        EnableTapToSkip(true);
        spinStarted.Raise();
        // For three prizes in slots 5, 6 and 7, the lights start at 0, 3 and 6 and take 29, 27 and
        // 25 steps, so the last prize is reached first.
        int spacing = rewardSlots.Count == 3 ? 3 : 1;
        // Counts down so that the light in front starts first. If routines resume in that order,
        // it clears its slot before the one behind lights it.
        for (int k = rewardSlots.Count - 1; k >= 0; k--)
            StartRoutine(RunLight(spacing * k, rewardSlots[k]));
        StartRoutine(FinishSpin(LeastSpinSeconds));
    }

    public void SkipSpining()
    {
        EnableTapToSkip(false);
        // Ends the lights and the pending FinishSpin, which would otherwise open the popup a
        // second time.
        StopRoutines();
        foreach (var slot in listSlots)
            slot.ChangeState(LuckyWheelSlot.Start);
        foreach (int index in rewardSlots)
            GetSlot(index).ChangeState(LuckyWheelSlot.Selected);
        StartRoutine(FinishSpin(SkippedSpinSeconds));
    }

    public void OpenRewardPopup()
    {
        EnableTapToSkip(false);
        popupReward.rewardSlots = rewardSlots.ConvertAll(GetSlot);
        popupReward.Open();
        popupReward.Object.SetActive(true);
    }

    public void CloseActivePanel()
    {
        // Close clears the mark, so a second call cannot apply the prizes twice.
        if (open.Value != this)
            return;
        AppyAbilities();
        Close();
    }

    public void AppyAbilities()
    {
        foreach (var prize in rewardItems)
            LevelUpManager.Instance.ApplyAbility(prize.skillId);
    }

    public void ResetSlots()
    {
        foreach (var slot in listSlots)
        {
            slot.ResetState();
            slot.ChangeState(LuckyWheelSlot.Start);
        }
    }

    public void EnableTapToSkip(bool enable)
    {
        btnSkipSpin.Interactable = enable;
        textSkipSpin.SetActive(enable);
    }

    /// <summary>Positions past the last slot go on round the wheel.</summary>
    public LuckyWheelSlot GetSlot(int index) => listSlots[index % listSlots.Count];

    public void StartBigRewardEffect()
    {
        for (int i = 0; i < rewardItems.Count; i++)
        {
            GetSlot(i).ChangeState(LuckyWheelSlot.Selecting);
            GetSlot(i).BlinkEffect();
        }
    }

    /// <summary>The wheel's particles play by themselves when they are shown.</summary>
    public void StartParticle() { }

    IEnumerator<Wait> RunLight(int startIndex, int targetIndex)
    {
        yield return Wait.Frame;
        // Only a lone light leaves a trail; several would blur into each other.
        string leaving = rewardSlots.Count == 1 ? LuckyWheelSlot.OutSelecting : LuckyWheelSlot.Start;
        int end = targetIndex + StepsBeforeStopping;
        GetSlot(startIndex).ChangeState(LuckyWheelSlot.Selecting);
        for (int position = startIndex; position < end; position++)
        {
            yield return Wait.RealSeconds(StepSeconds);
            GetSlot(position).ChangeState(leaving);
            GetSlot(position + 1).ChangeState(LuckyWheelSlot.Selecting);
        }

        GetSlot(end).ChangeState(LuckyWheelSlot.Selected);
        yield return Wait.RealSeconds(0.5f);
        GetSlot(end).ChangeState(LuckyWheelSlot.Finish);
    }

    IEnumerator<Wait> FinishSpin(float waitStart)
    {
        yield return Wait.RealSeconds(waitStart);
        // The fixed wait can be too short: a lone light bound for slot 8 needs 32 steps, about 3.2
        // seconds.
        yield return Wait.Until(AllLightsStopped);
        EnableTapToSkip(false);
        yield return Wait.RealSeconds(0.6f);
        OpenRewardPopup();
    }

    // A light that is passing over another's prize shows on no slot, so the prizes are asked, not the lights.
    bool AllLightsStopped()
    {
        // If no prize could be drawn, the empty list counts as stopped and the popup opens without
        // cards.
        foreach (int index in rewardSlots)
        {
            if (GetSlot(index).GetCurrentState() != LuckyWheelSlot.Selected)
                return false;
        }
        return true;
    }

    void Close()
    {
        open.Value = null;
        container.Object.SetActive(false);
        RunningBattle.ReturnToCombat();
        LevelUpManager.Instance.OnWheelClosed();
    }
}
