namespace Wallwright.Battle;

/// <summary>A numbered, named record of the battle's data.</summary>
public class BaseGameData
{
    [Within(0, 1_000_000)]
    public int id;
    public string name = "";
}
