/*
 * Builds up a battle's reward level by level from the stage's full reward. EnterGameplay has to
 * run first, as it fetches the gameplay system and starts a fresh RewardStage. UpdateRewardStage
 * then takes the stage's data and passes both rewards to Grow, which changes the earned one in
 * place; if either is missing, nothing happens.
 */
using Vexa.Game.ConfigData;

namespace Vexa.Manager;

/// <summary>Holds the running battle's reward rule, which grows towards the stage's own as the player levels up.</summary>
public sealed class RewardController : Component
{
    public const int BaseGoldIncome = 5;

    const int FirstLevelGold = 35;
    const int GoldHeldBackAtLevelSeven = 125;
    const int LastMainRuneLevel = 4;

    GameplaySystem? _gameplaySystem;
    RewardStage? _currentRewardStage;

    static readonly RunLocal<RewardController?> instance = new();

    public static RewardController? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    public static Sprite? GetItemSprite(string itemName) =>
        LocalDataManager.GetInstance().GetSpriteAtlas("Item/Item", itemName);

    protected override void OnWake()
    {
        if (Instance.Exists())
        {
            DestroyComponent();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    public void EnterGameplay()
    {
        _gameplaySystem = GameCore.GetInstance().GetSubSys<GameplaySystem>();
        _currentRewardStage = new();
    }

    /// <summary>Null until <see cref="EnterGameplay"/>.</summary>
    public RewardStage? GetCurrentStageReward() => _currentRewardStage;

    public void UpdateRewardStage(int level)
    {
        if (_currentRewardStage is { } earned && _gameplaySystem?.GetStageData() is { } stage)
            Grow(earned, stage.rewardStage, level);
    }

    /// <summary>
    /// Adds to what is already earned, so it has to run once per level and in order. From 0 gold,
    /// levels 1 to 7 give 35 + 5 × 5 + (full − 125) = full − 65, and 5 for each of levels 8 to 20
    /// brings the sum to full.
    /// </summary>
    internal static void Grow(RewardStage earned, RewardStage full, int level)
    {
        earned.Gold += level switch
        {
            1 => FirstLevelGold,
            7 => full.Gold - GoldHeldBackAtLevelSeven,
            _ => BaseGoldIncome,
        };

        if (level <= LastMainRuneLevel)
            earned.SkillRune++;
        else
            earned.skillRuneSubStack++;

        switch (level)
        {
            case 1:
                earned.Exp = full.Exp;
                break;
            case LastMainRuneLevel:
                // Has to come before the next line: the runes counted up to level 4 move to the
                // sub-stack before the stage's figure overwrites them.
                earned.skillRuneSubStack = earned.SkillRune;
                earned.SkillRune = full.SkillRune;
                break;
            case 5:
                earned.BluePrint = full.BluePrint;
                break;
            case 6:
                (earned.CommonGem, earned.RefinedGem) = (full.CommonGem, full.RefinedGem);
                (earned.RareGem, earned.EpicGem) = (full.RareGem, full.EpicGem);
                break;
        }
    }
}
