namespace Vuvedi.UI;

/// <summary>Item data that counts its merges.</summary>
public interface IMergeData
{
    int LevelMerge { get; set; }
}

/// <summary>Item data with a selling price.</summary>
public interface ISellItem
{
    int Price { get; }
}
