namespace Wallwright.Battle;

/// <summary>Points from a part of a unit to the unit's stats.</summary>
public sealed class PlaneStatComponent : Component
{
    public CharacterStatComponent? charStatComp;
}
