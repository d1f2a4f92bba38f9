namespace Wallwright.Shell;

/// <summary>The first three scenes, by their numbers.</summary>
public enum EScene
{
    GAMEBOOT,
    MAINMENU,
    INGAME,
}

/// <summary>A cover that stays up while a scene loads. It has to sit on an object that survives the load.</summary>
public sealed class PanelLoading : SingletonMono<PanelLoading>
{
    const float LingerSeconds = 0.5f;

    public SceneObject? goLoading;
    public Image? imageBar;

    protected override void OnStart() => SetActive(false);

    public void SetActive(bool active) => goLoading?.SetActive(active);

    public void LoadScene(EScene scene, Action? callback = null) => LoadScene((int)scene, callback);

    public void LoadScene(int buildIndex, Action? callback = null) =>
        StartRoutine(LoadUnderCover(buildIndex, callback));

    IEnumerator<Wait> LoadUnderCover(int buildIndex, Action? callback)
    {
        SetActive(true);
        yield return Wait.For(World.Load(buildIndex));
        yield return Wait.Frame;
        yield return Wait.RealSeconds(LingerSeconds);
        SetActive(false);
        callback?.Invoke();
    }
}
