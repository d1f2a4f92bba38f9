namespace Vexa.Manager;

public delegate void OnSceneLoaded(int sceneIdx);

public delegate void OnAdditiveSceneLoaded(string sceneName);

/// <summary>Replaces the loaded scenes with another, and can report when that is done.</summary>
public sealed class GameSceneManager : Component
{
    int actualSceneIdx;

    /// <summary>The active scene after the last call; for <see cref="LoadScene"/> that is still the old one.</summary>
    public string loadedSceneName { get; private set; } = "";

    public void LoadScene(string sceneName)
    {
        if (World.ActiveScene.Name == sceneName)
            GameCore.LogWarning("Debug Warning Scene will be reload ，Name" + sceneName);
        GameCore.Log("LoadScene: " + sceneName);
        World.Load(sceneName);
        loadedSceneName = World.ActiveScene.Name;
    }

    /// <summary>Goes to and fro between scenes 1 and 0.</summary>
    public void LoadTargetSceneAsync(OnSceneLoaded? onSceneLoaded)
    {
        actualSceneIdx = 1 - actualSceneIdx;
        LoadTargetSceneAsync(actualSceneIdx, onSceneLoaded);
    }

    public void LoadTargetSceneAsync(int sceneIdx, OnSceneLoaded? onSceneLoaded) =>
        StartRoutine(DoLoadTargetSceneAsync(sceneIdx, onSceneLoaded));

    /// <summary>Reports a frame after the load, when the new scene's objects have started.</summary>
    public void LoadTargetSceneAsync(string sceneName, OnAdditiveSceneLoaded? onSceneLoaded) =>
        StartRoutine(DoLoadTargetSceneAsync(sceneName, onSceneLoaded));

    IEnumerator<Wait> DoLoadTargetSceneAsync(int sceneIdx, OnSceneLoaded? onSceneLoaded)
    {
        if (World.ActiveScene.Index == sceneIdx)
            GameCore.LogWarning("Debug Warining:Scene will be reloaded - Index" + sceneIdx);
        yield return Wait.For(World.Load(sceneIdx));

        loadedSceneName = World.ActiveScene.Name;
        onSceneLoaded?.Invoke(sceneIdx);
    }

    IEnumerator<Wait> DoLoadTargetSceneAsync(string sceneName, OnAdditiveSceneLoaded? onSceneLoaded)
    {
        if (World.ActiveScene.Name == sceneName)
            GameCore.LogWarning("Debug Warining:Scene will be reloaded - Name" + sceneName);
        yield return Wait.For(World.Load(sceneName));

        loadedSceneName = World.ActiveScene.Name;
        do yield return Wait.Frame;
        while (World.IsLoading); // Another load is about to replace what the callback would work on.

        if (onSceneLoaded == null)
            yield break;

        Log.Info("onSceneLoaded");
        onSceneLoaded(sceneName);
    }
}
