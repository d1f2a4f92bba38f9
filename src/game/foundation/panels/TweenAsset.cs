namespace DozezirEngine.Tween;

/// <summary>An animation that panels share. Each plays a copy of its own.</summary>
public sealed class TweenAsset : ConfigAsset
{
    public AnimationInfo animation = new();
}
