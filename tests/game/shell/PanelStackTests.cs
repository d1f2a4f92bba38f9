/*
 * Checks how MenuManager stacks panels over the home scene: which ones stay visible, how Escape
 * and the close button take them off, and what a scene load leaves behind. The constructor boots
 * to home and defines templates for two popups, so that ShowPanel can build them next to the full
 * panels. Show opens a panel or fails at once, and PressEscape feeds the key through the input
 * queue, so closing takes the same path as a real press.
 */
namespace Wallwright.Tests;

public sealed class PanelStackTests : ShellTest
{
    readonly MenuManager menus;

    public PanelStackTests()
    {
        BootToHome();
        // The templates must exist under these paths before the popups are first shown.
        foreach (var type in (EPanelType[])[EPanelType.PopupNotice, EPanelType.PopupEvent])
            Template.Define(
                $"Prefabs/UI/{type}",
                () => Ui.Canvas(type.ToString(), UiOrder.Popup).With(new IBasePanel { panelType = type })
            );
        menus = MenuManager.Instance;
        menus.prefabFXClick = Template.Get("Prefabs/UI/FXClick");
    }

    IBasePanel Show(EPanelType type) => menus.ShowPanel(type) ?? throw new InvalidOperationException($"No {type}.");

    /// <summary>
    /// Down and up are queued together before any frame runs, so the press must register even
    /// though the key is already released.
    /// </summary>
    void PressEscape()
    {
        Input.Feed(InputEvent.KeyDown(Key.Escape));
        Input.Feed(InputEvent.KeyUp(Key.Escape));
        RunFrames(2);
    }

    [Fact]
    public void The_topmost_full_panel_hides_all_beneath_it_until_it_closes()
    {
        IBasePanel[] panels =
        [
            Show(EPanelType.PanelGear),
            Show(EPanelType.PopupNotice),
            Show(EPanelType.PanelShop),
            Show(EPanelType.PopupEvent),
        ];
        // The shop is the topmost full panel: the gear panel and the notice beneath it are hidden,
        // while the event popup above stays. Sorting orders rise by 3 for each panel opened.
        Assert.Equal([false, false, true, true], panels.Select(panel => panel.Object.IsActive));
        Assert.Equal([3, 6, 9, 12], panels.Select(panel => panel.Require<Canvas>().SortingOrder));

        Click(panels[2].Object, "Button (Close)");
        Assert.Equal([true, true, false, true], panels.Select(panel => panel.Object.IsActive));

        menus.CloseAllMenu();
        Assert.DoesNotContain(panels, panel => panel.Object.IsActive);
        Assert.Equal(-1, menus.MenuCamera?.Depth);
    }

    [Fact]
    public void Escape_closes_the_top_panel_unless_it_refuses()
    {
        int closed = 0;
        var popup = Show(EPanelType.PopupNotice);
        // Showing an open popup again attaches the callback to it. The second Escape below finds
        // the popup closed and must not run the callback again.
        menus.ShowPanel(EPanelType.PopupNotice, hideComplete: () => closed++);
        Assert.Null(menus.ShowPanel(EPanelType.PanelCastle));

        popup.canEscapeKeyClose = false;
        PressEscape();
        Assert.True(popup.Object.IsActive);

        popup.canEscapeKeyClose = true;
        PressEscape();
        PressEscape();
        Assert.Equal((false, 1), (popup.Object.IsActive, closed));
    }

    [Fact]
    public void Escape_closes_the_topmost_popup_one_a_press_as_the_key_goes_down()
    {
        IBasePanel[] popups = [Show(EPanelType.PopupNotice), Show(EPanelType.PopupEvent)];

        Input.Feed(InputEvent.KeyDown(Key.Escape));
        // The key is held for two frames, yet only the top popup closes; the release must close
        // nothing either.
        RunFrames(2);
        Assert.Equal([true, false], popups.Select(popup => popup.Object.IsActive));

        Input.Feed(InputEvent.KeyUp(Key.Escape));
        RunFrames(2);
        Assert.Equal([true, false], popups.Select(popup => popup.Object.IsActive));

        PressEscape();
        Assert.DoesNotContain(popups, popup => popup.Object.IsActive);
    }

    [Fact]
    public void A_press_flashes_the_click_effect_even_while_paused()
    {
        Show(EPanelType.PanelGear);
        // With the game clock stopped, the effect must still appear and vanish within 0.2 s, so it
        // cannot depend on scaled time.
        Clock.Scale = 0;

        Input.Feed(InputEvent.PointerDown(new(300, 900)));
        RunFrames();
        Assert.NotNull(World.Find("FXClick"));

        RunSeconds(0.2);
        Assert.Null(World.Find("FXClick"));
    }

    [Fact]
    public void A_load_under_the_cover_takes_the_stack_and_its_camera_away()
    {
        var panel = Show(EPanelType.PanelGear);
        var loading = PanelLoading.Instance;
        // The loader has to outlive the scene it replaces, or nothing would be left to lift the
        // cover and call back.
        loading.Object.KeepAcrossScenes();
        loading.goLoading = SceneObject.Create("Cover", loading.Object);
        RunFrames();
        bool done = false;

        loading.LoadScene(EScene.MAINMENU, () => done = true);
        // After 0.4 s the cover is still up; by 0.7 s the load has reported and the cover is off.
        RunSeconds(0.4);
        Assert.True(loading.goLoading.IsActive);
        RunSeconds(0.3);

        Assert.True(done && !loading.goLoading.IsActive);
        Assert.False(panel.Exists());
        Assert.Null(World.Find("CameraUI"));
    }
}
