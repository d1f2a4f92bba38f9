namespace Wallwright.Scenes;

/// <summary>What the inventory, the base and the shop have in common.</summary>
static class ScreenParts
{
    public static SceneObject Opens(this SceneObject button, SceneObject popup) =>
        button.OnClick(popup.Require<UIElement>(), static panel => panel.show());

    /// <summary>A popup that belongs to a tab's page but dims the whole screen, both bars included.</summary>
    public static SceneObject OverPage(this SceneObject popup) =>
        popup.Fill(0, -TopBar.Height, 0, -TabBar.Height).AtHome();

    /// <summary>Gives the object a feedback that plays a sound and makes something swell.</summary>
    public static FeedbackPlayer Cue(this SceneObject owner, string sound, SceneObject swelling)
    {
        var player = new FeedbackPlayer();
        player.Add(new PunchFeedback { Target = swelling });
        player.Add(SoundWiring.Feedback(sound));
        return owner.Add(player);
    }
}
