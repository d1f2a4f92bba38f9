namespace Wallwright.Battle;

public enum AnimationEvent
{
    EventAnimationStart,
    EventTriggerAttack,
    EventAnimationEnd,
}

/// <summary>Plays a unit's animations as lists of frames on a sprite renderer.</summary>
public class AnimationController
{
    /// <summary>The frames of one state, with the time that each is shown.</summary>
    public sealed class AnimationSprite
    {
        public List<Sprite> sprites = [];
        public float frameTime;
    }

    public Dictionary<AnimationState, AnimationSprite> dicAnimation = [];
    public float frameDuration = 0.2f;
    public SpriteRenderer? spriteRenderer;

    /// <summary>The frame after which an attack lands.</summary>
    public int attackFrameIndex;

    string monsterID = "";
    Tween? currentSequence;

    public virtual void OnEnable() { }

    public virtual void OnDisable() => StopAllAnimation();

    public virtual void SetFrameAttack(int frameIndex) => attackFrameIndex = frameIndex;

    /// <summary>Names the unit whose frames are played.</summary>
    public void SetData(string MonsterID) => monsterID = MonsterID;

    /// <summary>Frames keep the pace given to <see cref="PlayAnimation"/>, so this changes nothing.</summary>
    public void SetAnimationDuration(float duration, float minScale, float maxScale) { }

    /// <summary>Replaces the running animation. Without frames for the state nothing plays and nothing is reported.</summary>
    public void PlayAnimation(
        AnimationState state,
        bool loop,
        float frameDuration,
        Action<AnimationState, AnimationEvent>? ActionAnimationEvent
    )
    {
        StopAllAnimation();
        if (FramesOf(state) is not { Count: > 0 } frames)
            return;

        var index = 0;
        currentSequence = new Sequence()
            .AppendCallback(() => spriteRenderer?.Sprite = frames[index])
            .AppendInterval(frameDuration)
            .Looping(loop ? Tween.Endless : frames.Count)
            .OnLoop(() =>
            {
                if (state == AnimationState.Attack && index == attackFrameIndex)
                    ActionAnimationEvent?.Invoke(state, AnimationEvent.EventTriggerAttack);
                index = (index + 1) % frames.Count;
            })
            .OnComplete(() => ActionAnimationEvent?.Invoke(state, AnimationEvent.EventAnimationEnd));
    }

    public void StopAllAnimation()
    {
        currentSequence?.Kill();
        currentSequence = null;
    }

    protected virtual List<Sprite>? FramesOf(AnimationState state) =>
        LocalDataManager.GetInstance().GetSpritesPacker(monsterID, state);
}

/// <summary>The frames of a monster whose attack lands on the fourth.</summary>
public sealed class Anim_Mob_001 : AnimationController
{
    public void Awake() => SetFrameAttack(3);
}
