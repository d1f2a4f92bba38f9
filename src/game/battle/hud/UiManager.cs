using System.Globalization;

namespace Wallwright.Battle;

/// <summary>The level scene's controller: its menus, the pause, the build bar, taps on the field and the end of the stage.</summary>
public sealed partial class UiManager : Component
{
    /// <summary>The name of its object, by which the base knows that the level has loaded.</summary>
    public const string ObjectName = "LevelUI";

    public string exitSceneName = "";
    public SceneObject startScreen = null!;
    public SceneObject pauseMenu = null!;

    /// <summary>The button in the battle's corner that opens the pause menu, which Escape presses too.</summary>
    public Button pauseButton = null!;
    public SceneObject defeatMenu = null!;
    public SceneObject victoryMenu = null!;

    /// <summary>The controls of a running battle, on a canvas of their own.</summary>
    public SceneObject levelUI = null!;

    /// <summary>The gold exists only as the number in this label.</summary>
    public Label goldAmount = null!;
    public Label? defeatAttempts;
    public float menuDisplayDelay = 1;
    public SceneObject buildScreen = null!;
    public SceneObject? selectHeroPanel;
    public Button? selectHeroBtnUp;
    public Button? selectHeroBtnDown;

    /// <summary>While set, taps on build spots select nothing.</summary>
    public bool isSelectingHero;

    SceneObject? _curPlace;
    WallGenerate? _wallGenerator;

    public bool paused { get; private set; }

    public static bool BattleEnded => Vexa.GameController.Instance is { battleEnded: true };

    /// <summary>The wheel counts from the boss's death, a moment before it stops the battle.</summary>
    static bool IsHeld => PauseController.isPaused || LuckyWheelPanel.IsOpen;

    static GameSettingSO Settings => GameDatabase.Instance.gameSettingSO;

    protected override void OnWake() => cameraControl = World.Find<CameraControl>();

    protected override void OnEnabled()
    {
        EventManager.StartListening("UnitKilled", UnitKilled);
        EventManager.StartListening("ButtonPressed", ButtonPressed);
        EventManager.StartListening("Defeat", Defeat);
        EventManager.StartListening("Victory", Victory);
    }

    protected override void OnStart()
    {
        PauseGame(false);
        HideHUD(Settings.hideHUD);
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening("UnitKilled", UnitKilled);
        EventManager.StopListening("ButtonPressed", ButtonPressed);
        EventManager.StopListening("Defeat", Defeat);
        EventManager.StopListening("Victory", Victory);
    }

    public void PauseGame(bool pause)
    {
        paused = pause;
        EventManager.TriggerEvent("GamePaused", null, pause.ToString());
        Clock.Scale = pause ? 0 : Settings.gameSpeed;
    }

    public void ResumeGame() => GoToLevel();

    public void GoToLevel()
    {
        CloseAllUI();
        levelUI.SetActive(true);
        SetPaused(false);
        if (SoundManager.Instance is not { } sound)
            return;

        sound.StopMusicGroupName("MainTheme");
        sound.PlayMusic(VolumeControl.BattleTrack, singleton: true, sound.Object);
    }

    public void GoToPauseMenu()
    {
        CloseAllUI();
        CloseBuildScreen();
        pauseMenu.SetActive(true);
        SetPaused(true);
    }

    public void CloseAllUI()
    {
        startScreen.SetActive(false);
        pauseMenu.SetActive(false);
        defeatMenu.SetActive(false);
        victoryMenu.SetActive(false);
    }

    public void OpenBuildScreen(SceneObject place)
    {
        buildScreen.SetActive(true);
        _curPlace = place;
    }

    /// <summary>Hides the build bar and lets the battle run, unless a menu, the cards or the wheel hold it.</summary>
    public void CloseBuildScreen()
    {
        if (!PauseController.isPaused)
            PauseGame(false);
        buildScreen.SetActive(false);
        HideWallSeletion();
    }

    public void HideWallSeletion()
    {
        _wallGenerator =
            _wallGenerator.OrNull()
            ?? World.Find(GameplaySystem.ContainerName)?.Find("WallGenerator")?.Get<WallGenerate>();
        _wallGenerator?.HideAllSeleting();
    }

    public void SetCurTowerPlace(SceneObject place)
    {
        _curPlace = place;
        HideWallSeletion();
        place.Get<Tower>()?.ShowSelecting(true);
    }

    /// <summary>The build spot that was selected last.</summary>
    public SceneObject? GetCurTowerPlace() => _curPlace.OrNull();

    public void ShowSelectHeroPanel(bool up) => buildScreen.SetActive(up);

    public bool IsBuildShow() => isSelectingHero;

    public void HideHUD(bool hide) => levelUI.Get<Canvas>()?.TargetDisplay = hide ? Canvas.HiddenDisplay : 0;

    public int GetGold() => int.TryParse(goldAmount.Text, CultureInfo.InvariantCulture, out var gold) ? gold : 0;

    public void SetGold(int gold) => goldAmount.Text = gold.ToString(CultureInfo.InvariantCulture);

    public void AddGold(int gold) => SetGold(GetGold() + gold);

    /// <summary>False, and nothing spent, if there is not enough.</summary>
    public bool SpendGold(int cost)
    {
        if (GetGold() < cost)
            return false;

        AddGold(-cost);
        return true;
    }

    public void SetDefeatAttempts(int attempts) =>
        defeatAttempts?.Text = attempts.ToString(CultureInfo.InvariantCulture);

    void SetPaused(bool pause)
    {
        PauseGame(pause);
        PauseController.isPaused = pause;
    }

    /// <summary>The rest of the frame may still bring the cards, the wheel or an outcome, and those come first.</summary>
    IEnumerator<Wait> PauseAfterThisFrame()
    {
        yield return Wait.EndOfFrame;

        // Pausing hides the start screen for good, and resuming would run the battle under the cards or the wheel.
        if (!startScreen.ActiveSelf && !IsHeld && !hasOutcome)
            GoToPauseMenu();
    }

    void UnitKilled(SceneObject? obj, string? param)
    {
        if (obj != null && obj.IsMonster() && obj.TryGet<Price>(out var price))
            AddGold(price.price);
    }

    void ButtonPressed(SceneObject? obj, string? param)
    {
        switch (param)
        {
            case "Pause":
                StartRoutine(PauseAfterThisFrame());
                break;
            case "WaveStart" or "Resume" when !hasOutcome:
                GoToLevel();
                break;
            case "Back":
                ExitFromLevel();
                break;
            case "Restart":
                RestartLevel();
                break;
        }
    }
}
