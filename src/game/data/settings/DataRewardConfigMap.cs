/*
 * Turns a map's row and the win or lose factor into gold, fragment and experience rewards, and
 * draws hero shards independently of the map.
 */
namespace Wallwright.Data;

/// <summary>Battle rewards by map. Maps past the end of the table use its last row.</summary>
public sealed class DataRewardConfigMap : ConfigAsset
{
    const int ExpPerWave = 15;

    public List<RewardPerWave> rewardPerMaps = [];

    [Within(0, 100)]
    public float expWin = 1.5f;

    [Within(0, 100)]
    public float goldWin = 1.5f;

    [Within(0, 100)]
    public float fragmentWin = 1.5f;

    [Within(0, 100)]
    public float expLose = 1;

    [Within(0, 100)]
    public float goldLose = 1;

    [Within(0, 100)]
    public float fragmentLose = 1;
    public List<BaseItem> listHeroShard = [];

    [Within(0, 1_000_000)]
    public int totalHeroShardToGenerate;

    public int RandomGoldPerWave(int indexMap, bool isWin) =>
        Roll(Row(indexMap).goldMin, Row(indexMap).goldMax, isWin ? goldWin : goldLose);

    public int RandomFragmentPerWave(int indexMap, bool isWin) =>
        Roll(Row(indexMap).fragmentMin, Row(indexMap).fragmentMax, isWin ? fragmentWin : fragmentLose);

    public int GetExpRewardPerWave(bool canGetExp) => canGetExp ? ExpPerWave : 0;

    public int GetExpRewardPerWave(int indexMap, bool isWin)
    {
        // An index past the table is only logged here; Row then answers with the last row.
        if (indexMap >= rewardPerMaps.Count)
            Log.Info("dung tam ,dang bi thieu du lieu");
        return Maths.RoundToInt(Row(indexMap).exp * (isWin ? expWin : expLose));
    }

    /// <summary>
    /// Makes totalHeroShardToGenerate separate draws and counts equal picks together, so the
    /// amounts add up to that total; 0 gives an empty dictionary.
    /// </summary>
    public Dictionary<BaseItem, int> GenerateRandomHeroShardStack() =>
        Enumerable.Range(0, totalHeroShardToGenerate).CountBy(_ => Rng.Game.Pick(listHeroShard)).ToDictionary();

    /// <summary>
    /// With 3 rows, index 7 reads row 2. The table needs at least one row, and the index must not
    /// be negative.
    /// </summary>
    RewardPerWave Row(int indexMap) => rewardPerMaps[Math.Min(indexMap, rewardPerMaps.Count - 1)];

    /// <summary>
    /// The + 1 lets max itself be drawn. The factor applies after the draw, so 10 at 1.5 gives 15.
    /// </summary>
    static int Roll(int min, int max, float factor) => Maths.RoundToInt(Rng.Game.Range(min, max + 1) * factor);
}

/// <summary>The ranges of one map, both ends included.</summary>
public sealed class RewardPerWave
{
    [Within(0, 1_000_000_000)]
    public int exp;

    [Within(0, 1_000_000_000)]
    public int goldMin;

    [Within(0, 1_000_000_000)]
    public int goldMax;

    [Within(0, 1_000_000)]
    public int fragmentMin;

    [Within(0, 1_000_000)]
    public int fragmentMax;
}
