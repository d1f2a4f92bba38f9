namespace Wallwright.Data;

/// <summary>Items by the names that reward and requirement texts use.</summary>
public sealed class BaseItemNameConfig : ConfigAsset
{
    public Dictionary<string, BaseItem> baseItemConfig = [];

    public BaseItem? GetItemFromName(string name) =>
        baseItemConfig.FirstOrDefault(entry => entry.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
