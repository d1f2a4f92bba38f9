namespace Wallwright.Data;

/// <summary>A place in a scene for an ad network's own manager.</summary>
public sealed class AdsMobManager : Component
{
    public static AdsMobManager? Instance { get; set; }
}
