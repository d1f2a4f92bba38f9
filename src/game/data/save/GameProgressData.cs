namespace Wallwright.Data;

/// <summary>The level scenes that were won.</summary>
public sealed class GameProgressData
{
    public DateTime saveTime;
    public string lastCompetedLevel = "";

    /// <summary>Each once, in the order first won.</summary>
    public List<string> openedLevels = [];
}
