namespace Wallwright.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one time line, which plays as one tween and on its own clock. Set a part up before
/// adding it: <c>new Sequence().Append(a.Delayed(1)).Join(b).AppendInterval(0.5f).AppendCallback(Close).InRealTime()</c>.
/// </summary>
public sealed class Sequence(EngineObject? target = null) : Tween(target, 0)
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastAppendedAt;

    /// <summary>Plays it after everything added so far.</summary>
    public Sequence Append(Tween part) => Insert(lastAppendedAt = Duration, part);

    /// <summary>Plays it together with what was appended last.</summary>
    public Sequence Join(Tween part) => Insert(lastAppendedAt, part);

    public Sequence Insert(float atSeconds, Tween part)
    {
        if (part.IsEndless || part.IsInSequence)
            throw new ArgumentException("A part of a sequence must end, and can be in one sequence only.");

        part.IsInSequence = true;
        parts.Insert(parts.FindLastIndex(other => other.Start <= atSeconds) + 1, (atSeconds, part));
        Duration = Math.Max(Duration, atSeconds + part.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Call(callback));

    internal override void CollectFor(EngineObject target, List<Tween> found)
    {
        if (Animates(target))
        {
            found.Add(this);
            return;
        }

        foreach (var part in parts)
            part.Tween.CollectFor(target, found);
    }

    private protected override void Show(double seconds)
    {
        for (int i = 0; i < parts.Count && !IsDone; i++)
            parts[i].Tween.Seek(seconds - parts[i].Start);
    }

    private protected override void Rewind()
    {
        foreach (var part in parts)
            part.Tween.Restart();
    }

    static Tween Call(Action callback) => new Sequence().OnComplete(callback);
}
