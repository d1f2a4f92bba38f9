namespace Wallwright.Battle;

/// <summary>Puts a named effect of <see cref="EffectControl"/> on the units around a projectile's end.</summary>
public sealed class AoeEffect : Detonation
{
    public string effectName = "";
    public float modifier = 1;
    public float duration = 3;
    public SceneObject? explosionFx;
    public float explosionFxDuration = 1;

    /// <summary>Shown on each unit while the effect lasts.</summary>
    public SceneObject? effectFx;

    protected override void Affect(SceneObject unit) =>
        unit.Get<EffectControl>()?.AddEffect(effectName, modifier, duration, effectFx);

    protected override void ShowBlast() => Show(explosionFx, explosionFxDuration);
}
