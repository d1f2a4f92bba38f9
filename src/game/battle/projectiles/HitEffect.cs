namespace Wallwright.Battle;

/// <summary>Shows an effect on every unit that the projectile on its object hits.</summary>
public sealed class HitEffect : Component
{
    public SceneObject effect = null!;

    protected override void OnWake() => Require<IBullet>().OnHitTarget += Show;

    void Show(CharacterStatComponent owner, DamageTaker taker, float damage) =>
        EffectPool.Spawn(effect, taker.Object.Position);
}
