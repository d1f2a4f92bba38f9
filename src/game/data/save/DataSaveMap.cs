namespace Wallwright.Data;

/// <summary>Where the player stands in the campaign.</summary>
public sealed class DataSaveMap
{
    [Within(0, 10_000)]
    public int wavePassed;

    /// <summary>The id of the selected stage.</summary>
    [Within(0, 10_000)]
    public int mapCurrent;

    /// <summary>The highest stage id that may be played.</summary>
    [Within(0, 10_000)]
    public int mapUnlocked;

    /// <summary>The fraction of its health that the base kept in the last victory.</summary>
    [Within(0, 1)]
    public float hpPercent;

    public int GetBestMap() => mapUnlocked;

    public bool hasNewMapUnlocked() => mapCurrent == mapUnlocked;
}
