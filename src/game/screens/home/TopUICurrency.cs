namespace Wallwright.Screens;

/// <summary>The top bar: shows gold, gems and energy, and regenerates the energy.</summary>
public sealed class TopUICurrency : SingletonMono<TopUICurrency>
{
    public const string NotEnoughEnergy = "HomeUI/Not_Enough_Energy";

    public EnergySO energySO = null!;
    public LongVariable goldVariable = null!;
    public LongVariable gemVariable = null!;
    public IntVariable energyVariable = null!;
    public Label goldText = null!;
    public Label gemText = null!;
    public Label energyText = null!;
    public Label textEnergyStart = null!;
    public Label? textEnergyReduce;
    public Label timeCoolDown = null!;
    public ScreenChangeButton? shopScreenChange;
    public ScreenChangeButton? inventoryScreenChange;
    public ScreenChangeButton? battleScreenChange;
    public ScreenChangeButton? specialModeScreenChange;
    public ScreenChangeButton? talentTreeScreenChange;

    Routine? countdown;
    bool wasFull;

    /// <summary>The tab whose panel was opened last.</summary>
    [Transient]
    public ScreenChangeButton? CurScreenChangeButton { get; set; }
    public long timeToNextEnergy { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool IsRecoverEnergy => false;

    bool IsFull => energyVariable.Value >= energySO.maxEnergy;

    static SaveInfoEnergy EnergyRecord => Profile.Data.SaveInfoEnergy;

    public void SetGoldText() => goldText.Text = StringUtils.convertMoneyAndAddText(goldVariable.Value);

    public void SetGemText() => gemText.Text = StringUtils.convertMoneyAndAddText(gemVariable.Value);

    public void SetEnergyText() => energyText.Text = $"{energyVariable.Value}/{energySO.maxEnergy}";

    public void OnEnergyChange()
    {
        SetEnergyText();
        if (IsFull != wasFull)
            ShowCoolDownEnergy();
    }

    /// <summary>Credits what regenerated while the home was not on screen.</summary>
    public void UpdateStartEnergy()
    {
        EnergyRegeneration.CreditDue();
        EnergyRecord.RestoreOnLogin();
        SetEnergyText();
        Profile.Save();
        ShowCoolDownEnergy();
    }

    public void ShowCoolDownEnergy()
    {
        countdown?.Stop();
        wasFull = IsFull;
        if (wasFull)
        {
            timeCoolDown.Text = ClockText.Of(0);
            timeCoolDown.Object.SetActive(false);
        }
        else if (Object.IsActive)
        {
            countdown = StartRoutine(CountDown());
        }
    }

    /// <summary>Shows the energy as it will be once the play is paid for; the board takes it.</summary>
    public void ClickPlayButton()
    {
        if (IsPlaying)
            return;
        if (energyVariable.Value < energySO.energyPerPlay)
        {
            NotiPanel.instance?.SpawnNotiLocalized(NotEnoughEnergy);
            return;
        }

        energyText.Text = $"{energyVariable.Value - energySO.energyPerPlay}/{energySO.maxEnergy}";
        IsPlaying = true;
    }

    protected override void OnEnabled() => StartRoutine(AnnounceFurthestStage());

    protected override void OnStart()
    {
        energyVariable.AddListener(OnEnergyChange);
        goldVariable.AddListener(SetGoldText);
        gemVariable.AddListener(SetGemText);
        SetGoldText();
        SetGemText();
        textEnergyStart.Text = $"x{energySO.energyPerPlay}";
        textEnergyReduce?.Text = $"-{energySO.energyPerPlay}";
        UpdateStartEnergy();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        energyVariable.RemoveListener(OnEnergyChange);
        goldVariable.RemoveListener(SetGoldText);
        gemVariable.RemoveListener(SetGemText);
    }

    static IEnumerator<Wait> AnnounceFurthestStage()
    {
        yield return Wait.Seconds(1);
        if (Profile.Data.dataMap.hasNewMapUnlocked() && Profile.Stages.currentStage is { isLocked: false } stage)
            Bus.Raise(new AfterUnlockMapEvent(stage.stage_id));
    }

    // Asks the clock each second instead of counting by itself: a count that ran out a moment early would pay the
    // same period twice, and one that stood still while the computer slept would pay too little.
    IEnumerator<Wait> CountDown()
    {
        yield return Wait.Frame;
        timeCoolDown.Object.SetActive(true);
        while (true)
        {
            if (GameGlobalManager.Record("energy_recover", EnergyRegeneration.CreditDue) > 0)
                SetEnergyText();
            if (IsFull)
                yield break;

            timeToNextEnergy = (long)EnergyRecord.GetTimeToNextEnergy();
            timeCoolDown.Text = ClockText.Of(timeToNextEnergy);
            yield return Wait.Seconds(1);
        }
    }
}
