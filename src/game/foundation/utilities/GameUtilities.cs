/*
 * Places copies of templates loaded by resource path, looks up objects and components, runs
 * delayed callbacks, and passes logging and the return to the main menu on to GameCore. A request
 * for a copy asks GetCachePrefabGObyPath first and LoadTemplate second, then spawns from what was
 * found. The templates kept in poolPrefabs are the only state held here. Logging, scene changes
 * and loading all go through GameCore.GetInstance(), while a missing scene or resource manager is
 * tolerated.
 */
namespace Wallwright.Foundation;

/// <summary>The shell's toolbox. This file places templates, finds things by name and steers the flow.</summary>
public static partial class GameUtilities
{
    /// <summary>
    /// Maps a resource path to its template. A null left by a failed load does not stick, since
    /// GetCachePrefabGObyPath loads again whenever the kept value is null.
    /// </summary>
    static readonly RunLocal<Dictionary<string, SceneObject?>> prefabs = new(() => []);

    static Dictionary<string, SceneObject?> poolPrefabs => prefabs.Value;

    /// <summary>A copy of the template at a resource path, with the template's name and local pose; null if there is none.</summary>
    public static SceneObject? GetInstanceGameObjectByPath(string path, SceneObject? parent = null)
    {
        // For a path that is not kept, the first call gives null and the template is loaded
        // directly. A missing resource manager ends here as well, as a template that was not
        // found.
        if ((GetCachePrefabGObyPath(path) ?? LoadTemplate(path)) is not { } template)
        {
            Log.Error($"{path} is not found");
            return null;
        }

        return template.Spawn(parent).Named(template.Name);
    }

    /// <summary>
    /// The component is added to the copy if the template lacks it, so null can only mean that
    /// there was no template.
    /// </summary>
    public static T? GetInstanceGameObjectByPath<T>(string path, SceneObject? parent = null)
        where T : Component, new() => GetInstanceGameObjectByPath(path, parent)?.GetOrAdd<T>();

    /// <summary>Only the two templates that are placed again and again are kept; any other path gives null.</summary>
    public static SceneObject? GetCachePrefabGObyPath(string path) =>
        path is "Prefabs/UI/MainMenu" or "Prefabs/UI/Common"
            ? poolPrefabs[path] = poolPrefabs.GetValueOrDefault(path).OrNull() ?? LoadTemplate(path)
            : null;

    public static SceneObject? GetGameObjectByName(SceneObject? objInput, string strFindName) =>
        objInput.OrNull()?.Find(strFindName);

    /// <summary>Every object of the tree whose name contains the text.</summary>
    public static List<SceneObject> GetGameObjectsByName(SceneObject? objInput, string strFindName) =>
        objInput.Exists()
            ? [.. objInput.Tree().Where(each => each.Name.Contains(strFindName, StringComparison.Ordinal))]
            : [];

    /// <summary>
    /// The whole name must match, unlike in GetGameObjectsByName, where a part is enough. Inactive
    /// objects count too, and the first match wins.
    /// </summary>
    public static T? GetComponentByName<T>(this SceneObject parent, string name)
        where T : Component => parent.GetAllInChildren<T>(includeInactive: true).Find(each => each.Object.Name == name);

    public static T? GetComponentByName<T>(this Component parent, string name)
        where T : Component => parent.Object.GetComponentByName<T>(name);

    /// <summary>
    /// Selects by component type alone, inactive objects included; no name is compared.
    /// </summary>
    public static T[] GetComponentsByName<T>(this SceneObject parent)
        where T : Component => [.. parent.GetAllInChildren<T>(includeInactive: true)];

    public static T AddOrGetComponent<T>(this SceneObject gameObject)
        where T : Component, new() => gameObject.GetOrAdd<T>();

    public static T AddOrGetComponent<T>(this Component component)
        where T : Component, new() => component.Object.GetOrAdd<T>();

    /// <summary>
    /// A component of a derived type also satisfies the request. Otherwise one is created, which
    /// needs a parameterless constructor, and a type that is not a Component throws before anything
    /// is added.
    /// </summary>
    public static Component AddOrGetComponent(this SceneObject gameObject, Type componentType) =>
        gameObject.GetAll<Component>().Find(componentType.IsInstanceOfType)
        ?? gameObject.Add(
            Activator.CreateInstance(componentType) as Component
                ?? throw new ArgumentException($"{componentType.Name} is not a component.", nameof(componentType))
        );

    public static T? Cast<T>(Component? component)
        where T : class => component as T;

    public static SceneObject? GetRootParent(SceneObject? gameObject) => gameObject?.Root;

    /// <summary>
    /// Uses the runtime type, so a derived popup gives its own class name even through a base
    /// reference.
    /// </summary>
    public static string PopupName(this Component component) => component.GetType().Name;

    public static Routine DelayTime(this Component component, float time, Action? callback) =>
        component.StartRoutine(Delay(time, callback));

    /// <summary>Calls back after that much game time.</summary>
    public static IEnumerator<Wait> Delay(float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        // The callback is checked when the wait is over, so a null one still waits the full time
        // and then leaves a warning, where GameHelper.Delay stays silent.
        if (callback != null)
            callback();
        else
            LogWarning("Call back is destroyed");
    }

    public static void ToMainMenu()
    {
        // The scene is requested before the message about the main menu system goes out. Without a
        // scene manager the load is skipped, but the message is still sent.
        GameCore.GetInstance().SceneManager?.LoadScene("HomeScene");
        new ChangeSystemPara(true, ESubSystemType.MainMenu_System).Send();
    }

    public static void LogInfo(string Message, params object[] args) =>
        GameCore.GetInstance().WriteLog(EGameLogLevel.Normal, Message, args);

    public static void LogWarning(string Message, params object[] args) =>
        GameCore.GetInstance().WriteLog(EGameLogLevel.Warning, Message, args);

    public static void LogError(string Message, params object[] args) =>
        GameCore.GetInstance().WriteLog(EGameLogLevel.Error, Message, args);

    /// <summary>Whether two callbacks call the same method of the same object.</summary>
    public static bool CompareTo(Delegate? baseAction, Delegate? target) =>
        baseAction == null || target == null
            ? baseAction == target
            : baseAction.Target == target.Target && baseAction.Method.Name == target.Method.Name;

    static SceneObject? LoadTemplate(string path) =>
        GameCore.GetInstance().ResourceManager?.GetResourceByPath<SceneObject>(path);
}
