namespace Wallwright.Engine;

public abstract partial class Tween
{
    /// <summary>Runs a number between two values. Use <see cref="For"/> if the setter touches something that can be destroyed.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        To(null, () => from, set, to, seconds);

    /// <summary>Takes a property from whatever it holds when the tween starts to a value.</summary>
    public static Tween To(EngineObject? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween To(EngineObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(target, seconds, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    /// <summary>Any other motion: <paramref name="show"/> gets the value read at the start and the eased progress.</summary>
    public static Tween Custom<T>(EngineObject? target, Func<T> get, Action<T, float> show, float seconds) =>
        new ValueTween<T>(target, seconds, get, show);

    /// <summary>Kills the target's tweens; for a scene object, those of its components too.</summary>
    public static void KillAll(EngineObject target) =>
        Runtime.Service<TweenRunner>().ForEachOf(target, static tween => tween.Kill());

    /// <summary>Completes the target's tweens; for a scene object, those of its components too.</summary>
    public static void CompleteAll(EngineObject target) =>
        Runtime.Service<TweenRunner>().ForEachOf(target, static tween => tween.Complete());

    sealed class ValueTween<T>(EngineObject? target, float seconds, Func<T> get, Action<T, float> show)
        : Tween(target, seconds)
    {
        T? from;

        private protected override void Begin() => from = get();

        private protected override void Show(double seconds) => show(from!, Ease.At((float)(seconds / Duration)));
    }
}
