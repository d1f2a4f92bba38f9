namespace DozezirEngine.Tween;

/// <summary>Advances the running animations of all panels.</summary>
public sealed class TweenBehavior : PersistentSingleton<TweenBehavior>
{
    readonly List<AnimationInfo> runningAnimations = [];

    /// <summary>An animation that is pushed while it runs is listed again, and so runs twice as fast.</summary>
    public void pushAnimation(AnimationInfo tween, SceneObject rootObject, PlayDirection direction)
    {
        tween.direction = direction;
        tween.OnStart(rootObject);
        runningAnimations.Add(tween);
    }

    protected override void OnFrame()
    {
        for (int i = runningAnimations.Count - 1; i >= 0; i--)
        {
            runningAnimations[i].OnUpdate();
            if (runningAnimations[i].HasArrived)
                runningAnimations.RemoveAt(i);
        }
    }
}
