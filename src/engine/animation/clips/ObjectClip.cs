namespace Wallwright.Engine;

/// <summary>
/// Keyframes for ordinary objects, played by an <see cref="Animator"/>. Times are seconds:
/// <c>new ObjectClip("Appear", 0.4f).Key(panel, Animated.Scale, new(0, 0), new(0.4f, 1, Ease.OutBack)).Call(0.4f, result, static r => r.Reveal())</c>.
/// </summary>
public sealed class ObjectClip(string name, float length)
{
    [Authored]
    List<ObjectTrack> tracks = [];

    [Authored]
    List<Cue> cues = [];

    public ObjectClip()
        : this("", 0) { }

    public string Name { get; set; } = name;
    public float Length { get; set; } = length;
    public bool Loops { get; set; }

    public ObjectClip Key(SceneObject target, Animated property, params ReadOnlySpan<CurveKey> keys)
    {
        tracks.Add(
            new()
            {
                Target = target,
                Property = property,
                Curve = new(keys),
            }
        );
        return this;
    }

    /// <summary>Glides through values that are spread evenly between two times.</summary>
    public ObjectClip Sway(
        SceneObject target,
        Animated property,
        float from,
        float to,
        params ReadOnlySpan<float> values
    ) =>
        Key(
            target,
            property,
            [.. Curve.Through(values).Keys.Select(key => key with { Time = float.Lerp(from, to, key.Time) })]
        );

    /// <summary>Keeps the object switched off but between two times.</summary>
    public ObjectClip Show(SceneObject target, float from, float until = float.MaxValue)
    {
        tracks.Add(
            new()
            {
                Target = target,
                Property = Animated.Active,
                ShownFrom = from,
                ShownUntil = until,
            }
        );
        return this;
    }

    /// <summary>An animation event. The call is bound like <see cref="Signal.Bind"/>, so it must not capture objects.</summary>
    public ObjectClip Call<TTarget>(float time, TTarget target, Action<TTarget> call)
        where TTarget : class
    {
        var cue = new Cue { Time = MathF.Min(time, Length) };
        cue.Reached.Bind(target, call);
        cues.Insert(cues.FindLastIndex(other => other.Time <= cue.Time) + 1, cue);
        return this;
    }

    internal int CueCount => cues.Count;

    internal float CueTime(int index) => cues[index].Time;

    internal void RaiseCue(int index) => cues[index].Reached.Raise();

    internal void Apply(float time)
    {
        foreach (var track in tracks)
            track.Apply(time);
    }

    sealed class Cue
    {
        public float Time { get; init; }
        public Signal Reached { get; init; } = new();
    }
}
