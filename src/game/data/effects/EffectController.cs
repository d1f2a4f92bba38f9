/*
 * Gives effects their common course: InitEffect prepares a feedback player on the receiving unit,
 * ApplyEffectBehaviour plays it, and OnDestroy leads through OnDisabled to StopBehavior. An
 * override has to call its base to keep the feedback or that chain.
 */
namespace Wallwright.Data;

/// <summary>An effect that plays a feedback when applied; <typeparamref name="T"/> is the controller itself.</summary>
public abstract class EffectController<T> : IEffectController
    where T : EffectController<T>
{
    public Feedback? feedback;
    public SceneObject? effectFeedback;

    protected EffectItem? _effectItem;
    protected ReceiveEffect? _receiveEffect;

    FeedbackPlayer? _fbEffect;

    public virtual void InitEffect(ReceiveEffect receiver, EffectItem item)
    {
        (_receiveEffect, _effectItem) = (receiver, item);
        if (feedback == null)
            return;

        _fbEffect = SceneObject.Create(typeof(T).Name, receiver.Object).Add<FeedbackPlayer>();
        _fbEffect.Add(feedback);
    }

    /// <summary>
    /// Declines by default, so the receiver adds another instance beside the existing ones.
    /// </summary>
    public virtual bool DoStack(
        EffectInstance instance,
        CharacterStatComponent? source,
        CharacterStatComponent target
    ) => false;

    /// <summary>Copies the configured fields and none of the run-time state.</summary>
    public virtual IEffectController Clone() => Copier.DeepCopy(this);

    public virtual void ApplyEffectBehaviour(CharacterStatComponent? source, CharacterStatComponent target) =>
        _fbEffect?.Play();

    public virtual void ApplyEffectData(CharacterStatComponent target) { }

    public virtual void OnDisabled() => StopBehavior();

    public virtual void StopBehavior() { }

    /// <summary>
    /// OnDisabled can run more than once for an instance, so overrides have to bear repetition.
    /// </summary>
    public void OnDestroy() => OnDisabled();
}
