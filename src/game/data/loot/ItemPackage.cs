namespace Wallwright.Data;

/// <summary>Loot: every entry of weight 0, and one of the others drawn by weight.</summary>
public sealed class ItemPackage : BaseItem
{
    static readonly RunLocal<IPackageExtract?> extract = new();

    /// <summary>While set, it decides what every package holds.</summary>
    public static IPackageExtract? alterExtract
    {
        get => extract.Value;
        set => extract.Value = value;
    }

    public ItemExtractConfig[] items = [];

    /// <summary>An entry that matches no item leaves a null among the results.</summary>
    public ItemTreasureInfo?[] Extract()
    {
        if (alterExtract != null)
            return alterExtract.Extract();

        ItemTreasureInfo?[] results =
        [
            .. items.Where(entry => entry.weight == 0).Select(entry => entry.ExtractData()),
            .. DrawOne(),
        ];
        if (results is [{ item: { } first }, ..])
            Log.Info(first.Name + "nameeeeeeeeeeeeeeeeeee");
        return results;
    }

    /// <summary>Only the drawn entry, whatever the rank.</summary>
    public ItemTreasureInfo?[] ExtractWithRank(int rank) => DrawOne();

    ItemTreasureInfo?[] DrawOne() => RPGUltis.RandomWithWeight(items) is { } entry ? [entry.ExtractData()] : [];
}

/// <summary>Stands in for the draw, as the tutorial does to fix what its chest holds.</summary>
public interface IPackageExtract
{
    ItemTreasureInfo[] Extract();
}
