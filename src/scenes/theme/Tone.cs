namespace Wallwright.Scenes;

/// <summary>The colour ramps of the theme, each with its meaning.</summary>
public enum Tone
{
    /// <summary>The screen's one main action.</summary>
    Gold,

    /// <summary>Claiming, confirming, health.</summary>
    Green,

    /// <summary>Other actions, experience.</summary>
    Blue,

    /// <summary>Danger, giving up.</summary>
    Red,

    /// <summary>Epic things, bosses.</summary>
    Violet,

    /// <summary>Gems, speed.</summary>
    Teal,

    /// <summary>What is disabled.</summary>
    Stone,
    Wood,

    /// <summary>Quiet controls: back, pause, side menus.</summary>
    Night,
}
