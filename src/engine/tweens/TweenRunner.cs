/*
 * Keeps the tweens that the Tween constructor registers, advances them in the Tweens phase and
 * then drops the finished ones.
 */
namespace Wallwright.Engine;

/// <summary>Advances the live tweens, oldest first, so that the newer of two rivals has the last word.</summary>
sealed class TweenRunner : EngineService
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void ForEachOf(EngineObject target, Action<Tween> action)
    {
        using var _ = Scratch<Tween>.Borrow(out var found);
        foreach (var tween in tweens)
        {
            if (!tween.IsInSequence)
                tween.CollectFor(target, found);
        }

        // Acts on a separate list, because Complete can run callbacks that add tweens.
        found.ForEach(action);
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Tweens)
            return;

        // The count is fixed beforehand, so tweens made by callbacks wait for the next run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsInSequence && (tween.IsRealTime || !Clock.IsStopped))
                tween.Advance(tween.IsRealTime ? Clock.RealDelta : Clock.Delta);
        }

        // Sequence parts leave too, since their sequence seeks them.
        tweens.RemoveAll(static tween => tween.IsDone || tween.IsInSequence);
    }
}
