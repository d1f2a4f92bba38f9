using Vuvedi.Audio;

namespace Wallwright.Scenes;

// The only places where the kit touches the game's own classes.
public static partial class Ui
{
    const float PanelFadeSeconds = 0.12f;

    /// <summary>
    /// Makes an object a panel that fades in on <c>show()</c>, and out and away on <c>close()</c>, in real time. It takes no
    /// clicks while it closes. Every popup is one already.
    /// </summary>
    public static SceneObject AsPanel(this SceneObject subject, UIElement? panel = null)
    {
        // Playing on enable brings it back from the last fade also when it is activated without a show.
        var fade = new TweenPlayer
        {
            Tracks = [new FadeTrack()],
            Duration = PanelFadeSeconds,
            PlayOnEnable = true,
        };
        var group = subject.GetOrAdd<CanvasGroup>();
        panel ??= new();
        panel.localTweenShow = fade;
        panel.onStartCloseEvent.Bind(group, static group => group.Interactable = !group.Object.IsActive);
        panel.onStartShow.Bind(group, static group => group.Interactable = true);
        fade.BackArrived.Bind(group, static group => group.Interactable = true);
        fade.ForwardArrived.Bind(group, static group => group.Interactable = true);
        return subject.With(fade, panel);
    }

    /// <summary>Plays the sound of a clicked control.</summary>
    internal static void Click() => SoundManager.FastPlaySound(AudioConstant.BUTTON_SFX);

    /// <summary>What a popup's close button does unless the screen says otherwise.</summary>
    internal static void Dismiss(SceneObject popup) => popup.SetShow(false);

    /// <summary>Gives a popup's root its panel component: the screen's own if that is one, or else a plain one beside it.</summary>
    static SceneObject WithPanel(SceneObject popup, Component? own)
    {
        var panel = own as UIElement ?? new();
        panel.isSoundPopupFx = true;

        // The back key is a tap on the close button, so that it does whatever the screen made that do.
        panel.RegisterOnBack = true;
        panel.backButton = popup.Require<PopupFrame>().CloseButton?.Require<Button>();
        popup.AsPanel(panel);
        return own is null or UIElement ? popup : popup.With(own);
    }
}
