namespace Wallwright.Data;

/// <summary>Has the last word on what a <see cref="CategoryExtractConfig"/> drew.</summary>
public interface IControlExtract
{
    ItemTreasureInfo? Modify(ItemTreasureInfo result, CategoryExtractConfig entry);
    ItemTreasureInfo ExtractData(CategoryExtractConfig entry, ItemTreasureInfo itemTreasureInfo);
}

/// <summary>A loot modifier that several entries can share.</summary>
public abstract class ControlExtractSO : ConfigAsset, IControlExtract
{
    public abstract ItemTreasureInfo? Modify(ItemTreasureInfo result, CategoryExtractConfig entry);

    public abstract ItemTreasureInfo ExtractData(CategoryExtractConfig entry, ItemTreasureInfo itemTreasureInfo);
}

/// <summary>Forwards to a shared modifier.</summary>
public sealed class AddControlExtractSO : IControlExtract
{
    public ControlExtractSO controlExtractSo = null!;

    public ItemTreasureInfo? Modify(ItemTreasureInfo result, CategoryExtractConfig entry) =>
        controlExtractSo.Modify(result, entry);

    public ItemTreasureInfo ExtractData(CategoryExtractConfig entry, ItemTreasureInfo itemTreasureInfo) =>
        controlExtractSo.ExtractData(entry, itemTreasureInfo);
}
