using Wallwright.Scenes;

namespace Wallwright.Piloting;

/// <summary>How a <see cref="Pilot"/> starts the game.</summary>
public sealed record PilotOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Left out, a temporary folder that goes when the pilot does.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Left out, the content that the build ships; a modder's copy of it may stand in.</summary>
    public string? ContentFolder { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Left off, a new profile starts as one that has finished the tutorial.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Starts a new profile in mid-campaign, as <see cref="Profiles.Advance"/> makes it.</summary>
    public bool Advanced { get; init; }

    /// <summary>Defines the scenes, at every start; the first of them is then loaded.</summary>
    public Action Install { get; init; } = GameContent.Install;
}
