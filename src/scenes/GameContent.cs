using System.Reflection;

namespace Wallwright.Scenes;

/// <summary>Everything that makes a running engine this game. A host installs it and then loads scene 0.</summary>
public static partial class GameContent
{
    /// <summary>What the first frame shows.</summary>
    public static Sprite FirstPicture => Art.Get(Splash.PicturePath);

    /// <summary>What the first frame saves for a new player: the game clock, once it has read the time.</summary>
    public static Type[] FirstSaves => [typeof(GameClock.Saved)];

    /// <summary>
    /// The templates that the frame which opens the board spawns for the first time: its screen and the battle's bar.
    /// Built while the splash is up, they are only copied then.
    /// </summary>
    public static string[] BoardTemplates => [StackManager.ScreenFolder + "GamePlay", GameplayUI.TemplatePath];

    /// <summary>Those of the game, whose types the configuration files may name.</summary>
    public static Assembly[] Assemblies => [typeof(GameDatabase).Assembly, typeof(GameContent).Assembly];

    public static void Install()
    {
        Texts.Declare(GameTexts.All);
        DefineScenes();
        DefineAreas();

        // Last, because configuration refers to templates. Those of the heroes and monsters are made from their rows.
        Assets.Load(DefineUnits, GameAssets.All, Assemblies);
    }

    /// <summary>The order gives the scenes their numbers.</summary>
    static void DefineScenes()
    {
        World.Define("BootScene", BootScene.Build);
        World.Define("HomeScene", HomeScene.Build);
        World.Define("MainScene", MainScene.Build);
        World.Define("LevelScene", LevelScene.Build);
    }

    static void DefineAreas()
    {
        Effects.Define();
        DefineShell();
        DefineData();
        DefineBoard();
        DefineBattle();
        DefineScreens();
        DefineRewards();
        DefineServices();
    }

    // Each area implements its own in its own folder: its templates, its aliases for art, and so on.
    static partial void DefineShell();

    static partial void DefineData();

    static partial void DefineBoard();

    static partial void DefineBattle();

    static partial void DefineScreens();

    static partial void DefineRewards();

    static partial void DefineServices();
}
