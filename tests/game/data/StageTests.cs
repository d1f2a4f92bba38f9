/*
 * Checks how stages turn wave counts into monsters, how health grows by stage and how much gold a
 * map pays. The wave tests first choose a stage with SetCurrentStage, because GenerateWaves and
 * GetNextStage work from the current one, and then pass in a table built by Counts. Stage ids
 * count from zero, while health bands and wave numbers count from one.
 */
namespace Wallwright.Tests;

public sealed class StageTests : DataTest
{
    static ListStageConfigVariable Stages => Assets.Get<ListStageConfigVariable>("stages/list");
    static GameSettingSO Settings => Database.gameSettingSO;

    /// <summary>
    /// The rows fit a total rounded half to even, of which the first group takes half, rounded the
    /// same way, and the second the rest: 5 gives 2 and 3, and 2.5 gives 1 and 1. An empty group is
    /// left out.
    /// </summary>
    [Theory]
    [InlineData(0f, new int[0])]
    [InlineData(1f, new[] { 1 })]
    [InlineData(2.5f, new[] { 1, 1 })]
    [InlineData(3f, new[] { 2, 1 })]
    [InlineData(3.5f, new[] { 2, 2 })]
    [InlineData(5f, new[] { 2, 3 })]
    public void Later_waves_split_their_count_between_two_types(float count, int[] groups)
    {
        Stages.SetCurrentStage(1);
        var waves = Stages.GenerateWaves(Counts(2, count));

        Assert.Same(Stages.currentStage.monsterInStages[0], Assert.Single(waves[0].Monsters).monsterVariable);
        Assert.Equal(groups, waves[1].Monsters.Select(group => group.Amount));
    }

    [Fact]
    public void Monsters_and_bosses_take_their_health_from_the_band_of_their_stage()
    {
        Settings.stageScaleHp =
        [
            new()
            {
                fromStage = 2,
                toStage = 5,
                scaleEachLevel = 0.1f,
            },
            new()
            {
                fromStage = 6,
                toStage = 10,
                scaleEachLevel = 0.2f,
            },
        ];
        Stages.SetCurrentStage(4);
        var bosses = Stages.GenerateWaves(Counts(20, 4)).FindAll(wave => wave.IsBoss);

        // Health is 100 plus the band's scale for each level above the first: level 6 gives 100 *
        // (1 + 0.2 * 5) = 200. Levels outside the bands stay at 100. Stage id 4 is level 5, hence
        // 140, and its bosses have 5 and 6 times that.
        Assert.Equal([100, 200, 100], ((int[])[1, 6, 11]).Select(Settings.CalculateHpAtLevel));
        Assert.Equal(140, Stages.Value.stages[4].monsterInStages[0].hpInWave);
        Assert.Equal([(5, 700f), (11, 840f)], bosses.Select(wave => (wave.Id, wave.BossHealth)));
        Assert.True(Stages.currentStage.isLocked);
        Assert.Equal(4, Player.dataMap.mapCurrent);
    }

    [Fact]
    public void The_first_stage_is_short_and_the_last_follows_itself()
    {
        Stages.SetCurrentStage(0);
        Assert.Equal(10, Stages.GenerateWaves(Counts(15, 4)).Count);
        Assert.Equal(1, Stages.GetNextStage().stage_id);

        int last = Stages.Value.stages.Count - 1;
        Stages.SetCurrentStage(last);
        Assert.Equal(last, Stages.GetNextStage().stage_id);
    }

    [Fact]
    public void Map_rewards_round_halves_to_even_and_use_the_last_row_for_later_maps()
    {
        // Equal minimum and maximum take the chance out of the draw. With the flag set, gold is
        // multiplied by 1.5: 7.5 becomes 8 and 4.5 becomes 4. Map 9 has no row and uses the last.
        DataRewardConfigMap table = new()
        {
            rewardPerMaps = [new() { goldMin = 5, goldMax = 5 }, new() { goldMin = 3, goldMax = 3 }],
        };

        Assert.Equal(
            [8, 5, 4],
            [table.RandomGoldPerWave(0, true), table.RandomGoldPerWave(0, false), table.RandomGoldPerWave(9, true)]
        );
        Assert.Equal(10, Database.rewardConfigMap.GenerateRandomHeroShardStack().Values.Sum());
    }

    static Dictionary<int, float> Counts(int waves, float count) =>
        Enumerable.Range(1, waves).ToDictionary(wave => wave, _ => count);
}
