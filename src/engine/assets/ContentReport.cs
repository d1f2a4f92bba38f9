namespace Wallwright.Engine;

/// <summary>
/// What the check of an asset sees once every asset is filled, and where it says what the content lacks: at the line
/// that gives the record which lacks it, such as a stage's own row, so that the load names it with the rest.
/// </summary>
public sealed class ContentReport
{
    readonly AssetRegistry registry;
    readonly ContentProblems problems;
    readonly IReadOnlyDictionary<object, SourcePlace> places;
    ConfigAsset? checking;

    internal ContentReport(
        AssetRegistry registry,
        ContentProblems problems,
        IReadOnlyDictionary<object, SourcePlace> places
    ) => (this.registry, this.problems, this.places) = (registry, problems, places);

    /// <summary>Every <typeparamref name="T"/> loaded, in file order. Unlike a lookup, this is no use of them.</summary>
    public IEnumerable<T> All<T>()
        where T : ConfigAsset => registry.ByPath.Values.OfType<T>();

    /// <summary>Every <typeparamref name="T"/> record that the files write, wherever it stands in them.</summary>
    public IEnumerable<T> Written<T>()
        where T : class => places.Keys.OfType<T>();

    /// <summary>The line that gives a record or an asset of the files; null for one that code made.</summary>
    public SourcePlace? PlaceOf(object record) => places.TryGetValue(record, out var place) ? place : null;

    /// <summary>The file that gives a record or an asset, as "content/config/settings.yaml", for a message.</summary>
    public string FileOf(object record) => PlaceOf(record) is { } place ? $"content/{place.File}" : "content/config";

    /// <summary>A problem at the record's line, or at that of the asset being checked if code made the record.</summary>
    public void Add(object record, string reason)
    {
        if ((PlaceOf(record) ?? (checking == null ? null : PlaceOf(checking))) is { } place)
            problems.Add(place, reason);
        else
            throw new ArgumentException($"{record} does not come from the content files.", nameof(record));
    }

    internal void Check(ConfigAsset asset)
    {
        checking = asset;
        try
        {
            asset.SendChecked(this);
        }
        catch (Exception exception) when (PlaceOf(asset) is { } place)
        {
            // A check reads what other problems may have left unset; what it trips over is reported with them.
            problems.Add(place, $"{asset.AssetPath} could not be checked: {exception.Message}");
        }
        finally
        {
            checking = null;
        }
    }
}
