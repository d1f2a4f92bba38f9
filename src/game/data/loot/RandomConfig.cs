/*
 * Entries for RPGUltis.RandomWithWeight, where weights 1 and 3 give chances of 1 in 4 and 3 in 4.
 */
namespace Wallwright.Data;

/// <summary>An entry of a weighted draw.</summary>
public class RandomWeightConfig
{
    /// <summary>
    /// At 0 the weighted draw passes the entry over, as subtracting nothing cannot take the roll
    /// below 0.
    /// </summary>
    [Within(0, 1_000_000)]
    public int weight = 1;
}

public class RandomConfig<T> : RandomWeightConfig
{
    public T? value;
}

public sealed class IntRandomConfig : RandomConfig<int>;

public sealed class ItemRandomConfig : RandomConfig<BaseItem>;

public sealed class ItemTierRandomConfig : RandomConfig<ItemTier>;

public sealed class RarityTierRandomConfig : RandomConfig<ItemRarityTier>;

public sealed class RarityRandomConfig : RandomConfig<ItemRarity>;
