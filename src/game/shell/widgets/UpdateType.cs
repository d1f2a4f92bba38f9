namespace Wallwright.Shell;

/// <summary>How a <see cref="ProgressBar"/> gets to a new value.</summary>
public enum UpdateType
{
    Instant,
    Smooth,
}
