namespace Vuvedi.TableImport;

/// <summary>An importer that names its features. The content files are written by hand, so loading one does nothing.</summary>
public abstract class FeatureImporter(params (string Key, string Description)[] features) : ConfigAsset, IDatabaseLoad
{
    protected FeatureImporter(string feature)
        : this((feature, feature)) { }

    public List<string> GetFeatures() => [.. features.Select(feature => feature.Key)];

    public List<string> GetDesFeatures() => [.. features.Select(feature => feature.Description)];

    public void LoadDatabase(string feature) { }
}
