using System.Diagnostics.CodeAnalysis;

namespace Wallwright.Engine;

/// <summary>The base of scene objects, components and assets: things with an identity, which can be destroyed.</summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }

    public override string ToString() => IsDestroyed ? "null" : Describe();

    private protected abstract string Describe();
}

public static class Existence
{
    /// <summary>False for null and for what was destroyed. An inactive or pooled object exists.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? subject) => subject is { IsDestroyed: false };

    /// <summary>The subject if it exists, else null; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? subject)
        where T : EngineObject => subject.Exists() ? subject : null;
}
