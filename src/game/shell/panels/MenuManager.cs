/*
 * Opens, orders and closes the interface's panels. ShowPanel reuses a loaded panel or has
 * LoadPanel spawn one, puts it on the stack and raises its sorting order; HidePanel takes it off,
 * and RefreshPopup then decides which stacked panels are active. Two lists share the work:
 * GameObjects keeps loaded panels for reuse after they close, while menuPopupStack holds those now
 * open. OnWake has to run first, since it creates the camera and the canvas under which panels are
 * spawned.
 */
namespace Wallwright.Shell;

/// <summary>A stack of panels that are loaded by type. The topmost full panel hides all beneath it.</summary>
public sealed class MenuManager : SingletonMono<MenuManager>
{
    public const string CameraPath = "Prefabs/UI/CameraUI";
    public const string CanvasPath = "Prefabs/UI/Canvas";

    const int OrdersPerPanel = 3;

    /// <summary>Put before a panel's type to give its template's path.</summary>
    public string path = "Prefabs/UI/";
    public SceneObject? prefabFXClick;

    readonly List<IBasePanel> GameObjects = [];

    /// <summary>The top is last.</summary>
    readonly List<IBasePanel> menuPopupStack = [];
    SceneObject? canvas;

    /// <summary>The run's real time at <see cref="SetLogTime"/>, for timing what follows.</summary>
    double logTime;

    public int MaxSortingOrder { get; private set; }

    [Transient]
    public Camera? MenuCamera { get; set; }

    [Transient]
    public global::UI.MainMenuUI? MainMenu { get; set; }

    public SceneObject? Root => GameCore.GetInstance().UIParentGO;

    IBasePanel? Top => menuPopupStack is [.., var top] ? top : null;

    protected override void OnWake()
    {
        MenuCamera = GameUtilities.GetInstanceGameObjectByPath(CameraPath, Root)?.Get<Camera>();
        canvas = GameUtilities.GetInstanceGameObjectByPath(CanvasPath, Root);
        canvas?.Get<Canvas>()?.Camera = MenuCamera;
    }

    // The camera and the panels hang under the lasting interface root, and would outlive their manager there.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        MenuCamera?.Object.Destroy();
        canvas?.Destroy();
    }

    protected override void OnFrame()
    {
        if (Input.PointerDown && MenuCamera != null)
            Top?.ShowFXClick(MenuCamera.ScreenToWorld(Input.PointerPosition), prefabFXClick);
    }

    /// <summary>Only the top of the stack hears the back key.</summary>
    public bool IsTop(IBasePanel panel) => Top == panel;

    public IBasePanel? GetPanel(EPanelType type) => GameObjects.Find(panel => panel.PanelType == type);

    /// <summary>Null if the type has no template. Forcing skips the panel's animation.</summary>
    public IBasePanel? ShowPanel(
        EPanelType type,
        object? data = null,
        Action? showComplete = null,
        bool openSound = true,
        Action? hideComplete = null,
        bool force = false
    )
    {
        Log.Info("Show " + type);
        if ((GetPanel(type) ?? LoadPanel(type)) is not { } panel)
            return null;

        panel.Object.SetActive(true);
        // Grows with each show and is not lowered on closing, so a later panel lies above earlier
        // ones: the first gets 3, the second 6.
        MaxSortingOrder += OrdersPerPanel;
        panel.Get<Canvas>()?.SortingOrder = MaxSortingOrder;
        panel.SetData(data);
        // Showing the panel that is already on top renews its data and order without a second
        // entry.
        if (Top?.PanelType != type)
            menuPopupStack.Add(panel);
        // Assignment replaces earlier subscribers, the one from OnEnabled included; HandleOnClose
        // still runs because Hide calls it directly.
        panel.CbOnClose = hideComplete;
        if (panel.IsPanel)
            RefreshPopup();

        if (force)
            showComplete?.Invoke();
        else
            panel.ShowAnim(() => showComplete?.Invoke());
        return panel;
    }

    public void HidePanel(
        EPanelType type,
        bool force = false,
        Action? callBack = null,
        bool isEscapeKey = false,
        bool openSound = true
    )
    {
        var panel = menuPopupStack.Find(stacked => stacked.PanelType == type);
        if (panel == null || (isEscapeKey && !panel.CanEscapeKeyClose))
            return;

        // Taken off the stack before the animation, so that RefreshPopup below can bring back what
        // it covered while Finish waits for the animation's end.
        menuPopupStack.Remove(panel);
        if (force)
            Finish();
        else
            panel.HideAnim(Finish);
        RefreshPopup();

        void Finish()
        {
            panel.Hide();
            callBack?.Invoke();
        }
    }

    public void CloseTopPanel(bool force = false, Action? callBack = null, bool isEscape = false, bool openSound = true)
    {
        if (Top is { } top)
            HidePanel(top.PanelType, force, callBack, isEscape, openSound);
        else
            callBack?.Invoke();
    }

    public void CloseAllMenu()
    {
        // Counts the panels first, so one opened by a closing callback does not prolong the loop.
        for (int left = menuPopupStack.Count; left > 0; left--)
            CloseTopPanel(force: true);
        MenuCamera?.Depth = -1;
    }

    public void RefreshPopup()
    {
        // This is -1 with no full panel, which leaves the whole stack active. With PanelGear,
        // PopupMail, PanelShop, PopupNotice it is 2: the last two are active, the first two are
        // not.
        int topmostFull = menuPopupStack.FindLastIndex(panel => panel.IsPanel);
        for (int i = menuPopupStack.Count - 1; i >= 0; i--)
        {
            var panel = menuPopupStack[i];
            panel.Object.SetActive(i >= topmostFull || panel == Top);
        }
    }

    public void SetActiveCamera(bool isActive)
    {
        MenuCamera?.Depth = isActive ? 1 : -1;
        Top?.Object.SetActive(isActive);
        // Showing the menu again also ends a pause or slow motion; hiding it leaves the time scale
        // alone.
        if (isActive)
            Clock.Scale = 1;
    }

    public void SetLogTime() => logTime = Clock.PreciseRealTime;

    public void GetLogTime()
    {
        var elapsed = TimeSpan.FromSeconds(Clock.PreciseRealTime - logTime);
        Log.Error($"{elapsed.Seconds}:{elapsed.Milliseconds}");
    }

    IBasePanel? LoadPanel(EPanelType type)
    {
        var template = LocalDataManager.GetInstance().GetDataFromResources<IBasePanel>(path + type, isCache: false);
        if (template == null)
        {
            Log.Error("[SystemMenu] don't find prefab " + type);
            return null;
        }

        var panel = template.Spawn(canvas);
        // GetPanel finds a panel here by its own PanelType, which is not set on loading, so the
        // template's panelType has to match the type in its path; otherwise the next show loads
        // another copy.
        GameObjects.Add(panel);
        return panel;
    }
}
