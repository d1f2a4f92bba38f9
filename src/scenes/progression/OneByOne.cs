using Vuvedi.Audio;

namespace Wallwright.Scenes;

/// <summary>Pops in the children that its object gains, one after the other and each with a chime, in real time.</summary>
public sealed class OneByOne : Component
{
    const float FirstDelay = 0.45f;
    const float Step = 0.1f;

    int shown;

    protected override void OnChildrenChanged()
    {
        for (; shown < Object.Children.Count; shown++)
        {
            var child = Object.Children[shown];
            child.LocalScale = Vector2.Zero;
            child
                .ScaleTo(1, 0.25f)
                .Eased(Ease.OutBack)
                .Delayed(FirstDelay + shown * Step)
                .InRealTime()
                .OnStart(static () => SoundManager.FastPlaySound(AudioConstant.GOLDCOLLECT_SFX));
        }
    }
}
