namespace Wallwright.Engine;

/// <summary>
/// An asset whose <see cref="AuthoredFields"/> come from <c>content/config</c>. It may be changed at run time and is
/// never written back. In a test, make one with <c>new</c> and pass it to <see cref="Assets.Add"/> if its hooks matter.
/// </summary>
public abstract class ConfigAsset : Asset
{
    /// <summary>The resource path; empty for an asset that was never registered.</summary>
    public string AssetPath { get; internal set; } = "";

    internal void SendChecked(ContentReport report) => OnChecked(report);

    internal void SendLoaded() => Log.Guard(this, static asset => asset.OnLoaded());

    internal void SendEnabled() => Log.Guard(this, static asset => asset.OnEnabled());

    internal void SendDisabled() => Log.Guard(this, static asset => asset.OnDisabled());

    /// <summary>
    /// Runs once, when the fields and references of all assets loaded with this one are set and before any of them
    /// is loaded, to report what the rest of the content lacks for this one, as a row that another table needs. The
    /// load then fails with every problem found.
    /// </summary>
    protected virtual void OnChecked(ContentReport report) { }

    /// <summary>Runs once, when the fields and references of all assets loaded with this one are set.</summary>
    protected virtual void OnLoaded() { }

    /// <summary>Runs once, in file order, after <see cref="OnLoaded"/> of all assets loaded with this one.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Runs at quit, when every scene object is gone; the last asset is disabled first.</summary>
    protected virtual void OnDisabled() { }
}
