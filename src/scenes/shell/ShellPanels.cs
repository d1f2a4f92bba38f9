/*
 * Hands Template.Define a path and a factory for each piece of the interface shell. The two panels
 * share one generic factory, which builds a titled canvas with an empty-state heading and a close
 * button, then attaches the panel component that holds that button.
 */
namespace Wallwright.Scenes;

/// <summary>The templates of the panel stack: its camera and canvas, the click effect and the two plain panels.</summary>
static class ShellPanels
{
    public static void Define()
    {
        Template.Define(MenuManager.CameraPath, static () => new SceneObject("CameraUI").With(new Camera()));
        Template.Define(
            MenuManager.CanvasPath,
            static () =>
                Ui.Canvas("Canvas", UiOrder.Screen)
                    .With(new CanvasScaler(), new AdjustCanvas())
                    .SeenByCamera(SortingLayers.UI)
        );
        Template.Define(
            "Prefabs/UI/FXClick",
            static () => Ui.Icon("effects/ring").Named("FXClick").With(new SpringIn())
        );
        DefinePanel<PanelGear>(EPanelType.PanelGear, "Dialog/Gear");
        DefinePanel<PanelShop>(EPanelType.PanelShop, "Dialog/Shop");
    }

    /// <summary>
    /// The path comes from the enum member's name, so PanelGear is registered as
    /// Prefabs/UI/PanelGear and renaming the member moves the template. The Grab call sets close
    /// while the canvas's arguments are evaluated, before the initializer of T reads it.
    /// </summary>
    static void DefinePanel<T>(EPanelType type, string title)
        where T : IBasePanel, new() =>
        Template.Define(
            $"Prefabs/UI/{type}",
            () =>
                Ui.Canvas(
                        type.ToString(),
                        UiOrder.Screen,
                        Ui.Background("scenery/menu"),
                        Ui.Title(title).Pin(Anchor.Top, 0, 48),
                        Ui.Heading("Common/Empty").Wide(Ui.PopupInnerWidth).Pin(Anchor.Centre),
                        Ui.IconButton("icons/back")
                            .Named("Button (Close)")
                            .Pin(Anchor.TopLeft, 24, 24)
                            .Grab(out Button close)
                    )
                    .With(new T { panelType = type, buttonClose = close })
        );
}
