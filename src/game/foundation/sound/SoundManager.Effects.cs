/*
 * Plays effect groups on pooled sources and records those with a living owner, so that they can be
 * stopped or faded later. A request passes the condition and cooldown checks, a variant is drawn,
 * and its elements go, at once or delayed, through PlayElement to the PlaySound that takes a clip.
 * That method reuses an inactive source or creates one. Deactivating a source's object makes it
 * reusable, and TakeIdleSource removes it from its old records first. The pool is shared across
 * the run's managers, while records, cooldowns and the pause list belong to one manager.
 */
namespace AudioManager;

public partial class SoundManager
{
    static readonly RunLocal<List<SoundSource>> pooledSources = new(() => []);

    /// <summary>Every source that the run's managers made, playing or idle, for reuse.</summary>
    static List<SoundSource> PoolInGameAudios => pooledSources.Value;

    /// <summary>
    /// One owner can have several entries, because EffectRecordFor adds one for each group name and
    /// condition it does not find.
    /// </summary>
    readonly List<SoundCallerInfo> callers = [];
    /// <summary>
    /// Real time of the last allowed play, by group name, so groups of the same name share it.
    /// </summary>
    readonly Dictionary<string, float> _dictLastTimePlay = [];
    readonly List<SoundSource> _lstPause = [];
    SceneObject? parrentSound;

    /// <summary>Plays an effect group, if there is a manager.</summary>
    public static void FastPlaySound(
        string groupName,
        bool singleton = false,
        SceneObject? owner = null,
        string conditionstate = ""
    ) => InstanceRaw.OrNull()?.PlaySound(groupName, singleton, owner, conditionstate);

    public static void PauseSounds()
    {
        var manager = InstanceRaw;
        if (!manager.Exists())
            return;

        foreach (var source in PoolInGameAudios.Where(static source => source.Exists() && source.IsPlaying))
        {
            source.Pause();
            // Lists only what this call paused, so ResumeSounds leaves alone the sources that were
            // already paused in another way.
            manager._lstPause.Add(source);
        }
    }

    public static void ResumeSounds()
    {
        var manager = InstanceRaw;
        if (!manager.Exists())
            return;

        foreach (var source in manager._lstPause.Where(static source => source.Exists()))
            source.Unpause();
        // Without this, the next resume would unpause the same sources again.
        manager._lstPause.Clear();
    }

    /// <summary>Forgets the pooled sources; their objects go with their scene.</summary>
    public static void CleanPool()
    {
        // Sources that are still playing go on and stay in their owners' records, but PauseSounds
        // no longer reaches them and they are not reused.
        PoolInGameAudios.Clear();
        Log.Info("Clean Pool");
    }

    /// <summary>With an owner the sound can be stopped later; a singleton play stops that owner's earlier ones.</summary>
    public void PlaySound(
        string groupName,
        bool singleton = false,
        SceneObject? owner = null,
        string conditionstate = "",
        float delay = 0
    )
    {
        foreach (var group in AudioDatabase.Instance.groups)
        {
            if (group.groupName == groupName)
                playGroupSound(group, singleton, owner, conditionstate, delay);
        }
    }

    /// <summary>Sound has no direction, so the location makes no difference.</summary>
    public void PlaySound(
        string groupName,
        bool singleton,
        Vector2 location,
        SceneObject? owner = null,
        string conditionstate = "",
        float delay = 0
    ) => PlaySound(groupName, singleton, owner, conditionstate, delay);

    /// <summary>The first positive delay, the call's or an element's, holds for all elements after it.</summary>
    public void playGroupSound(
        AudioGroupInfo? group,
        bool singleton,
        SceneObject? owner,
        string conditionstate,
        float delay
    )
    {
        // The cooldown check comes last because passing it starts the cooldown, which a refused
        // condition must not use up. A draw that then finds no variant still leaves it started.
        if (!Allows(conditionstate) || group == null || !IsValidCooldown(group))
            return;

        int variant = AudioElementInfos.Draw(group.clips);
        if (variant < 0)
            return;

        var play = new GroupPlay(group.groupName, group.volume, singleton, owner, conditionstate);
        foreach (var element in group.clips[variant].elements)
        {
            if (element.Clip == null)
                continue;

            // With a call delay of 0 and element delays of 0, 0.5 and 0.2, the first plays at once
            // and the other two both after 0.5.
            if (delay <= 0)
                delay = element.delay;
            if (delay == 0)
                PlayElement(element, play);
            else
                PlayElementLater(element, play, delay);
        }
    }

    /// <summary>The source that plays the clip; null while effects are off.</summary>
    public virtual SoundSource? PlaySound(SoundClip? clip, Vector2 location, bool loop = false, float factor = 1)
    {
        if (!sfxOn || clip == null)
            return null;

        // The location counts only for a new source; a reused one is not moved.
        var source = TakeIdleSource(clip) ?? CreateSource(clip, location);
        // Activation also marks the source as taken, since TakeIdleSource picks only inactive
        // objects.
        source.Object.SetActive(true);
        source.Volume = SfxVolume * factor;
        source.Loop = loop;
        source.Play();
        // A reused object may still have the component from an earlier one-shot play, hence
        // GetOrAdd.
        if (!loop)
            source.Object.GetOrAdd<AudioLifeTime>();
        return source;
    }

    /// <summary>Whether the group may play now; if so, its cooldown starts.</summary>
    public bool IsValidCooldown(AudioGroupInfo group)
    {
        if (group.cooldown <= 0)
            return true;
        // The limit itself is still refused: with a cooldown of 0.5 and a last play at 3.0, a call
        // at 3.5 fails and one at 3.6 passes. A refusal does not restart the cooldown.
        if (_dictLastTimePlay.TryGetValue(group.groupName, out float last) && Clock.RealTime - last <= group.cooldown)
            return false;

        _dictLastTimePlay[group.groupName] = Clock.RealTime;
        return true;
    }

    public void StopSoundGroupName(string groupName, SceneObject? owner)
    {
        foreach (var (entry, record) in EffectRecords(groupName, owner))
            StopEffects(entry, record);
    }

    public void StopSoundGroupState(string state, SceneObject? owner)
    {
        if (string.IsNullOrEmpty(state) || callers.Find(each => each.BelongsTo(owner)) is not { } entry)
            return;

        if (entry.dictAudios.Find(each => each.conditionstate == state) is { } record)
            StopEffects(entry, record);
    }

    /// <summary>The volume is taken as it is, without the master's, the group's or the element's.</summary>
    public void ChangeVolumeSoundGroupName(
        string groupName,
        float volume,
        float smoothTime,
        float duration,
        float delay,
        SceneObject? owner
    )
    {
        foreach (var source in EffectRecords(groupName, owner).SelectMany(static found => found.Record.LiveSources))
            ChangeVolume(source, volume, smoothTime, duration, delay);
    }

    /// <summary>
    /// Destroys the object instead of returning it for reuse. Its pool entry stays until
    /// TakeIdleSource or ForgetGoneSources meets it.
    /// </summary>
    public virtual void StopLoopingSound(SoundSource? source) => source.OrNull()?.Object.Destroy();

    /// <summary>Ends and forgets the effects whose owners are gone.</summary>
    public void cleanAudio()
    {
        // This query is lazy and reads callers only in the loop below, so the entries must not be
        // removed before that loop.
        var orphaned = callers
            .Where(static entry => !entry.owner.Exists())
            .SelectMany(static entry => entry.dictAudios);
        foreach (var source in orphaned.SelectMany(static record => record.LiveSources))
            source.DestroyComponent();
        callers.RemoveAll(static entry => !entry.owner.Exists());
    }

    public virtual void OnEvent(LoadNewSceneEvent message)
    {
        _lstPause.Clear();
        ForgetGoneSources();
        // Null names no source to drop, so only destroyed sources go, with the records and entries
        // they leave empty.
        Untrack(null);
    }

    static void ForgetGoneSources() => PoolInGameAudios.RemoveAll(static source => !source.Exists());

    /// <summary>
    /// Deactivation frees the sources for reuse at once. The record is removed from
    /// entry.dictAudios, so a caller must not be enumerating that list.
    /// </summary>
    static void StopEffects(SoundCallerInfo entry, SoundInfoFromCaller record)
    {
        foreach (var source in record.LiveSources)
            source.Object.SetActive(false);
        entry.dictAudios.Remove(record);
    }

    /// <summary>
    /// Returns a finished list, not a lazy query, so that StopSoundGroupName can remove records
    /// while it loops over the result.
    /// </summary>
    List<(SoundCallerInfo Entry, SoundInfoFromCaller Record)> EffectRecords(string groupName, SceneObject? owner) =>
        [
            .. from entry in callers
            where entry.BelongsTo(owner)
            from record in entry.dictAudios
            where record.groupName == groupName
            select (entry, record),
        ];

    /// <summary>
    /// Variant, condition and cooldown are settled at the request, but the effects switch, the
    /// volume setting and the owner are read when the delay ends. Effects switched off meanwhile
    /// drop the sound.
    /// </summary>
    void PlayElementLater(AudioElementInfo element, GroupPlay play, float delay) =>
        StartRoutine(delayAction(delay, () => PlayElement(element, play)));

    void PlayElement(AudioElementInfo element, GroupPlay play)
    {
        var source = PlaySound(element.Clip, Vector2.Zero, element.isLoop, element.volume * play.Volume);
        // Without a living owner the sound still plays but is not recorded, so the stop methods
        // cannot reach it.
        if (source == null || !play.Owner.Exists())
            return;

        // Must follow PlaySound: reusing a source there can empty a record and drop it from
        // callers, and a record fetched earlier would then be lost.
        var record = EffectRecordFor(play);
        if (play.Singleton)
        {
            foreach (var earlier in record.audios)
                earlier.OrNull()?.Object.SetActive(false);
            // The new source is added only after this, so it is not stopped with the earlier ones.
            record.audios.Clear();
        }

        record.audios.Add(source);
    }

    SoundInfoFromCaller EffectRecordFor(GroupPlay play)
    {
        for (int i = callers.Count - 1; i >= 0; i--)
        {
            if (callers[i].owner == play.Owner && callers[i].Find(play.GroupName, play.Condition) is { } record)
                return record;
        }

        callers.Add(new(play.Owner));
        return callers[^1].FindOrAdd(play.GroupName, play.Condition);
    }

    SoundSource? TakeIdleSource(SoundClip clip)
    {
        var pooled = PoolInGameAudios;
        // Runs backwards so that RemoveAt does not make the loop skip an entry.
        for (int i = pooled.Count - 1; i >= 0; i--)
        {
            var source = pooled[i];
            if (!source.Exists())
            {
                pooled.RemoveAt(i);
            }
            else if (!source.Object.ActiveSelf && source.Clip == clip)
            {
                // Its last owner must not be able to stop or fade the sound it plays next.
                Untrack(source);
                // A fade left from the last play would otherwise go on changing the volume of the
                // next.
                Tween.KillAll(source);
                return source;
            }
        }

        return null;
    }

    SoundSource CreateSource(SoundClip clip, Vector2 location)
    {
        // The common parent is made on first use, and again if it has been destroyed.
        parrentSound = parrentSound.OrNull() ?? SceneObject.Create("Sound");
        var holder = SceneObject.Create(clip.AssetName, parrentSound);
        holder.Position = location;
        var source = holder.Add(new SoundSource { Clip = clip });
        // Joins the pool at creation, not when it falls idle, so that PauseSounds finds it while
        // it plays.
        PoolInGameAudios.Add(source);
        return source;
    }

    /// <summary>Drops a source and all destroyed ones from the records, and with them what that leaves empty.</summary>
    void Untrack(SoundSource? source)
    {
        foreach (var entry in callers)
        {
            foreach (var record in entry.dictAudios)
            {
                if (source != null)
                    record.audios.Remove(source);
                record.audios.RemoveAll(static each => !each.Exists());
            }

            // Stands after the inner loop because removing from a list during its own foreach
            // throws. The same holds for callers below.
            entry.dictAudios.RemoveAll(static record => record.audios.Count == 0);
        }

        callers.RemoveAll(static entry => entry.dictAudios.Count == 0);
    }

    /// <summary>What the elements of one play of a group have in common.</summary>
    readonly record struct GroupPlay(
        string GroupName,
        float Volume,
        bool Singleton,
        SceneObject? Owner,
        string Condition
    );
}
