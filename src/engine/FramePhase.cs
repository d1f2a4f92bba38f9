namespace Wallwright.Engine;

/// <summary>The points of a frame at which engine services run, in the order they come.</summary>
public enum FramePhase
{
    Input,

    /// <summary>In every fixed step, after the components' fixed callbacks.</summary>
    Movement,

    /// <summary>In every fixed step, once everything has moved.</summary>
    Triggers,

    /// <summary>Closes every fixed step.</summary>
    FixedWaits,

    /// <summary>After the components' frame callbacks.</summary>
    Routines,
    DelayedCalls,
    Tweens,

    /// <summary>After the components' late callbacks.</summary>
    Layout,
    Draw,
    Audio,
    EndOfFrame,

    /// <summary>The frame's saves go to the writer, once everything that could change them has run.</summary>
    Saves,
}
