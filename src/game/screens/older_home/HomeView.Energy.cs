namespace Vuvedi.UI;

public sealed partial class HomeView
{
    public Label timeCoolDown = null!;
    public Label energyText = null!;
    public Label textEnergyStart = null!;
    public Label textEnergyReduce = null!;
    public UiRect rectFlyEnergy = null!;
    public EnergySO energySO = null!;
    public IntVariable energyVariable = null!;

    Routine? countdown;

    public long timeToNextEnergy { get; private set; }
    public bool IsRecoverEnergy => false;

    /// <summary>Credits what regenerated while the home was not on screen, as the top bar of the newer home does.</summary>
    public void UpdateStartEnergy()
    {
        EnergyRegeneration.CreditDue();
        Profile.Data.SaveInfoEnergy.RestoreOnLogin();
        Profile.Save();
        ShowEnergy(energyVariable.Value);
        ShowCoolDownEnergy();
    }

    /// <summary>Shows the time until the energy is full, crediting each point as it comes due.</summary>
    public void ShowCoolDownEnergy()
    {
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    public void ClickPlayButton()
    {
        if (IsPlaying)
            return;

        dataSaveMap.mapCurrent = mapSelected;
        if (energyVariable.Value < energySO.energyPerPlay)
        {
            NotiPanel.instance?.SpawnNotiLocalized(TopUICurrency.NotEnoughEnergy);
            OnClickEnergyBtn();
            return;
        }

        playBtn.Interactable = false;
        ShowEnergy(energyVariable.Value - energySO.energyPerPlay);
        rectFlyEnergy.Object.SetActive(true);
        IsPlaying = true;
        new Sequence(this).Append(rectFlyEnergy.MoveAnchoredYTo(110, 1)).AppendInterval(0.5f).AppendCallback(PlayGame);
    }

    void ShowEnergy(int energy) => energyText.Text = $"{energy}/{energySO.maxEnergy}";

    // Asks the clock each second, as the top bar does, and credits through the same way, so that the day's quota
    // counts what this home regenerates too.
    IEnumerator<Wait> CountDown()
    {
        yield return Wait.Frame;
        while (true)
        {
            if (GameGlobalManager.Record("energy_recover", EnergyRegeneration.CreditDue) > 0)
                ShowEnergy(energyVariable.Value);
            if (energyVariable.Value >= energySO.maxEnergy)
            {
                timeCoolDown.Text = ClockText.Of(0);
                yield break;
            }

            long laterPoints = (long)(
                energySO.recoverTimeEnergy * (energySO.maxEnergy - energyVariable.Value - 1) * 60
            );
            timeToNextEnergy = (long)Profile.Data.SaveInfoEnergy.GetTimeToNextEnergy();
            timeCoolDown.Text = ClockText.Of(laterPoints + timeToNextEnergy);
            yield return Wait.Seconds(1);
        }
    }
}
