namespace Wallwright.Foundation;

// The slot machine's draws and timings.
public static partial class GameUtilities
{
    const int Reels = 3;
    const int NoReward = -1;
    const float ReelSlowdown = 1.05f;

    /// <summary>Values that add up to the sum, each 5% above the one before.</summary>
    public static List<float> GenerateGeometricSeries(float sum, int count, out float ratio)
    {
        ratio = ReelSlowdown;
        List<float> powers = [.. Enumerable.Range(0, Math.Max(count, 0)).Select(k => (float)Math.Pow(ReelSlowdown, k))];
        float total = powers.Aggregate(0f, (soFar, power) => soFar + power);
        return powers.ConvertAll(power => sum / total * power);
    }

    public static List<float> GenerateNextValuesInSeries(List<float>? series, float ratio, int n)
    {
        if (series is not [.., float value])
            return [];

        List<float> next = [];
        for (int i = 0; i < n; i++)
            next.Add(value *= ratio);
        return next;
    }

    /// <summary>The seconds of each turn of each reel. An epic spin keeps the player waiting for the last reel.</summary>
    public static List<List<float>> GenerateSlotMachineSpinData(bool isEpic)
    {
        List<List<float>> reels = [];
        for (int reel = 0; reel < Reels; reel++)
        {
            float seconds = reel * 0.2f + 0.8f;
            var turns = GenerateGeometricSeries(seconds, (int)(seconds * 11.25f), out float ratio);
            float suspense = isEpic && reel == Reels - 1 ? 1.5f : 1;
            var last = GenerateNextValuesInSeries(turns, ratio, reel + 1);
            reels.Add([.. turns, .. last.Select((turn, k) => turn * MathF.Pow(suspense, k + 1))]);
        }
        return reels;
    }

    /// <summary>For each reel, -1 if its middle shows a star.</summary>
    public static List<int> GenerateColumnRewards(int rewardCount, out bool isEpic)
    {
        var reels = GenerateUniqueRandomNumbers(0, Reels, rewardCount) ?? [NoReward, NoReward, NoReward];
        isEpic = reels is [NoReward, NoReward, _];
        return reels;
    }

    /// <summary>The numbers from start up to end, with -1 in place of all but n of them. Null if there are too few.</summary>
    public static List<int>? GenerateUniqueRandomNumbers(int start, int end, int n)
    {
        if (end - start < n)
            return null;
        var chosen = TakeRandom([.. Enumerable.Range(start, end - start)], n);
        return [.. Enumerable.Range(start, end - start).Select(value => chosen.Contains(value) ? value : NoReward)];
    }

    /// <summary>Takes the rewards out of the list.</summary>
    public static List<PowerupData> GetRandomRewards(List<PowerupData> powerUpList, int rewardCount) =>
        TakeRandom(powerUpList, rewardCount);

    /// <summary>The top, middle and bottom cell of each reel.</summary>
    public static List<List<PowerupData>> GenerateColumnData(
        List<PowerupData> powerUpList,
        List<PowerupData> rewardList,
        List<int> columnReward
    )
    {
        HashSet<int> used = [];
        return columnReward.ConvertAll<List<PowerupData>>(reward =>
            [
                GetRandomPowerUp(powerUpList),
                CreateMiddleColumnData(reward, rewardList, used),
                GetRandomPowerUp(powerUpList),
            ]
        );
    }

    /// <summary>A side cell: about one in four is a star, which also stands in for the list's first entry.</summary>
    public static PowerupData GetRandomPowerUp(List<PowerupData> powerUpList)
    {
        int draw = Rng.Game.Range(-(powerUpList.Count / 4), powerUpList.Count);
        return draw > 0 ? powerUpList[draw] : NewStar();
    }

    public static PowerupData CreateMiddleColumnData(
        int columnReward,
        List<PowerupData> rewardList,
        HashSet<int> usedRewardIndices
    )
    {
        if (columnReward == NoReward)
            return NewStar();
        int index = GetUnusedRewardIndex(rewardList.Count, usedRewardIndices);
        usedRewardIndices.Add(index);
        return rewardList[index];
    }

    public static int GetUnusedRewardIndex(int rewardCount, HashSet<int> usedRewardIndices) =>
        Rng.Game.Pick<int>([.. Enumerable.Range(0, rewardCount).Except(usedRewardIndices)]);

    static PowerupData NewStar() => new() { SkillId = SlotMachineItem.GrandPrize };

    static List<T> TakeRandom<T>(List<T> source, int count)
    {
        List<T> taken = [];
        while (taken.Count < count)
        {
            int index = Rng.Game.Range(0, source.Count);
            taken.Add(source[index]);
            source.RemoveAt(index);
        }
        return taken;
    }
}
