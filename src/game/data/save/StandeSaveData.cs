namespace Wallwright.Data;

/// <summary>The upgrade level of the player's base.</summary>
public sealed class StandeSaveData
{
    public int level;
    public string standeId = "";
}
