/*
 * Replaces the single shot of a burst with several bolts, spread evenly about the line from the
 * attack to its target.
 */
namespace Wallwright.Battle;

/// <summary>A ranged attack whose every shot is a fan of piercing bolts.</summary>
public sealed class AttackRangedSpread : AttackRanged
{
    public int waysCount = 1;

    /// <summary>Degrees between neighbouring bolts.</summary>
    public float angleStep = 15;

    public override void ShotBullet(SceneObject target, SceneObject bulletPrefab)
    {
        if (!bulletPrefab.TryGet<BulletBold>(out var template))
        {
            Log.Error($"A spread shot fires piercing bolts only, not {bulletPrefab.Name}");
            return;
        }

        var aim = (target.Position - Object.Position).Normalized();
        for (var way = 0; way < waysCount; way++)
        {
            var bolt = template.Spawn(firePoint.Position, firePoint.Rotation);
            Load(bolt.Object);
            // The offsets are centred on the aim: at 15 degrees, 3 bolts go to -15, 0 and 15, and
            // 2 go to -7.5 and 7.5.
            bolt.Fire(aim.Rotated(angleStep * (way - (waysCount - 1) / 2f)));
        }
    }
}
