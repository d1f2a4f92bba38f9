namespace Wallwright.Data;

/// <summary>The chapter rewards, with the player's record of what was claimed.</summary>
public sealed class ChapterRewardConfigVariable : Variable<ChapterRewardConfig>
{
    public PlayerDataVariable playerDataVariable = null!;

    /// <summary>The document's record, once <see cref="LoadData"/> has run.</summary>
    [Transient]
    public ChapterRewardSave saveDataProcess = new();

    /// <summary>Each stage has every chest that any stage has, or its bar would show that chest empty.</summary>
    protected override void OnChecked(ContentReport report)
    {
        var slots = Value?.chapterRewardSlots ?? [];
        List<int> milestones = [.. slots.Select(slot => slot.milestone).Distinct().Order()];
        foreach (var stage in report.All<ListStageConfigVariable>().SelectMany(list => list.Value?.stages ?? []))
        {
            int chapter = stage.stage_id + 1;
            var missing = milestones.FindAll(milestone => Value!.Find(chapter, milestone) == null);
            if (missing.Count > 0)
                report.Add(
                    stage,
                    $"Stage {chapter} has no chest {string.Join(", ", missing)}: "
                        + $"raise the rows of the chest tables of {AssetPath} in {report.FileOf(this)}."
                );
        }
    }

    public void LoadData()
    {
        var player = playerDataVariable.Value;
        Log.Info($"Wave passed +{player.dataMap.wavePassed}");
        Log.Info($"MapUnlock {player.dataMap.mapUnlocked}");
        Log.Info($"{Value.chapterRewardSlots.Count} Value");
        saveDataProcess = player.ChapterRewardSave;
    }
}
