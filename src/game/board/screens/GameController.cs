namespace Wallwright.Board;

/// <summary>The ways to play the board. The game only ever uses the first.</summary>
public enum GameMode
{
    CLASSIC = 1,
    TIMED,
    BLAST,
    ADVANCE,
    CHALLENGE,
}

/// <summary>Holds the canvas of the board's screens. The battle's flow is <see cref="Vexa.GameController"/>.</summary>
public sealed class GameController : Singleton<GameController>
{
    static readonly RunLocal<GameMode> mode = new(() => GameMode.CLASSIC);

    public static GameMode gameMode
    {
        get => mode.Value;
        set => mode.Value = value;
    }

    public Canvas UICanvas = null!;
    public SceneObject? wallContaier;
    public SceneObject? enemiesContainer;

    /// <summary>Height over width.</summary>
    public float screenAspect = 1 / Screen.Aspect;

    public bool isInternetAvailable() => Network.IsReachable;

    public void QuitGame() => StartRoutine(QuitGameWithDelay());

    static IEnumerator<Wait> QuitGameWithDelay()
    {
        yield return Wait.Seconds(0.5f);
        Runtime.RequestQuit();
    }
}
