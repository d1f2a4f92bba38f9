/*
 * Describes the installed services in a config asset that holds an SdkCollection of SdkInfo
 * entries. Instance looks the asset up at each read and logs a warning when it is missing, so
 * callers must handle null.
 */
using System.Collections;

namespace Wallwright.Services;

/// <summary>Which outside services are installed in this build.</summary>
public sealed class SdkInfoRuntime : ConfigAsset
{
    public bool defineScriptingSymbols = true;
    public SdkCollection Sdks = new(0);

    public static SdkInfoRuntime? Instance
    {
        get
        {
            var asset = GameAssets.Settings.SdkRuntime.Find();
            if (asset == null)
                Log.Warning("SDK Service: Failed to retrieve runtime SDKs. Resource is missing!");
            return asset;
        }
    }
}

public sealed class SdkInfo
{
    [Within(0, 1_000_000)]
    public int ID;
    public string Name = "";
    public bool IsInstalled;
    public string InstalledVersion = "";
    public string AssetPath = "";
    public string[] DependencyDirectories = [];
    public string[] DependencyFiles = [];
}

/// <summary>
/// The length is fixed at construction and the slots start out null, so a loop over the collection
/// must expect null entries.
/// </summary>
public sealed class SdkCollection(int length) : IEnumerable<SdkInfo?>
{
    [Authored]
    readonly SdkInfo?[] sdks = new SdkInfo?[length];

    SdkCollection()
        : this(0) { }

    public int Length => sdks.Length;

    public SdkInfo? this[int index]
    {
        get => sdks[index];
        set => sdks[index] = value;
    }

    /// <summary>
    /// An array's own GetEnumerator is the untyped one, so AsEnumerable is needed to reach the
    /// typed version.
    /// </summary>
    public IEnumerator<SdkInfo?> GetEnumerator() => sdks.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
