/*
 * Runs a slot machine round from the key press to the return to combat. Open draws the rewards and
 * the cells of each reel, and ShowPopup resets the popup and keeps the spin in _spinHandle until
 * it is invoked. Each reel reports to EndTween when it lands, and the last one, or Skip, leads to
 * ShowReward, which marks the spin complete. Only then does a click on the background set
 * _appliedReward, which OnRewardApplied needs before it hides the popup.
 */
namespace Wallwright.Progression;

/// <summary>Three reels that pay power-ups. The keys 1 to 4 open it with that many rewards.</summary>
public sealed class PopupSlotMachine : Component
{
    const int LeastPowerups = 10;

    public Button _skipBtn = null!;

    List<PowerupData> _rewardData = [];
    int _columnCompleteCount;
    bool _allowSpin;
    bool _startSpin;
    bool _appliedReward;

    /// <summary>True once every reel has landed or the spin was skipped.</summary>
    public bool _completeSpin { get; private set; }

    /// <summary>Starts the spin that the last opening prepared.</summary>
    public Action? _spinHandle { get; private set; }

    [Transient]
    public bool AllowSpin
    {
        get => _allowSpin;
        set
        {
            // Only the change from false to true shows the button; setting true again, or false,
            // leaves it as it is.
            if (value && !_allowSpin)
                _spinBtn.SetActive(true);
            _allowSpin = value;
        }
    }

    [Transient]
    public bool StartSpin
    {
        get => _startSpin;
        set
        {
            if (value && !_startSpin)
                _spinBtn.SetActive(false);
            _startSpin = value;
        }
    }

    Image _background => field ??= this.Part<Image>("Image_Background");
    SceneObject _columnListObject => field ??= this.Part("ColumnList");
    SceneObject _spinBtn => field ??= this.Part("Button_Spin");
    List<SlotMachineColumn> _columnList => field ??= Object.GetAllInChildren<SlotMachineColumn>(includeInactive: true);
    List<PowerUpObject> _powerUpObjects => field ??= [this.Part<PowerUpObject>("Item_Reward")];

    protected override void OnWake() => _background.Require<Button>().Clicked.Add(OnClose);

    protected override void OnFrame()
    {
        for (var key = Key.Digit1; key <= Key.Digit4; key++)
        {
            if (Input.KeyDown(key))
                Open(rewardCount: key - Key.Digit1 + 1);
        }
    }

    public void ShowPopup(List<List<float>> spinData, List<List<PowerupData>> columnData, List<PowerupData> rewardData)
    {
        // The reset empties _rewardData, so it must come before the new rewards are stored.
        DefaultState();
        _rewardData = [.. rewardData];
        ShowPopup(() =>
        {
            _columnListObject.SetActive(true);
            // Zip stops at the shortest list, so a reel without both timings and cells does not
            // spin.
            foreach (var (reel, turns, cells) in _columnList.Zip(spinData, columnData))
                reel.Spin(turns, cells);
        });
    }

    /// <summary>Fades in. The spin is only kept, in <see cref="_spinHandle"/>.</summary>
    public void ShowPopup(Action handleComplete)
    {
        _spinHandle = handleComplete;
        Object.SetActive(true);
        _background.FadeTo(0.75f, 0.2f).Eased(Ease.Linear);
    }

    public void DefaultState()
    {
        _allowSpin = _startSpin = _completeSpin = false;
        _columnList.ForEach(reel => reel.SetDefault());
        _background.Alpha = 0;
        _columnCompleteCount = 0;
        _columnListObject.SetActive(false);
        _columnListObject.LocalScale = Vector2.One;
        _skipBtn.Object.Minimize();
        _rewardData = [];
        GameUtilities.EnsureItemListSize(
            _powerUpObjects,
            0,
            objectState: EGameObjectState.Invisible | EGameObjectState.Minimized
        );
    }

    /// <summary>A reel has landed.</summary>
    public void EndTween()
    {
        // The count starts from 0 at each DefaultState, and the equality lets only the last reel
        // to land trigger ShowReward.
        if (++_columnCompleteCount == _columnList.Count)
            ShowReward();
    }

    public void ShowReward()
    {
        _completeSpin = true;
        _skipBtn.Object.ScaleTo(0, 0.2f).Eased(Ease.OutBack).InRealTime();
    }

    public void Skip()
    {
        // Skipped cells are put in place without reporting a landing, so ShowReward is called here
        // and does not wait for the count.
        _columnList.ForEach(reel => reel.Skip());
        ShowReward();
    }

    /// <summary>
    /// A click while the reels still turn changes nothing.
    /// </summary>
    public void OnClose() => _appliedReward |= _completeSpin;

    /// <summary>Brings up the card of one reward.</summary>
    public void SetPowerUpObjects(PowerUpObject card, int index)
    {
        // The index must lie within _rewardData. It also staggers the cards: the one at index 2
        // starts to grow 0.1 s after the one at index 0.
        card.OnAppliedHandle(OnRewardApplied);
        card.Object.SetVisible(0.25f, index * 0.05f);
        card.Object.ScaleTo(1, 0.25f).Delayed(index * 0.05f).InRealTime();
        card.PowerUpData = _rewardData[index];
    }

    void Open(int rewardCount)
    {
        // Without a generator, or with no upgrade in its pool, nothing opens. The list is a fresh
        // one from FindAll, so the draws below take nothing out of the pool itself.
        if (PowerupGenerator.Instance?.GetPowerUpUpgrade() is not { Count: > 0 } powerups)
            return;

        // Doubling turns 3 entries into 6 and then 12, so one power-up can be drawn more than
        // once. The check above keeps an empty list from looping here forever.
        while (powerups.Count < LeastPowerups)
            powerups = [.. powerups, .. powerups];
        // One reward on the last reel gives -1, -1, 2, which is epic. Four rewards do not fit
        // three reels, so every middle shows a star, and that is epic too.
        var columnRewards = GameUtilities.GenerateColumnRewards(rewardCount, out bool isEpic);
        // This removes the rewards from the list, so the side cells drawn next come from what is
        // left.
        var rewards = GameUtilities.GetRandomRewards(powerups, rewardCount);
        var columns = GameUtilities.GenerateColumnData(powerups, rewards, columnRewards);
        Log.Info($"Open slot machine with reward count: {rewardCount}");
        ShowPopup(GameUtilities.GenerateSlotMachineSpinData(isEpic), columns, rewards);
    }

    void OnRewardApplied()
    {
        if (!_appliedReward)
            return;
        Object.SetActive(false);
        RunningBattle.ReturnToCombat();
    }
}
