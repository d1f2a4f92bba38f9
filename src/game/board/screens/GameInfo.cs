namespace Wallwright.Board;

/// <summary>One way to play the board, as a menu would list it.</summary>
public sealed class GameModesInfo
{
    public string modeName = "";
    public GameMode gameMode = GameMode.CLASSIC;
    public int modeIndex;
    public bool isActive;
}

/// <summary>The name of a way to play the board.</summary>
public sealed class GameModeData
{
    public string GameModeName = "";
}

/// <summary>Opens the board when its scene starts.</summary>
public sealed class GameInfo : Singleton<GameInfo>
{
    static readonly RunLocal<string> reviewUrl = new(() => "");

    public static string ReviewURL
    {
        get => reviewUrl.Value;
        set => reviewUrl.Value = value;
    }

    public List<GameModesInfo> gameModesInfo = [];
    public string ReviewURL_Google = "";
    public string ReviewURL_iOS = "";
    public string AboutURL = "";

    protected override void OnStart()
    {
        ReviewURL = ReviewURL_Google;
        GameController.gameMode = GameMode.CLASSIC;
        StackManager.Instance.ActivateGamePlay();
        Object.Deactivate();
    }
}
