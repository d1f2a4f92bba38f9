using Vexa.DataModels;
using Vexa.Game.ConfigData;

namespace Wallwright.Data;

/// <summary>One battlefield: its board, its monsters and its looks.</summary>
public sealed class Stage
{
    [Within(0, 10_000)]
    public int stage_id = -1;
    public bool isLocked;
    public string stageName = "";

    /// <summary>Two or three types; the first opens the battle, and later waves pair two of them.</summary>
    [Count(2, 3)]
    public List<MonsterItemVariable> monsterInStages = [];

    [Within(0, 1_000_000_000)]
    public List<int> monstersHP = [];

    /// <summary>The boss of wave 6, then that of wave 12; there are no other boss waves.</summary>
    [Count(1, 2)]
    public List<MonsterItemVariable> bossInStages = [];

    [Within(0, 1_000_000_000)]
    public List<int> bossHP = [];

    /// <summary>Hand-made waves for the spawn-point spawner. A battle generates its own.</summary>
    public List<Wave> waves = [];
    public RewardStage rewardStage = new();
    public List<ListRewardItem> rewards = [];

    [Within(0, 10_000)]
    public int energy;

    /// <summary>More rows than this reach under the battle's top bar.</summary>
    [Within(3, 8)]
    public int stageRows;

    [Required]
    public ShapeBlockList stageShapeBlockList = null!;
    public Sprite stageIcon = null!;

    [Required]
    public Sprite stageBackground = null!;

    public void SetHP(float hp) => monsterInStages.ForEach(monster => monster.SetHpInWave(hp));
}
