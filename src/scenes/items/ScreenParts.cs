namespace Wallwright.Scenes;

/// <summary>What the inventory, the base and the shop have in common.</summary>
static class ScreenParts
{
    /// <summary>The one asset of its kind.</summary>
    public static T Only<T>()
        where T : class => Assets.All<T>().Single();

    /// <summary>A popup that waits to be shown through its <see cref="UIElement"/>, and counts among the open ones then.</summary>
    public static SceneObject Dialog(string name, string? title, params IEnumerable<SceneObject> children) =>
        Ui.Popup(name, title, new UIElement { isSoundPopupFx = true }, children).CountedAsPopup().Inactive();

    public static SceneObject CountedAsPopup(this SceneObject popup) =>
        popup.With(new RegisterCollection { collection = Assets.Get<SceneObjectCollection>("addresses/open_popups") });

    public static SceneObject Opens(this SceneObject button, SceneObject dialog) =>
        button.OnClick(dialog.Require<UIElement>(), static panel => panel.show());

    /// <summary>Lets the tutorial find the object while it is active.</summary>
    public static SceneObject PublishedAs(this SceneObject subject, string address) =>
        subject.With(
            new RegisterGOAddress { gameObjectAddress = Assets.Get<SceneObjectVariable>($"addresses/{address}") }
        );

    /// <summary>Gives the object a feedback that plays a sound and, if asked, makes something swell.</summary>
    public static FeedbackPlayer Cue(this SceneObject owner, string sound, SceneObject? swelling = null)
    {
        var player = new FeedbackPlayer();
        if (swelling != null)
            player.Add(new PunchFeedback { Target = swelling });
        player.Played.Bind(player, _ => SoundManager.FastPlaySound(sound));
        return owner.Add(player);
    }
}
