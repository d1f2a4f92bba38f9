namespace Wallwright.Data;

/// <summary>The account level.</summary>
public sealed class DataCurrency
{
    [Within(0, 10_000)]
    public int playerLevel;
}
