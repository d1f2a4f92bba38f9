namespace Wallwright.Battle;

/// <summary>A numbered, named record of the battle's data.</summary>
public class BaseGameData
{
    public int id;
    public string name = "";
}
