namespace Wallwright.Screens;

/// <summary>Durations as countdowns show them.</summary>
public static class ClockText
{
    /// <summary>Hours, minutes and seconds in two digits each; whole days are dropped.</summary>
    public static string Of(long seconds) => $"{seconds / 3600 % 24:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
}
