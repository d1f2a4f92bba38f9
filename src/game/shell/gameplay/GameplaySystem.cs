namespace Vexa.SubSystem;

/// <summary>What the battle's scene and interface can ask of the battle mode.</summary>
public interface IGameplayCallback
{
    void ShowCoolDown(Action? actionDone);
    void ShowPauseGamePopup();
    void ToggleSpeed();
    void EndBattle(bool isWin);
}

/// <summary>The mode of a battle: loads its scene, sets it up, and leads out of it again.</summary>
public sealed class GameplaySystem() : SubSystemBase(ESubSystemType.GamePlay_System), IGameplayCallback
{
    public const string sceneName = "MainScene";
    public const string ContainerName = "Container";

    /// <summary>Written at the start of every battle, so that the log shows where each one began.</summary>
    public const string EntryTrace = "EnterSystem gameplay system";

    const int CountDownFrom = 5;
    const float FastSpeed = 4;

    public readonly List<IReward> rewardDrop = [];

    /// <summary>What to do when the scene has loaded. Leaving the mode meanwhile calls it off.</summary>
    Action? afterLoad;

    public SceneObject? rootContainer { get; private set; }
    public GameplaySceneManager sceneManager { get; private set; } = new();

    /// <summary>Null until the scene is set up and after the mode is left.</summary>
    public GameplayUI? gameplayUI { get; private set; }
    public GameTimer? gameTimer { get; private set; }
    public Stage? stageData { get; private set; }
    public int stageID { get; private set; }

    /// <summary>The core's battle mode; null before the splash is over.</summary>
    public static GameplaySystem? Current => GameCore.GetInstance().GetSubSys<GameplaySystem>();

    public override void EnterSystem(ChangeSystemPara? changeSysPara)
    {
        Log.Info(EntryTrace);
        if (changeSysPara is not GamePlaySystemPara request)
            throw new ArgumentException("A battle is asked for with a GamePlaySystemPara.", nameof(changeSysPara));

        stageID = request.stageID;
        sceneManager = new();
        if (World.ActiveScene.Name == sceneName && !World.IsLoading)
            InitSceneAndUI(sceneName);
        else
            LoadScene(() => InitSceneAndUI(sceneName));
    }

    public override void ExitSystem()
    {
        afterLoad = null;
        gameTimer?.timerAction = null;
        gameplayUI?.Destroy();
        gameplayUI = null;
    }

    public void InitSceneAndUI(string sceneName)
    {
        rootContainer = World.Find(ContainerName);
        gameTimer = SceneObject.Create("GameTimer").Add<GameTimer>();
        SceneObject.Create("PowerupGenerator").Add<PowerupGenerator>();
        CreatePauseController();
        gameplayUI = new(this);
        if (rootContainer == null)
        {
            GameCore.LogError("Load scene error");
            return;
        }

        stageData = global::DataManager.instance.listStageConfigData.currentStage;
        sceneManager.SetScene(rootContainer, stageData, this);
        gameplayUI.SetMapInfo(stageData?.stageName);
        gameTimer.Object.SetParent(rootContainer);
        gameTimer.timerAction = gameplayUI.SetTimeBattle;
        ShowGameplayUI(false); // Until the first wave is called.
        Vexa.GameController.Instance?.Init();
    }

    public void ShowGameplayUI(bool show) => gameplayUI?.gameplayGO.OrNull()?.SetActive(show);

    public void ReStartGameTimer() => gameTimer?.ReStart();

    public float GetBattleTime() => gameTimer?.GetBattleTime() ?? 0;

    public Stage? GetStageData() => stageData;

    /// <summary>Counts 5 to 1 on the interface and then acts, unless the battle ends or is left first.</summary>
    public void ShowCoolDown(Action? actionDone)
    {
        var hud = gameplayUI;
        int count = CountDownFrom;
        int timer = 0;
        timer = TimerHelper.SetRepeatTimer(Tick, 1);
        TimerHelper.gameplayTimeIDs.Add(timer);

        void Tick()
        {
            if (hud is not { IsAlive: true })
            {
                TimerHelper.KillTimer(timer);
                return;
            }

            hud.SetCooldown(count);
            if (--count >= 0)
                return;

            TimerHelper.KillTimer(timer);
            actionDone?.Invoke();
        }
    }

    /// <summary>Nothing to do: the pause menu belongs to the level's scene.</summary>
    public void ShowPauseGamePopup() { }

    public void PauseGame()
    {
        PauseController.SharedInstance?.Pause();
        RunClock(false);
    }

    public void ResumeGame()
    {
        PauseController.SharedInstance?.UnPause();
        RunClock(true);
    }

    public void ToggleSpeed() => ChangeSpeed(PauseController.SharedInstance?.timeScale == 1 ? FastSpeed : 1);

    public void ChangeSpeed(float speed)
    {
        PauseController.SharedInstance?.timeScale = speed;
        Clock.Scale = speed;
    }

    public void EndBattle(bool isWin)
    {
        Vexa.GameController.Instance?.EndBattle(isWin);
        RunClock(false);
        gameplayUI?.Destroy();
    }

    public void BackToMainMenu()
    {
        StopBattleTime();
        GameUtilities.ToMainMenu();
    }

    /// <summary>Plays the stage again from its empty board.</summary>
    public void RestartBattle()
    {
        if (afterLoad != null)
            return;

        StopBattleTime();
        gameplayUI?.Destroy();

        // Entering again before the new scene is there would set up the dying one.
        LoadScene(new GamePlaySystemPara(true, stageID) { forceChage = true }.Send);
    }

    /// <summary>The battle plays out the frame in which it is left and may yet pause, so its time is stopped again as it goes.</summary>
    void CreatePauseController()
    {
        var holder = SceneObject.Create("PauseController");
        holder.Add<PauseController>();
        holder.Add<LifecycleEventRelay>().eventOnDestroy.Add(StopBattleTime);
    }

    void LoadScene(Action then)
    {
        afterLoad = then;
        GameCore
            .GetInstance()
            .SceneManager?.LoadTargetSceneAsync(
                sceneName,
                _ =>
                {
                    if (!ReferenceEquals(afterLoad, then))
                        return;

                    afterLoad = null;
                    then();
                }
            );
    }

    void RunClock(bool running) => gameTimer?.IsPlaying = running;

    void StopBattleTime()
    {
        TimerHelper.StopAllTimeID(TimerHelper.gameplayTimeIDs);
        PauseController.SharedInstance?.UnPause();
        ChangeSpeed(1); // A battle's speed must not follow the player out of it.
    }
}
