namespace Wallwright.Progression;

/// <summary>Switches the battle to a faster speed. One free use of the day, or else an ad, pays for a whole battle.</summary>
public sealed class SpeedButton : Component, IListener<ResultWinEvent>, IListener<ResultLoseEvent>
{
    const float BoostedSpeed = 1.5f;
    const string AdPlacement = "BootGameSpeed";

    public Button toggleButton = null!;

    /// <summary>Shows the speed that a press switches to.</summary>
    public Label speedText = null!;
    public Label usesLeftText = null!;
    public Image imgAds = null!;

    static readonly RunLocal<bool> hasStartedBefore = new();

    static SpeedBoostData Boost => Profile.Data.SpeedBoostData;

    protected override void OnEnabled()
    {
        Bus.Listen<ResultWinEvent>(this);
        Bus.Listen<ResultLoseEvent>(this);
    }

    protected override void OnDisabled()
    {
        Bus.StopListening<ResultWinEvent>(this);
        Bus.StopListening<ResultLoseEvent>(this);
    }

    protected override void OnStart()
    {
        // The save may still hold the boost of a battle that the program was closed in.
        if (!hasStartedBefore.Value)
            Boost.speedBoostActive = Boost.usedInCurrentRun = false;
        hasStartedBefore.Value = true;

        Boost.CheckReset();
        RunningBattle.RememberSpeed(RunningBattle.Settings.gameSpeed);
        UpdateUI();
        toggleButton.Clicked.Add(OnToggleSpeed);
    }

    public void OnEvent(ResultWinEvent message) => OnGameOver();

    public void OnEvent(ResultLoseEvent message) => OnGameOver();

    public void OnToggleSpeed()
    {
        if (Boost.speedBoostActive)
        {
            Boost.speedBoostActive = false;
            RunningBattle.SetSpeed(1);
        }
        else if (Boost.usedInCurrentRun)
        {
            ActivateSpeed();
        }
        else if (Boost.freeUsesLeft > 0)
        {
            Boost.freeUsesLeft--;
            ActivateSpeed();
        }
        else
        {
            GameGlobalManager.ShowRewardAdsProxy(AdPlacement, OnAdWatched, AdsNoReady, AdsNoReady);
        }
        SaveAndShow();
    }

    public void ActivateSpeed()
    {
        Boost.speedBoostActive = Boost.usedInCurrentRun = true;
        RunningBattle.SetSpeed(BoostedSpeed);
    }

    public void UpdateUI()
    {
        bool needsAd = Boost.freeUsesLeft <= 0 && !Boost.usedInCurrentRun;
        speedText.Text = Boost.speedBoostActive ? "1x" : "1.5x";
        usesLeftText.Text = $"{Boost.freeUsesLeft}/5";
        usesLeftText.Object.SetActive(!needsAd);
        imgAds.Object.SetActive(needsAd);
    }

    public void OnGameOver()
    {
        Boost.speedBoostActive = Boost.usedInCurrentRun = false;
        RunningBattle.RememberSpeed(1);
        Profile.Save();
    }

    /// <summary>The ad service has told the player already, and the speed stays as it is.</summary>
    public void AdsNoReady() { }

    void OnAdWatched()
    {
        // An ad that outlasts its battle must not speed up the home screen.
        if (IsDestroyed || UiManager.BattleEnded)
            return;
        ActivateSpeed();
        SaveAndShow();
    }

    void SaveAndShow()
    {
        Profile.Save();
        UpdateUI();
    }
}
