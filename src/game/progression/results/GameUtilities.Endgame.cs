using System.Text.Json.Nodes;
using Vexa.DataModels;

namespace Wallwright.Foundation;

public static partial class GameUtilities
{
    /// <summary>Rolls the running stage's rewards; empty when no reward stage was begun.</summary>
    public static List<RewardItem> EndgameRewardGenerator() =>
        RewardController.Instance?.GetCurrentStageReward()?.GetRewardStage() ?? [];

    /// <summary>Sample figures for a damage summary. They describe no battle.</summary>
    public static JsonObject EndgameDamageSummarize()
    {
        JsonObject summary = [];
        for (int i = 0; i < 3; i++)
        {
            summary[$"DamageType{i}"] = new JsonObject
            {
                ["Total"] = Rng.Effects.Range(100, 10_000_000),
                ["UpTime"] = Rng.Effects.Range(2.5f, 20),
            };
        }
        return summary;
    }
}
