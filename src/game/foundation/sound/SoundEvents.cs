namespace AudioManager;

/// <summary>Runs the custom actions of that id on the target's <see cref="AudioBehavior"/>, or on all without a target.</summary>
public readonly record struct AudioEvent(string eventID, SceneObject? target = null);

public enum TypeNotifySfx
{
    TurnSound,
    TurnMusic,
    PlaySound,
    PlayMusic,
    TurnVibration,
}

/// <summary>One of the sound switches has changed.</summary>
public readonly record struct SfxNotifi(TypeNotifySfx type, object value);

/// <summary>The home screen has started: what belonged to the scene before can be forgotten.</summary>
public readonly record struct LoadNewSceneEvent;
