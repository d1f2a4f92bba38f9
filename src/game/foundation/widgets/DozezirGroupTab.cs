namespace Wallwright.Foundation;

/// <summary>A signal that carries the index of a tab.</summary>
public sealed class TabIndexEvent : Signal<int>;

/// <summary>A row of tabs that chooses one of several pages, which are paired with them by position.</summary>
public class DozezirGroupTab : Component
{
    const float SlideSeconds = 0.4f;

    public List<DozezirTab> groupTab = [];
    public List<SceneObject?> groupLayer = [];

    /// <summary>Slides the pages sideways through <see cref="viewPort"/>.</summary>
    public bool pageSwapTween;
    public UiRect? viewPort;

    /// <summary>Raised before <see cref="CurrentTab"/> changes.</summary>
    public TabIndexEvent onChooseIndex = new();
    public int currentTab;
    public bool AtleastOneTabChoosed;
    public bool bringToFrontOnSelect;
    public int defaultTab;
    public bool isLockOnEnable;
    public bool performOnEnable = true;
    public bool refreshPageOnEnable;
    public bool useCanvasGroupHide;
    public bool useCanvas;

    bool isFirst = true;

    public List<DozezirTab> GroupTab => groupTab;
    public List<SceneObject?> GroupLayer => groupLayer;

    /// <summary>Setting it changes no page; see <see cref="changeTab"/>.</summary>
    public int CurrentTab
    {
        get => currentTab;
        set => currentTab = value;
    }

    public void reloadTabs()
    {
        for (int i = 0; i < groupTab.Count; i++)
            (groupTab[i].Index, groupTab[i].ParentTab) = (i, this);
    }

    /// <summary>An index that names no tab leaves none chosen and shows no page.</summary>
    public void changeTab(int index, bool performAction = true)
    {
        if (performAction)
            onChooseIndex.Raise(index);
        if (pageSwapTween && index != currentTab && viewPort != null)
            SlideTo(index, viewPort);

        currentTab = index;
        for (int i = 0; i < groupLayer.Count; i++)
        {
            if (i != index && PageAt(i) is { } other)
                HidePage(other);
        }

        if (PageAt(index) is { } page)
            ShowPage(page);
        for (int i = 0; i < groupTab.Count; i++)
        {
            groupTab[i].Pressed = i == index;
            if (i == index && bringToFrontOnSelect)
                groupTab[i].Object.MoveToFront();
        }
    }

    protected override void OnStart()
    {
        isFirst = false;
        reloadTabs();
        if (currentTab == 0 && AtleastOneTabChoosed)
            changeTab(defaultTab, performOnEnable);
    }

    protected override void OnEnabled()
    {
        reloadTabs();
        if (!AtleastOneTabChoosed && refreshPageOnEnable)
            groupTab.ForEach(static tab => tab.Pressed = false);
        else if (AtleastOneTabChoosed && !isFirst && !isLockOnEnable && (currentTab == 0 || refreshPageOnEnable))
            changeTab(0, performOnEnable);
    }

    SceneObject? PageAt(int index) => groupLayer.ElementAtOrDefault(index).OrNull();

    void SlideTo(int index, UiRect view)
    {
        var centre = view.Object.Position;
        var exit = new Vector2(currentTab > index ? view.WorldRect.Width : -view.WorldRect.Width, 0);
        PageAt(index)?.Position = centre - exit;
        Slide(PageAt(index), centre);
        Slide(PageAt(currentTab), centre + exit);

        static void Slide(SceneObject? page, Vector2 to) => page?.MoveTo(to, SlideSeconds).Eased(Ease.OutExpo);
    }

    void HidePage(SceneObject page)
    {
        if (page.ActiveSelf && page.TryGet(out UIElement? panel))
            panel.close();
        else if (!TrySwitchWhileActive(page, shown: false))
            page.SetActive(false);
    }

    void ShowPage(SceneObject page)
    {
        TrySwitchWhileActive(page, shown: true);
        page.SetShow(true);
    }

    /// <summary>Shows or hides a page through its canvas group or canvas, if the group is set up that way.</summary>
    bool TrySwitchWhileActive(SceneObject page, bool shown)
    {
        if (useCanvasGroupHide && page.TryGet(out CanvasGroup? group))
        {
            group.Alpha = shown ? 1 : 0;
            group.Interactable = group.CatchesPointer = shown;
            return true;
        }

        if (!useCanvas || !page.TryGet(out Canvas? canvas))
            return false;

        canvas.Enabled = shown;
        return true;
    }
}
