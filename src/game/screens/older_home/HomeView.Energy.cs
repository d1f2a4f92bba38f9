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

    public void UpdateStartEnergy()
    {
        Profile.Data.SaveInfoEnergy.AdvanceClock();
        int regenerated = Profile.Data.SaveInfoEnergy.GetRestEnergyRegeneration(energyVariable.Value);
        GameDatabase.Instance.playerDataVariable.AddEnergy(regenerated);
        Profile.Save();
        ShowEnergy(energyVariable.Value);
        ShowCoolDownEnergy();
    }

    /// <summary>Shows the time until the energy is full, and runs until it has added one point.</summary>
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

    IEnumerator<Wait> CountDown()
    {
        if (energyVariable.Value >= energySO.maxEnergy)
        {
            timeCoolDown.Text = ClockText.Of(0);
            yield break;
        }

        yield return Wait.Frame;
        Profile.Data.SaveInfoEnergy.AdvanceClock();
        long laterPoints = (long)(energySO.recoverTimeEnergy * (energySO.maxEnergy - energyVariable.Value - 1) * 60);
        for (timeToNextEnergy = (long)Profile.Data.SaveInfoEnergy.GetTimeToNextEnergy(); ; timeToNextEnergy--)
        {
            timeCoolDown.Text = ClockText.Of(laterPoints + timeToNextEnergy);
            if (timeToNextEnergy <= 0)
                break;
            yield return Wait.Seconds(1);
        }

        GameGlobalManager.Record("energy_recover", static () => GameDatabase.Instance.playerDataVariable.AddEnergy(1));
    }
}
