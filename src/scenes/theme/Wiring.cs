using System.Diagnostics.CodeAnalysis;

namespace Wallwright.Scenes;

/// <summary>Chained calls that connect the kit's widgets to the game. Their listeners are authored, so copies keep them.</summary>
public static class Wiring
{
    /// <summary>The call must reach scene objects through its argument only: <c>OnClick(panel, static p => p.close())</c>.</summary>
    public static SceneObject OnClick<TTarget>(this SceneObject button, TTarget target, Action<TTarget> call)
        where TTarget : class
    {
        button.Require<Button>().Clicked.Bind(target, call);
        return button;
    }

    /// <summary>For a switch or a tab.</summary>
    public static SceneObject OnToggle<TTarget>(this SceneObject toggle, TTarget target, Action<TTarget, bool> call)
        where TTarget : class
    {
        toggle.Require<Toggle>().Changed.Bind(target, call);
        return toggle;
    }

    /// <summary>Makes a popup's close button do this instead of hiding the popup.</summary>
    public static SceneObject OnClose<TTarget>(this SceneObject popup, TTarget target, Action<TTarget> call)
        where TTarget : class
    {
        popup.GrabClose(out var button);
        button.Clicked.Bind(target, call);
        return popup;
    }

    /// <summary>Hands a popup's close button over to code that listens to it; it no longer hides the popup itself.</summary>
    public static SceneObject GrabClose(this SceneObject popup, out Button button)
    {
        popup.Require<PopupFrame>().ClosesItself = false;
        button = CloseButtonOf(popup).Require<Button>();
        return popup;
    }

    /// <summary>For a popup that its screen opens and closes with the back key itself.</summary>
    public static SceneObject LeavesBackKeyToScreen(this SceneObject popup)
    {
        popup.Require<UIElement>().RegisterOnBack = false;
        return popup;
    }

    /// <summary>For a popup whose own buttons are the way out.</summary>
    public static SceneObject WithoutClose(this SceneObject popup)
    {
        CloseButtonOf(popup).SetActive(false);
        return popup;
    }

    /// <summary>Hands out a part that the widget's factory gave, without breaking the chain: <c>.Grab(bar.Fill, out panel.fill)</c>.</summary>
    public static SceneObject Grab<T>(this SceneObject widget, T part, [NotNull] out T? component)
        where T : class
    {
        component = part;
        return widget;
    }

    /// <summary>
    /// A descendant by name, for an object that no factory hands out, such as one a template built deep inside. The
    /// kit's own widgets hand out their parts typed instead: <c>Ui.Bar(Tone.Green, out var bar)</c> gives <c>bar.Fill</c>.
    /// A wrong name throws when the scene is built.
    /// </summary>
    public static SceneObject Part(this SceneObject widget, string name) =>
        widget.Find(name) ?? throw new InvalidOperationException($"{widget.Path} has no part '{name}'.");

    /// <summary>Hands out a component of a descendant by name; see <see cref="Part"/> for when to use it.</summary>
    public static SceneObject Grab<T>(this SceneObject widget, string part, [NotNull] out T? component)
        where T : class
    {
        widget.Part(part).Grab(out component);
        return widget;
    }

    // Not by name: one of the popup's own buttons may be called "Close" too.
    static SceneObject CloseButtonOf(SceneObject popup) =>
        popup.Require<PopupFrame>().CloseButton
        ?? throw new InvalidOperationException($"{popup.Path} has no close button.");
}
