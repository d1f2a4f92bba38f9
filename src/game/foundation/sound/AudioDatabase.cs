namespace AudioManager;

/// <summary>The named groups of effects and music. Names need not be unique: all groups of a name play.</summary>
public sealed class AudioDatabase : GlobalConfig<AudioDatabase>
{
    public AudioGroupInfo[] groups = [];
    public MusicGroupInfo[] musics = [];

    public string[] ArrayGroupNameSound => [.. groups.Select(static group => group.groupName)];
    public string[] ArrayGroupNameMusics => [.. musics.Select(static group => group.groupName)];
}

/// <summary>An effect, of whose variants one is drawn at each play.</summary>
public sealed class AudioGroupInfo
{
    public string groupName = "";

    [Within(0, 1)]
    public float volume = 1;
    public AudioElementInfos[] clips = [];

    /// <summary>The least real time between two plays.</summary>
    [Within(0, 60)]
    public float cooldown;
}

/// <summary>A piece of music, of whose variants one is drawn at each play.</summary>
public sealed class MusicGroupInfo
{
    public string groupName = "";

    [Within(0, 1)]
    public float volume = 1;
    public MusicElementInfos[] clips = [];
}

/// <summary>One variant of a group: the clips it plays together.</summary>
public class AudioElementInfos
{
    public AudioElementInfo[] elements = [];

    [Within(0, 1000)]
    public int weight = 1;

    /// <summary>The index of a variant drawn by weight, or -1 when none has any.</summary>
    public static int Draw(ReadOnlySpan<AudioElementInfos> variants)
    {
        int total = 0;
        foreach (var variant in variants)
            total += variant.weight;
        if (total <= 0)
            return -1;

        int index = 0;
        for (int left = Rng.Effects.Range(0, total); left >= variants[index].weight; index++)
            left -= variants[index].weight;
        return index;
    }
}

public enum MusicPlayType
{
    Sequence,
    All,
}

public sealed class MusicElementInfos : AudioElementInfos
{
    public MusicPlayType playType;
}

/// <summary>One clip of a variant.</summary>
public sealed class AudioElementInfo
{
    public SoundClip? clip;

    [Within(0, 1)]
    public float volume = 1;

    [Within(0, 60)]
    public float delay;
    public bool isLoop;

    SoundClip? cacheClip;

    /// <summary>What is played: <see cref="clip"/> as it was at the first play, unless another is set here.</summary>
    public SoundClip? Clip
    {
        get => cacheClip = cacheClip.OrNull() ?? clip;
        set => cacheClip = value;
    }
}
