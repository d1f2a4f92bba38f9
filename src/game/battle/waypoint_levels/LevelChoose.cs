/*
 * Shows one level preview at a time and lets the player step between index 0 and
 * maxActiveLevelIdx. OnStart works out that limit from the saved progress, builds the toggles and
 * shows the furthest level. Button events then either swap the preview through DisplayLevel or
 * load a scene, and the scene loaded for Start is named by the preview on show.
 */
namespace Wallwright.Battle;

/// <summary>Picks a waypoint level from those won and the one after them.</summary>
public sealed class LevelChoose : Component
{
    public string exitSceneName = "";
    public SceneObject togglesFolder = null!;
    public Toggle activeTogglePrefab = null!;
    public Toggle inactiveTogglePrefab = null!;
    public Button nextLevelButton = null!;
    public Button prevLevelButton = null!;
    public SceneObject? levelFolder;

    /// <summary>The preview on show; each new one takes its place.</summary>
    public SceneObject currentLevel = null!;

    /// <summary>The previews, each named like its level's scene.</summary>
    public List<SceneObject> levelsPrefabs = [];

    readonly List<Toggle> activeToggles = [];
    /// <summary>
    /// While this is -1, as it stays without prefabs, DisplayNextLevel does nothing.
    /// </summary>
    int maxActiveLevelIdx = -1;
    int currentDisplayedLevelIdx;

    protected override void OnEnabled() => EventManager.StartListening("ButtonPressed", ButtonPressed);

    protected override void OnDisabled() => EventManager.StopListening("ButtonPressed", ButtonPressed);

    protected override void OnStart()
    {
        if (levelsPrefabs.Count == 0)
        {
            Log.Error("Have no levels prefabs!");
            return;
        }

        var lastOpened = DataManager.instance.progress.openedLevels.LastOrDefault();
        // The level after the last opened one is available too. With three levels, last opened at
        // index 1 gives 2, and index 2 gives 3, cut back to 2. A name that isn't found gives -1 +
        // 1 = 0, the first level.
        maxActiveLevelIdx = Math.Min(
            levelsPrefabs.FindIndex(level => level.Name == lastOpened) + 1,
            levelsPrefabs.Count - 1
        );
        DisplayToggles();
        DisplayLevel(maxActiveLevelIdx);
    }

    public void DisplayNextLevel()
    {
        if (currentDisplayedLevelIdx < maxActiveLevelIdx)
            DisplayLevel(currentDisplayedLevelIdx + 1);
    }

    public void DisplayPrevLevel()
    {
        if (currentDisplayedLevelIdx > 0)
            DisplayLevel(currentDisplayedLevelIdx - 1);
    }

    void DisplayToggles()
    {
        foreach (var toggle in togglesFolder.GetAllInChildren<Toggle>())
            toggle.Object.Destroy();
        for (var i = 0; i <= maxActiveLevelIdx; i++)
            activeToggles.Add(activeTogglePrefab.Spawn(togglesFolder));
        // One inactive toggle stands for all the levels beyond the limit, however many there are.
        if (maxActiveLevelIdx < levelsPrefabs.Count - 1)
            inactiveTogglePrefab.Spawn(togglesFolder);
    }

    void DisplayLevel(int index)
    {
        // The old preview supplies the position, rotation and parent, so it is destroyed only
        // after the new one is spawned. One must therefore be set before the first call.
        var previous = currentLevel;
        currentLevel = levelsPrefabs[index]
            .Spawn(previous.Position, previous.Rotation, previous.Parent)
            .Named(levelsPrefabs[index].Name);
        previous.Destroy();
        currentDisplayedLevelIdx = index;
        for (var i = 0; i < activeToggles.Count; i++)
            activeToggles[i].IsOn = i == index;
        prevLevelButton.Interactable = index > 0;
        nextLevelButton.Interactable = index < maxActiveLevelIdx;
    }

    void ButtonPressed(SceneObject? obj, string? param)
    {
        switch (param)
        {
            case "Start":
                World.Load(currentLevel.Name);
                break;
            case "Exit":
                World.Load(exitSceneName);
                break;
            case "Next":
                DisplayNextLevel();
                break;
            case "Prev":
                DisplayPrevLevel();
                break;
        }
    }
}
