namespace Vuvedi.Core;

/// <summary>Copies balance tables into configuration assets, one named feature at a time.</summary>
public interface IDatabaseLoad
{
    List<string> GetFeatures();

    /// <summary>A description for each of <see cref="GetFeatures"/>.</summary>
    List<string> GetDesFeatures();
    void LoadDatabase(string feature);
}
