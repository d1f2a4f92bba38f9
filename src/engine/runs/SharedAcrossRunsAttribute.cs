namespace Wallwright.Engine;

/// <summary>
/// Marks a static that every run of the process may share though its contents change, such as a cache of what the
/// types declare or of files that are never written. The reason says why no run can see another's state through it,
/// and whatever it holds must be safe to use from runs on several threads at once.
/// </summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
public sealed class SharedAcrossRunsAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
