namespace Vuvedi.Core;

/// <summary>The base of everything that can be worn.</summary>
public class InventoryItem : InventoryAbstractItem;
