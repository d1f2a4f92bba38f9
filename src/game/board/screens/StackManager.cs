/*
 * Tracks open screens by object name so that the back key acts on the topmost. Activate and
 * Deactivate call Push and Pop with the object's name, and OnFrame matches the last name against
 * fixed strings. A screen's object name must therefore equal its string in that switch, or the
 * back key does nothing for it.
 */
namespace Wallwright.Board;

/// <summary>The names of the board's open screens, topmost last, and what the back key does to each.</summary>
public sealed class StackManager : Singleton<StackManager>
{
    public const string ScreenFolder = "Prefabs/UIScreens/";

    public SceneObject? mainMenu;
    public SceneObject? selectModeScreen;
    public SceneObject? settingsScreen;
    public SceneObject? selectLanguageScreen;
    public SceneObject? pauseSceen;
    public SceneObject? recueScreen;
    public SceneObject? gameOverScreen;
    public SceneObject? shopScreen;
    public SceneObject? purchaseSuccessScreen;
    public SceneObject? purchaseFailScreen;
    public SceneObject? quitConfirmGameScreen;

    readonly List<string> screenStack = [];

    public SceneObject? gamePlayScreen { get; private set; }

    public void ActivateGamePlay() => gamePlayScreen = gamePlayScreen.OrNull() ?? SpawnUIScreen("GamePlay");

    public void DeactivateGamePlay()
    {
        gamePlayScreen?.Destroy();
        gamePlayScreen = null;
        // Destroy does not go through Deactivate, so the name is popped here.
        Pop("GamePlay");
    }

    public SceneObject SpawnUIScreen(string name)
    {
        // Named before Activate, which pushes the name the object has at that moment.
        var screen = Template.Get(ScreenFolder + name).Spawn(GameController.Instance.UICanvas.Object).Named(name);
        screen.Activate();
        return screen;
    }

    public void Push(string screenName)
    {
        // A name already listed keeps its place: pushing A onto [A, B] leaves B on top.
        if (!screenStack.Contains(screenName))
            screenStack.Add(screenName);
    }

    public void Pop(string screenName) => screenStack.Remove(screenName);

    public string Peek() => screenStack.LastOrDefault("");

    protected override void OnFrame()
    {
        // A screen would open under the tutorial's layers, where it cannot be pressed.
        if (TutorialManager.HasInput)
            return;

        // The key is tested before canInput, which closes input for 0.25 seconds when it succeeds;
        // the other order would shut the pointer off on frames without a press.
        if (!Input.KeyDown(Key.Escape) || !InputManager.Instance.canInput() || screenStack.Count == 0)
            return;

        Log.Info(Peek());
        // Where two calls are joined, the second runs only if the first screen was there to close.
        _ = Peek() switch
        {
            "GamePlay" => pauseSceen.Activate(),
            "Paused" => pauseSceen.Deactivate(),
            "GameOver" => gameOverScreen.Deactivate() && mainMenu.Activate(),
            "MainScreen" => quitConfirmGameScreen.Activate(),
            "Quit-Confirm-Game" => quitConfirmGameScreen.Deactivate(),
            "SelectMode" => selectModeScreen.Deactivate(),
            "Settings" => settingsScreen.Deactivate(),
            "SelectLanguage" => selectLanguageScreen.Deactivate(),
            "PurchaseSuccess" => purchaseSuccessScreen.Deactivate() && shopScreen.Deactivate(),
            "PurchaseFail" => purchaseFailScreen.Deactivate(),
            _ => false,
        };
    }
}
