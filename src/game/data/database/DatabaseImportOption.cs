/*
 * Holds the choices for an import: the importer, and by name each feature with a switch to run or
 * skip it. The labels are worked out at each read, so they follow any edit.
 */
namespace Wallwright.Data;

/// <summary>An importer and which of its features to run.</summary>
public sealed class DatabaseImportOption
{
    public IDatabaseLoad? owner;
    public ConfigAsset? reference;
    public List<DatabaseImportFeature> features = [];

    public string Label => owner?.GetType().Name ?? "None Owner";
}

public sealed class DatabaseImportFeature
{
    public string feature = "";
    public bool isImport = true;
    public string description = "";

    public string Label => feature + (isImport ? " (Import)" : " (Skip)");
    public bool IsShowTooltip => !string.IsNullOrWhiteSpace(description);

    public string GetInfoText() => description;
}
