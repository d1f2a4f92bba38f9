namespace Wallwright.Battle;

/// <summary>Speeds a unit up while its <see cref="AiTriggerAlone"/> finds no company.</summary>
public sealed class AloneSpeedUp : AiFeature
{
    public float speedUpAmount = 2;

    EffectControl? effectControl;

    protected override void OnStart() => effectControl = Object.GetInParents<EffectControl>();

    public void OnTriggerAloneStart() =>
        effectControl?.AddConstantEffect(EffectControl.SpeedEffect, speedUpAmount, null);

    public void OnTriggerAloneEnd() => effectControl?.RemoveConstantEffect(EffectControl.SpeedEffect, speedUpAmount);
}
