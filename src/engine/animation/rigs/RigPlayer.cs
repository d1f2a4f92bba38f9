using System.Collections.Immutable;

namespace Wallwright.Engine;

/// <summary>A component that shows a moving figure: <see cref="Rig"/> or <see cref="RigImage"/>.</summary>
public interface IRigged
{
    RigPlayer Player { get; }
}

/// <summary>
/// Plays a figure's clips, whose names ignore case. A rigged picture has Idle, Move, Attack, Die, Spawn and Special; any
/// other picture has Idle, Idle_Open (an eager rattle), Float, Warning (a 2.2 s pulse) and Spawn.
/// </summary>
public sealed class RigPlayer
{
    const float BlendSeconds = 0.08f;

    Skeleton? skeleton;
    RigClip? clip;
    RigClip? leaving;
    float time;
    float leavingProgress;
    float blend = 1;
    bool loops;

    /// <summary>Plays each time the component is enabled; empty for none.</summary>
    public string StartClip { get; set; } = "Idle";

    /// <summary>Moves on while game time stands still.</summary>
    public bool RealTime { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>A clip that does not loop has ended; the figure keeps its last pose.</summary>
    public Signal<string> Completed { get; init; } = new();

    /// <summary>Null after <see cref="Clear"/>.</summary>
    public string? CurrentClip => clip?.Name;
    public bool IsPlaying => clip != null && (loops || time < clip.Length);
    public IEnumerable<string> ClipNames => Clips.Select(static clip => clip.Name);

    ImmutableArray<RigClip> Clips => RigClips.Of(skeleton?.Gait ?? Gait.Prop);
    float Progress => clip == null ? 0 : time / clip.Length;

    public bool HasClip(string name) => Find(name) != null;

    /// <summary>In seconds; 0 for a clip that the figure lacks.</summary>
    public float Duration(string name) => Find(name)?.Length ?? 0;

    /// <summary>Starts a clip, looping as it was made to unless told. False, and no change, if the figure lacks it.</summary>
    public bool Play(string name, bool? loop = null)
    {
        if (Find(name) is not { } next)
            return false;

        (leaving, leavingProgress, blend) = (clip, Progress, clip == null ? 1 : 0);
        (clip, loops) = (next, loop ?? next.Loops);

        // A crowd that starts together must not march in step.
        time = loops && next.Loops ? Rng.Effects.Value * next.Length : 0;
        return true;
    }

    /// <summary>Stops, and shows the figure as it is drawn.</summary>
    public void Clear() => (clip, leaving, time, blend) = (null, null, 0, 1);

    /// <summary>Jumps to that many seconds into the current clip.</summary>
    public void Seek(float seconds) => (time, blend) = (Math.Clamp(seconds, 0, clip?.Length ?? 0), 1);

    internal RigClip? Find(string name)
    {
        foreach (var candidate in Clips)
        {
            if (candidate.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                return candidate;
        }

        return null;
    }

    /// <summary>Takes up another picture and goes on with its clip of the same name.</summary>
    internal RigPlayer For(Sprite? figure)
    {
        if (figure == skeleton?.Picture)
            return this;

        skeleton = figure == null ? null : Skeleton.Of(figure);
        if (clip is { } old && Find(old.Name) != old)
        {
            Clear();
            if (!Play(old.Name, loops))
                Play(StartClip);
        }

        return this;
    }

    internal void Begin()
    {
        if (clip == null)
            Play(StartClip);
    }

    internal void Advance()
    {
        float passed = RealTime ? Clock.RealDelta : Clock.Delta;
        blend = MathF.Min(1, blend + passed / BlendSeconds);
        if (clip == null || !IsPlaying)
            return;

        time += passed * MathF.Max(0, Speed);
        time = loops ? time % clip.Length : MathF.Min(time, clip.Length);
        if (!IsPlaying)
            Completed.Raise(clip.Name);
    }

    internal void Draw(DrawList list, Rect rect, in Matrix3x2 pose, Color tint, Color flash) =>
        skeleton?.Draw(list, this, rect, pose, tint, flash);

    internal void Sample(Span<float> pose)
    {
        pose.Clear();
        clip?.AddTo(pose, Progress, blend);
        if (blend < 1)
            leaving?.AddTo(pose, leavingProgress, 1 - blend);
    }
}
