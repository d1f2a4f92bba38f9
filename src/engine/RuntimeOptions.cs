namespace Wallwright.Engine;

/// <summary>Everything a run takes from outside. The same options and inputs give the same run.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public int Seed { get; init; }
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Whether a save waits for the disk. Only a test host turns this off.</summary>
    public bool FlushToDisk { get; init; } = true;

    /// <summary>
    /// Whether a fault that is logged before the game has started ends the run: the frame throws a
    /// <see cref="StartUpException"/> at its end. A host that stops at every logged fault anyway, as the pilot, or
    /// that provokes some on purpose, as a test, turns this off.
    /// </summary>
    public bool StopOnStartUpFault { get; init; } = true;
}
