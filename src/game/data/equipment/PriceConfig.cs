namespace Wallwright.Data;

/// <summary>A price that grows with level.</summary>
public sealed class PriceConfig
{
    public BaseItem item = null!;
    public DoubleValueLevel value = new();

    public PriceInfo GetDisplayItemInfoAtLevel(int level) =>
        new() { item = item, quantity = (float)value.GetValueLevel(level) };
}

/// <summary>A price beside what the player holds of it.</summary>
public sealed class PriceInfo
{
    public BaseItem item = null!;
    public double quantity;
    public double existItem;
}
