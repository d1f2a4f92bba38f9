/*
 * Gives shell tests their ways into the game: to the splash, to home or into a battle, plus
 * helpers to read labels and click buttons. Each entry starts something and then runs frames until
 * a visible sign of arrival. EnterBattle builds on a finished splash, so BootToHome has to come
 * first.
 */
namespace Wallwright.Tests;

/// <summary>Boots the shipped scenes without a pilot, for tests that talk to the shell directly.</summary>
public abstract class ShellTest : GameTest
{
    protected static GameCore Core => GameCore.GetInstance();
    protected static GameplaySystem Gameplay =>
        GameplaySystem.Current ?? throw new InvalidOperationException("The splash is not over.");

    protected void BootToSplash()
    {
        World.Load(0);
        RunWithin(1, () => World.Find("SplashScreen") != null);
    }

    protected void BootToHome()
    {
        World.Load(0);
        WaitForHome();
    }

    protected void WaitForHome()
    {
        // The scene is active before its objects have had their first frames, hence the three
        // extra ones.
        RunWithin(4, () => World.ActiveScene.Name == "HomeScene");
        RunFrames(3);
    }

    protected void EnterBattle()
    {
        new GamePlaySystemPara(true, 0).Send();
        WaitForBattle();
    }

    protected void WaitForBattle() => RunWithin(1, () => Gameplay.gameplayUI is { IsAlive: true });

    /// <summary>
    /// The limit is counted in game frames, not real time: with frames of 0.02 s, one second allows
    /// 50. The condition is tested before the first frame, so one that already holds costs no time.
    /// </summary>
    protected void RunWithin(double seconds, Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < seconds / FrameSeconds, $"It did not happen within {seconds} s.");
            RunFrames();
        }
    }

    /// <summary>
    /// A missing root, object or label ends in an exception that names the label, so a test does
    /// not go on with an empty text.
    /// </summary>
    protected static string TextOf(SceneObject? root, string name) =>
        root?.Find(name)?.Get<Label>()?.Text ?? throw new InvalidOperationException($"No label {name}.");

    protected static void Click(SceneObject? root, string name) =>
        (root?.Find(name)?.Get<Button>() ?? throw new InvalidOperationException($"No button {name}.")).Click();
}
