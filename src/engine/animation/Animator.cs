namespace Wallwright.Engine;

/// <summary>
/// Starts clips by trigger: its own <see cref="Clips"/> or, if it has none, those of the first rig on or below its
/// object. A trigger starts the clip of its name, in any case, late in the frame. A clip that ends gives way to the last
/// loop asked for (after Attack, to Idle); a rig's Die holds until the animator is enabled again.
/// </summary>
public sealed class Animator : Component
{
    const string Idle = "Idle";
    const string Attack = "Attack";
    const string Die = "Die";

    readonly List<string> triggers = [];
    IRigged? rigged;
    ObjectClip? clip;
    string? resting;
    float time;
    int nextCue;
    int playCount;
    float? firstSpeed;

    public List<ObjectClip> Clips { get; set; } = [];

    /// <summary>Plays each time the animator is enabled. Null means the first of <see cref="Clips"/>; empty, none.</summary>
    public string? StartClip { get; set; }

    /// <summary>Goes back to its first value when the animator is disabled, so that a pooled unit returns unfrozen.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Moves on while game time stands still.</summary>
    public bool RealTime { get; set; }

    /// <summary>The float parameters, by name.</summary>
    public Dictionary<string, float> Floats { get; set; } = [];

    /// <summary>False when there is nothing to play.</summary>
    public bool HasClips => Clips.Count > 0 || Player != null;
    public string? CurrentClip => Player?.CurrentClip ?? clip?.Name;
    public IEnumerable<string> ClipNames => Player?.ClipNames ?? Clips.Select(static clip => clip.Name);

    /// <summary>The triggers and the floats.</summary>
    public IEnumerable<string> ParameterNames =>
        ClipNames.Select(static name => name.ToLowerInvariant()).Concat(Floats.Keys);

    RigPlayer? Player =>
        Clips.Count > 0 ? null : (rigged ??= Object.GetInChildren<IRigged>(includeInactive: true))?.Player;

    public bool HasClip(string name) => Player?.HasClip(name) ?? Find(name) != null;

    public bool HasParameter(string name) => Floats.ContainsKey(name) || HasClip(name);

    public void SetFloat(string name, float value) => Floats[name] = value;

    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    /// <summary>A name that no clip has is ignored.</summary>
    public void SetTrigger(string name)
    {
        triggers.Remove(name);
        triggers.Add(name);
    }

    /// <summary>Takes back a trigger that has not been acted on yet.</summary>
    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Starts a clip at once, whatever is playing.</summary>
    public void Play(string name)
    {
        if (Loops(name))
            resting = name;
        if (Player is { } player)
        {
            player.Play(name);
        }
        else if (Find(name) is { } next)
        {
            (clip, time, nextCue) = (next, 0, 0);
            playCount++;
            next.Apply(0);
        }
    }

    protected override void OnEnabled()
    {
        firstSpeed ??= Speed;
        resting = Player == null ? null : Idle;
        Play(StartClip ?? (Clips.Count > 0 ? Clips[0].Name : ""));
    }

    protected override void OnDisabled()
    {
        triggers.Clear();
        clip = null;
        playCount++;
        Speed = firstSpeed ?? Speed;
    }

    protected override void OnLateFrame()
    {
        while (triggers.Count > 0)
        {
            string trigger = triggers[0];
            triggers.RemoveAt(0);
            ActOn(trigger);
        }

        if (Player is { } player)
            Steer(player);
        else if (clip != null)
            Advance(clip);
    }

    void ActOn(string trigger)
    {
        if (CurrentClip == Die || !HasClip(trigger))
            return;

        if (!Loops(trigger))
        {
            Play(trigger);
            if (CurrentClip == Attack && Player != null)
                resting = Idle;
        }
        else if (CurrentClip is { } current && (!Loops(current) || Same(current, trigger)))
        {
            resting = trigger;
        }
        else
        {
            Play(trigger);
        }
    }

    void Steer(RigPlayer player)
    {
        // A unit that dies while frozen still has to fall.
        bool isDying = player.CurrentClip == Die;
        player.Speed = isDying ? 1 : Speed;
        player.RealTime |= RealTime;
        if (!player.IsPlaying && !isDying && resting != null)
            player.Play(resting);
    }

    void Advance(ObjectClip current)
    {
        int play = playCount;
        time += (RealTime ? Clock.RealDelta : Clock.Delta) * MathF.Max(0, Speed);
        current.Apply(MathF.Min(time, current.Length));

        // An event may start another clip or switch the object off.
        while (play == playCount && nextCue < current.CueCount && current.CueTime(nextCue) <= time + Clock.Tolerance)
            current.RaiseCue(nextCue++);
        if (play != playCount || time + Clock.Tolerance < current.Length)
            return;

        if (current.Loops)
        {
            (time, nextCue) = (MathF.Max(0, time - current.Length), 0);
            return;
        }

        clip = null;
        if (resting != null && current.Name != Die)
            Play(resting);
    }

    bool Loops(string name) => (Player?.Find(name)?.Loops ?? Find(name)?.Loops) == true;

    ObjectClip? Find(string name)
    {
        foreach (var candidate in Clips)
        {
            if (Same(candidate.Name, name))
                return candidate;
        }

        return null;
    }

    static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);
}
