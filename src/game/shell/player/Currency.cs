/*
 * Plain balances keyed for the saved record; a new one starts with 0 stamina out of 30, and
 * PlayerData rejects a file whose Stamina is null.
 */
namespace Vexa.Data;

/// <summary>The balances in the shell's record.</summary>
public sealed class Currency
{
    [JsonKey("gold")]
    public double Gold;

    [JsonKey("diamon")]
    public double Diamond;

    [JsonKey("stamina")]
    public Stamina Stamina = new();
}

public sealed class Stamina
{
    [JsonKey("current_stamina")]
    public int Current;

    [JsonKey("maximum_stamina")]
    public int Max = 30;
}
