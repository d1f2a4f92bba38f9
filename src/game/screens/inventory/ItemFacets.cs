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

/// <summary>The settings of a stat modifier's display; there are none yet.</summary>
public sealed class StatModiferConfig;

/// <summary>A stat that the inventory screen watches; it needs no data yet.</summary>
public sealed class StatModiferBehavior;
