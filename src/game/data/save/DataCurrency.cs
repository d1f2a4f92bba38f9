namespace Wallwright.Data;

/// <summary>The account level.</summary>
public sealed class DataCurrency
{
    public int playerLevel;
}
