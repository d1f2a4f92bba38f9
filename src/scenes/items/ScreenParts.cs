namespace Wallwright.Scenes;

/// <summary>What the inventory, the base and the shop have in common.</summary>
static class ScreenParts
{
    public static SceneObject Opens(this SceneObject button, SceneObject popup) =>
        button.OnClick(popup.Require<UIElement>(), static panel => panel.show());

    /// <summary>Gives the object a feedback that plays a sound and makes something swell.</summary>
    public static FeedbackPlayer Cue(this SceneObject owner, string sound, SceneObject swelling)
    {
        var player = new FeedbackPlayer();
        player.Add(new PunchFeedback { Target = swelling });
        player.Add(SoundWiring.Feedback(sound));
        return owner.Add(player);
    }
}
