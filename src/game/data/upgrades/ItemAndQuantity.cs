/*
 * Ties an item to an amount declared within 0 and 1,000,000,000, for use in price lists.
 */
namespace Wallwright.Data;

/// <summary>One line of a price.</summary>
public sealed class ItemAndQuantity
{
    public BaseItem item = null!;

    [Within(0, 1_000_000_000)]
    public int amount;

    public ItemAndQuantity() { }

    public ItemAndQuantity(BaseItem item, int amount) => (this.item, this.amount) = (item, amount);
}
