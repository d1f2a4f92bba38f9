namespace Wallwright.Engine;

/// <summary>One shared instance for the whole run. Copies of whatever refers to it keep referring to it.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>The last segment of the path the asset is loaded by.</summary>
    [Transient]
    public string AssetName { get; set; } = "";

    private protected override string Describe() => $"{AssetName} ({GetType().Name})";
}
