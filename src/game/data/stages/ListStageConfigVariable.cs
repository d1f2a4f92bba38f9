namespace Wallwright.Data;

/// <summary>The stages, the one that is selected, and the waves it brings.</summary>
public sealed class ListStageConfigVariable : Variable<ListStageConfig>
{
    const int WavesOnFirstStage = 10;
    const float BossDamage = 10;

    static readonly IReadOnlyList<(int Wave, float HealthFactor)> bossWaves = [(6, 5), (12, 6)];

    /// <summary>A copy of the selected stage; its id is -1 until one is selected.</summary>
    [Transient]
    public Stage currentStage = new();

    [Transient]
    public List<(MonsterItemVariable First, MonsterItemVariable Second)> twoTypeCombinations = [];

    float MonsterHealth => GameDatabase.Instance.gameSettingSO.CalculateHpAtLevel(currentStage.stage_id + 1);

    /// <summary>
    /// The ids count from 0 in the order of the list: the home screen opens at the last stage by its place, a win unlocks
    /// the stage that follows in the list by its id, and the save is mended to ids below the count. Every shape that a
    /// stage may deal fits its board, since the tray deals once a stage and a shape that fits nowhere stays in it.
    /// </summary>
    protected override void OnChecked(ContentReport report)
    {
        foreach (var (place, stage) in (Value?.stages ?? []).Index())
        {
            if (stage.stage_id != place)
                report.Add(
                    stage,
                    $"Stage {place + 1} of the list has the id {stage.stage_id}; ids count from 0 in order."
                );
            foreach (var kind in TooTall(stage))
                report.Add(
                    stage,
                    $"Stage {place + 1} has {stage.stageRows} rows and may deal shape {kind.BlockID}, "
                        + $"{kind.shapeBlock.Name}, which is {ShapeInfo.RowsOf(kind.shapeBlock)} rows tall."
                );
        }
    }

    /// <summary>The kinds that the stage's tray may deal, by its fixed order or its draw, that its rows cannot hold.</summary>
    static IEnumerable<ShapeBlockSpawn> TooTall(Stage stage)
    {
        // Rows that were refused are named already, and leave the field at 0.
        var shapes = stage.stageShapeBlockList;
        if (shapes == null || stage.stageRows <= 0)
            return [];

        return shapes.ShapeBlocks.Where(kind =>
            kind.shapeBlock != null
            && (kind.spawnProbability > 0 || shapes.listShapeBlocks.Contains(kind.BlockID))
            && ShapeInfo.RowsOf(kind.shapeBlock) > stage.stageRows
        );
    }

    /// <summary>Selects a stage, a locked one too. An unknown id is reported and changes nothing.</summary>
    public void SetCurrentStage(int stageId)
    {
        if (Value.Find(stageId) is not { } stage)
        {
            Log.Error($"There is no stage with the id {stageId}.");
            return;
        }

        var map = GameDatabase.Instance.PlayerData.dataMap;
        stage.isLocked = map.mapUnlocked < stageId;
        Log.Info($"GameDatabase.Instance.playerDataVariable.Value.dataMap.mapUnlocked {map.mapUnlocked}");
        currentStage = Copier.DeepCopy(stage);
        map.mapCurrent = stageId;
        currentStage.SetHP(MonsterHealth);
        Log.Info($"currentStage {stageId} {MonsterHealth.ToText()}");
        Raise();
    }

    /// <summary>The last stage follows itself.</summary>
    public Stage GetNextStage()
    {
        int current = Value.stages.FindIndex(stage => stage.stage_id == currentStage.stage_id);
        return Value.stages[Math.Min(current + 1, Value.stages.Count - 1)];
    }

    public void GenerateCombinations(List<MonsterItemVariable>? monsterInfos)
    {
        if (monsterInfos is not { Count: 2 or 3 })
        {
            Log.Error("Danh sách monster phải chứa từ 2 đến 3 loại quái vật!");
            return;
        }

        twoTypeCombinations =
        [
            .. monsterInfos.SelectMany((first, i) => monsterInfos.Skip(i + 1).Select(second => (first, second))),
        ];
        foreach (var (first, second) in twoTypeCombinations)
            Log.Info($"Tổ hợp: {first} - {second}");
    }

    /// <summary>The current stage's waves, from the number of monsters in waves 1, 2, 3 and so on.</summary>
    public List<Wave> GenerateWaves(IReadOnlyDictionary<int, float> waveMonsterCount)
    {
        GenerateCombinations(currentStage.monsterInStages);
        List<Wave> waves = [];
        foreach (var (number, count) in waveMonsterCount)
        {
            if (currentStage.stage_id == 0 && number > WavesOnFirstStage)
                break;

            Wave wave = new(number - 1) { Monsters = Groups(number, Maths.RoundToInt(count)) };
            AddBoss(wave, number);
            waves.Add(wave);
        }

        Log.Info($"countMonsters {waves.Sum(wave => wave.GetMonsterCount())}");
        return waves;
    }

    List<MonsterWave> Groups(int waveNumber, int count)
    {
        if (waveNumber == 1 || twoTypeCombinations.Count == 0)
            return [new(currentStage.monsterInStages[0], count)];

        var (first, second) = Rng.Game.Pick(twoTypeCombinations);
        int half = Maths.RoundToInt(count * 0.5f);
        List<MonsterWave> groups = [new(first, half), new(second, count - half)];
        return groups.FindAll(group => group.Amount > 0);
    }

    void AddBoss(Wave wave, int waveNumber)
    {
        foreach (var (index, boss) in bossWaves.Index())
        {
            if (boss.Wave != waveNumber || currentStage.bossInStages.ElementAtOrDefault(index) is not { } monster)
                continue;

            wave.IsBoss = true;
            wave.BossId = monster.AssetName;
            wave.BossHealth = MonsterHealth * boss.HealthFactor;
            wave.BossDamage = BossDamage;
        }
    }
}
