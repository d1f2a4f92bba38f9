namespace Wallwright.Tests;

/// <summary>A fresh run of the game with its content installed. No scene is loaded.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest() => InstallGame();

    /// <summary>Quits and starts again in a new run on the same data folder, as a new process would.</summary>
    protected void RestartGame()
    {
        StartNewRun();
        InstallGame();
    }

    static void InstallGame()
    {
        GameContent.Install();
        Profiles.SkipTutorial();
    }
}
