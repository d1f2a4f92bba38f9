namespace Wallwright.Data;

/// <summary>A place in a scene for an ad network's own manager.</summary>
public sealed class AdsMobManager : Component
{
    static readonly RunLocal<AdsMobManager?> instance = new();

    public static AdsMobManager? Instance
    {
        get => instance.Value;
        set => instance.Value = value;
    }
}
