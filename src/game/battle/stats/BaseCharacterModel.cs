namespace Wallwright.Battle;

/// <summary>The base of a character's stat configuration.</summary>
public class StatModel;

/// <summary>A character as plain data.</summary>
public class BaseCharacterModel
{
    public StatModel StatConfig = new();
}
