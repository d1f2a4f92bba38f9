namespace Vuvedi.UI;

/// <summary>The row of filter tabs. Its object also carries their <see cref="DozezirGroupTab"/>.</summary>
public sealed class CategoryPanel : BaseBox<InventoryCategoryUI, CategoryInfo>;
