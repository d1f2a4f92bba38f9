namespace Wallwright.Screens;

/// <summary>Regeneration has added this much energy, while the game was away or while the top bar looked on.</summary>
public readonly record struct EnergyRecovered(int amount);
