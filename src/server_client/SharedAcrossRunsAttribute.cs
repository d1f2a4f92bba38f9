namespace Velkin;

/// <summary>
/// Marks a static that every run of a game in one process may share, with the reason why no run can see another's
/// state through it. The client depends on no game code, so it has its own mark, which the audit of statics knows by
/// name.
/// </summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false)]
sealed class SharedAcrossRunsAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
