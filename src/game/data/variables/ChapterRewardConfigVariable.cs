namespace Wallwright.Data;

/// <summary>The chapter rewards, with the player's record of what was claimed.</summary>
public sealed class ChapterRewardConfigVariable : Variable<ChapterRewardConfig>
{
    public PlayerDataVariable playerDataVariable = null!;

    /// <summary>The document's record, once <see cref="LoadData"/> has run.</summary>
    [Transient]
    public ChapterRewardSave saveDataProcess = new();

    public void LoadData()
    {
        var player = playerDataVariable.Value;
        Log.Info($"Wave passed +{player.dataMap.wavePassed}");
        Log.Info($"MapUnlock {player.dataMap.mapUnlocked}");
        Log.Info($"{Value.chapterRewardSlots.Count} Value");
        saveDataProcess = player.ChapterRewardSave;
    }
}
