namespace Wallwright.Data;

/// <summary>What an effect does to a unit. Each application works on a clone of its own.</summary>
public interface IEffectController
{
    void InitEffect(ReceiveEffect receiver, EffectItem item);

    /// <summary>True when this instance took a further application on top.</summary>
    bool DoStack(EffectInstance instance, CharacterStatComponent? source, CharacterStatComponent target);
    IEffectController Clone();
    void ApplyEffectBehaviour(CharacterStatComponent? source, CharacterStatComponent target);
    void ApplyEffectData(CharacterStatComponent target);
    void OnDisabled();
    void StopBehavior();
    void OnDestroy();
}
