namespace Wallwright.Data;

/// <summary>The upgrade level of the player's base.</summary>
public sealed class StandeSaveData
{
    [Within(0, 10_000)]
    public int level;
    public string standeId = "";
}
