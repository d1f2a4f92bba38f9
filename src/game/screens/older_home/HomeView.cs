/*
 * Holds the state of the home screen and runs it from waking to loading a game. OnWake settles
 * which stage is unlocked and which is on show, and OnStart then fills the texts from that,
 * attaches the buttons, credits energy and decides on the starter pack. ClickPlayButton checks the
 * energy, saves the selected map as the current one, sets IsPlaying and, after a short animation,
 * calls PlayGame, which loads the game scene. The unlocked map lives in the profile's dataMap;
 * mapUnlocked is a copy taken at waking.
 */
namespace Vuvedi.UI;

/// <summary>The older home screen, with one map in place of the carousel. A home scene holds this or the main panel.</summary>
public sealed partial class HomeView : Component
{
    public Label chapterName = null!;
    public Label levelText = null!;
    public Label goldText = null!;
    public Label gemText = null!;
    public Label? wavesCompletedText;
    public Image fillImageLevel = null!;
    public RigImage? skeMap;
    public SceneObject? energyPanel;
    public SceneObject? notiChapterReward;
    public SceneObject? supplyBoxPanel;
    public SceneObjectVariable? homeUIAddress;
    public TranslatedLabel? locNameMap;
    public Sprite? selectSprite;
    public Sprite? defaultSprite;
    public EventAsset? eventCommandShowBlockInput;
    public EventAsset? eventShowLoadingScreen;
    public ChapterRewardConfigVariable? chapterRewardConfigVariable;
    public LongVariable goldVariable = null!;
    public LongVariable gemVariable = null!;
    /// <summary>
    /// The number of maps, so the last stage id is allMap - 1. It must be at least 1, because
    /// Math.Clamp in OnWake throws when its upper bound is below 0.
    /// </summary>
    public int allMap;

    static readonly RunLocal<HomeView?> instance = new();
    static readonly RunLocal<bool> playing = new();

    public static HomeView? Instance
    {
        get => instance.Value.OrNull();
        private set => instance.Value = value;
    }

    /// <summary>
    /// Turns true as soon as the play animation starts, so that a second click on Play returns at
    /// once. OnWake clears it for the next visit.
    /// </summary>
    public static bool IsPlaying
    {
        get => playing.Value;
        private set => playing.Value = value;
    }

    /// <summary>The highest stage id that may be played.</summary>
    public int mapUnlocked { get; private set; }

    /// <summary>The id of the stage on show, which Play opens.</summary>
    public int mapSelected { get; private set; }

    static DataSaveMap dataSaveMap => Profile.Data.dataMap;

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language: month first, a
    /// 24-hour clock, whole seconds.
    /// </summary>
    public static string StringDateTime(DateTime time) =>
        time.ToString("G", System.Globalization.CultureInfo.InvariantCulture);

    public static string StringTimeNow() => StringDateTime(WorldTimeAPI.Now);

    /// <summary>The maps are named and numbered from 1, and the stages are counted from 0.</summary>
    public static int MapNumber(int stageId) => stageId + 1;

    public void VisualNameMap(int stageId)
    {
        // Stage 0 becomes number 1, used both as the prefix "1." and as the end of the translation
        // key.
        int number = MapNumber(stageId);
        chapterName.Text = $"{number}.{Texts.Get($"{GameConst.MAP_NAME}{number}")}";
    }

    public void UpdateLocalizedText() => VisualNameMap(mapSelected);

    /// <summary>Shows the level as it is stored, from 0.</summary>
    public void ShowVisualLevelPlayer()
    {
        var progress = AccountProgress.Current(GameDatabase.Instance.levelRewardConfigVariable);
        levelText.Text = $"Lv.{progress.Level}";
        fillImageLevel.FillAmount = progress.Fill;
    }

    public void PlayGame()
    {
        // The input block and the loading screen are asked for before the load begins.
        eventCommandShowBlockInput?.Raise();
        eventShowLoadingScreen?.Raise();
        Log.Info("Game playing");
        IsPlaying = true;
        World.Load("GamePlay");
    }

    public void ChangeSkeletonData(Sprite? data)
    {
        // Null keeps the figure on show.
        if (data != null)
            skeMap?.Figure = data;
    }

    public void ShowSupplyBoxPanel() { }

    public void CheckForRateRequest() { }

    public void RefreshPlaneData() { }

    public void CheckShowNotiChapterReward() { }

    protected override void OnWake()
    {
        Instance = this;
        IsPlaying = false;
        int lastStage = allMap - 1;
        // With allMap 10 this raises a stored 3 to 9 in the profile itself, not just on this
        // screen. Max keeps a stored value that is already higher.
        if (GameDatabase.Instance.gameSettingSO.isOpenAllMap)
            dataSaveMap.mapUnlocked = Math.Max(dataSaveMap.mapUnlocked, lastStage);
        mapUnlocked = dataSaveMap.mapUnlocked;
        Log.Info($"{mapUnlocked}mapunlocked");
        // The stored id may lie past the last map: with allMap 10, a stored 12 selects 9, while
        // mapUnlocked stays 12.
        mapSelected = Math.Clamp(mapUnlocked, 0, lastStage);
        // Brings the clock back to normal speed, whatever scale was set before this screen woke.
        Clock.Scale = 1;
        CurScreenChangeButton = battleBtn.Get<ScreenChangeButton>();
    }

    protected override void OnStart()
    {
        Bus.Raise(new LoadNewSceneEvent());
        UpdateLocalizedText();
        AttachHomeButtons(true);
        Attach(BarButtons(), true);
        goldText.Text = StringUtils.convertMoneyAndAddText(goldVariable.Value);
        gemText.Text = StringUtils.convertMoneyAndAddText(gemVariable.Value);
        textEnergyStart.Text = $"x{energySO.energyPerPlay}";
        textEnergyReduce.Text = $"-{energySO.energyPerPlay}";
        ShowVisualLevelPlayer();
        // Also saves the profile and starts the countdown, which goes on crediting energy.
        UpdateStartEnergy();
        chapterRewardConfigVariable?.LoadData();
        CheckShowStarterPack();
    }

    protected override void OnDestroyed()
    {
        AttachHomeButtons(false);
        Attach(BarButtons(), false);
    }

    void CheckShowStarterPack()
    {
        // The offer needs both its own saved state to allow it and the pack's id to be missing
        // from the purchases.
        bool isOffered =
            Profile.Data.StarterPackDataSave.IsShowStarerPack()
            && !Profile.Data.IapPackDataSave.IDsPurchased.Contains("STARTER_PACK");
        starterPackBtn?.Object.SetActive(isOffered);
        // The panel opens by itself once, on the first entry that has an offer. Clearing the flag
        // stops it on later visits, where the button remains; without an offer the flag is left
        // set.
        if (!isOffered || Vexa.GameController.Instance is not { hasEnteredHomeFirstTime: true } controller)
            return;

        starterPackPanel?.SetActive(true);
        controller.hasEnteredHomeFirstTime = false;
    }
}
