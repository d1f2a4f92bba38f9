namespace Wallwright.Data;

/// <summary>Random draws for loot.</summary>
public static class RPGUltis
{
    /// <summary>An entry drawn by weight; null only when no entry has any.</summary>
    public static T? RandomWithWeight<T>(T[] array)
        where T : RandomWeightConfig
    {
        int roll = Rng.Game.Range(0, array.Sum(entry => entry.weight));
        foreach (var entry in array)
        {
            roll -= entry.weight;
            if (roll < 0)
                return entry;
        }

        return null;
    }

    internal static T? PickOrNull<T>(IEnumerable<T> candidates)
        where T : class => candidates.ToList() is { Count: > 0 } list ? Rng.Game.Pick(list) : null;
}
