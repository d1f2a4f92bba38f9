namespace Wallwright.Battle;

/// <summary>A component that deals damage on behalf of a unit.</summary>
public interface IDamager
{
    CharacterStatComponent? GetOwner();

    void SetOwner(CharacterStatComponent? owner);
}
