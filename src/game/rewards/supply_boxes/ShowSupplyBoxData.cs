namespace Wallwright.Rewards;

/// <summary>Asks the opening view to present what was drawn.</summary>
public readonly record struct ShowSupplyBoxData(bool isEpic, List<SlotInventory> slotInventory);
