namespace AudioManager;

/// <summary>The sounds that were started for one owner.</summary>
public sealed class SoundCallerInfo(SceneObject? owner)
{
    public readonly SceneObject? owner = owner;
    public readonly List<SoundInfoFromCaller> dictAudios = [];

    /// <summary>No owner stands for any that is gone.</summary>
    public bool BelongsTo(SceneObject? candidate) => owner.OrNull() == candidate.OrNull();

    public SoundInfoFromCaller? Find(string groupName, string conditionstate)
    {
        foreach (var record in dictAudios)
        {
            if (record.groupName == groupName && record.conditionstate == conditionstate)
                return record;
        }

        return null;
    }

    public SoundInfoFromCaller FindOrAdd(string groupName, string conditionstate)
    {
        var record = Find(groupName, conditionstate);
        if (record == null)
            dictAudios.Add(record = new(groupName, conditionstate));
        return record;
    }
}

/// <summary>The sources that were started for one group under one condition.</summary>
public sealed class SoundInfoFromCaller(string groupName, string conditionstate)
{
    public readonly string groupName = groupName;
    public readonly string conditionstate = conditionstate;
    public readonly List<SoundSource> audios = [];

    public IEnumerable<SoundSource> LiveSources => audios.Where(static source => source.Exists());
}
