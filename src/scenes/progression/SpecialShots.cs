using Pellin.Scripts.Gameplay.Bullets;

namespace Wallwright.Scenes;

/// <summary>The projectiles that cards swap in: a hero's own shot, larger and with a blast.</summary>
static class SpecialShots
{
    const float Enlargement = 1.3f;

    public static void Define()
    {
        Define("frost", shot => AddSplash(shot, Effects.HitOf("frost"), share: 0.25f));
        Define("fire", shot => AddSplash(shot, Effects.Explosion, share: 0.35f));
        Define("storm", shot => AddSplash(shot, Effects.HitOf("storm"), share: 0.5f));
        Define("bomber", shot => shot.Require<AoeDamage>().radius *= 1.5f);
    }

    static void Define(string hero, Action<SceneObject> improve) =>
        Template.Define(
            $"Prefabs/Shots/{hero}_special",
            () =>
            {
                var shot = Template.Get($"Prefabs/Shots/{hero}").Copy().Named($"{hero}_special");
                shot.LocalScale *= Enlargement;
                improve(shot);
                return shot;
            }
        );

    /// <summary>The splash passes on whatever the shot does to its target: its slow, or its burn.</summary>
    static void AddSplash(SceneObject shot, SceneObject blast, float share) =>
        shot.Add(
            new AoeDamage
            {
                radius = 1,
                aoeDamageRate = share,
                tags = ["Enemy", "FlyingEnemy"],
                damageType = shot.Require<IBullet>().DamageType,
                castEffect = shot.Get<CastEffect>(),
                explosion = blast,
            }
        );
}
