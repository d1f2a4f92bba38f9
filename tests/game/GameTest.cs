namespace Wallwright.Tests;

/// <summary>A fresh engine with the game's statics at their first values and its content installed. No scene is loaded.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest() => InstallGame();

    /// <summary>Quits and starts again on the same data folder, as a new process would.</summary>
    protected void RestartGame()
    {
        StartEngine();
        InstallGame();
    }

    static void InstallGame()
    {
        StaticState.ResetGame();
        GameContent.Install();
        Profiles.SkipTutorial();
    }
}
