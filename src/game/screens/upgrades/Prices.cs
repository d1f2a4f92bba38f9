namespace Wallwright.Screens;

/// <summary>Checking, paying and showing the price lines of an upgrade.</summary>
public static class Prices
{
    /// <summary>What one battle costs.</summary>
    public static ItemAndQuantity OfPlay =>
        new(GameDatabase.Instance.energyItem, GameDatabase.Instance.energySO.energyPerPlay);

    public static bool AreHeld(IEnumerable<ItemAndQuantity> lines) =>
        lines.All(static line => line.amount <= 0 || Held(line) >= line.amount);

    /// <summary>Takes every line, or nothing if the player is short of any.</summary>
    public static bool TryPay(IReadOnlyList<ItemAndQuantity> lines)
    {
        if (!AreHeld(lines))
            return false;

        foreach (var line in lines)
        {
            if (line is { item: { } item, amount: > 0 })
                Profile.Inventory.RemoveItem(item, line.amount, null);
        }

        return true;
    }

    public static int Held(ItemAndQuantity line) => line.item == null ? 0 : Profile.Inventory.GetQuantity(line.item);

    public static string HeldOfRequired(int held, int required) =>
        $"{StringUtils.convertMoneyAndAddText(held)}/{StringUtils.convertMoneyAndAddText(required)}";

    /// <summary>Fills a reward cell, whose first display is a common one, with "held/required".</summary>
    public static void Show(RewardItemUI cell, ItemAndQuantity line)
    {
        cell.ShowReward(new ItemInventoryReward { item = line.item, amount = line.amount });
        if (cell.GetShowItemInfoUI() is [CommonItemUIShow display, ..])
            display.UpdateTextRequired(line.amount);
    }
}
