namespace Wallwright.Scenes;

/// <summary>Chained calls that make a template play a sound group of content/config/sound.yaml.</summary>
public static class SoundWiring
{
    /// <summary>Plays the group each time the object is enabled, or on another occasion of its life.</summary>
    public static SceneObject Sounds(
        this SceneObject subject,
        string group,
        EventAudiBehaviorType when = EventAudiBehaviorType.onEnable
    )
    {
        var action = new AudioAction { groupName = Known(group) };
        return subject.With(new AudioBehavior { controller = [new() { eventType = when, action = [action] }] });
    }

    /// <summary>Plays the group each time the signal is raised.</summary>
    public static void Sounds(this Signal signal, string group) =>
        signal.Bind(Known(group), static group => SoundManager.FastPlaySound(group));

    /// <summary>Plays the group over a button's own click.</summary>
    public static SceneObject SoundsOnClick(this SceneObject button, string group)
    {
        button.Require<Button>().Clicked.Sounds(group);
        return button;
    }

    /// <summary>An entry for a <see cref="FeedbackPlayer"/> that plays the group.</summary>
    public static Feedback Feedback(string group) =>
        new AudioBehaviorPlayerFeedBack { audioAction = new() { groupName = Known(group) } };

    /// <summary>A misspelt group would otherwise just stay silent.</summary>
    static string Known(string group) =>
        GameAssets.AudioDatabase.Get().ArrayGroupNameSound.Contains(group)
            ? group
            : throw new ArgumentException($"There is no sound group '{group}'.", nameof(group));
}
