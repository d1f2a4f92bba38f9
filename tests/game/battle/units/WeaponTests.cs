/*
 * Fires the projectile, beam and melee types at dummies and compares the hitpoints lost. Shot or
 * Beam builds a projectile template, Shoot or a Shooter's Fire launches it from the origin, and
 * after enough simulated time Losses gives the damage in the order of the array. A plain hit costs
 * 10, so the totals tell how often a unit was struck. Several tests also require ShotsAlive to be
 * 0, so that spent projectiles do not stay in the world.
 */
namespace Wallwright.Tests;

public sealed class WeaponTests : ArenaTest
{
    static int ShotsAlive => World.FindAll<Projectile>().Count;

    /// <summary>
    /// Distance 0 is the edge case, as there is no direction to fly in. The arrow must still hit,
    /// exactly once, and disappear.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void An_arrow_hits_once_however_near_its_target_is(float distance)
    {
        var target = Dummy(distance);
        Shoot(Shot(new BulletArrow()), target);
        RunSeconds(1.2);

        Assert.Equal([10], Losses(target));
        Assert.Equal(0, ShotsAlive);
    }

    /// <summary>
    /// Four kinds of shot are under way when the target is switched off. It comes back at (0, 2),
    /// away from the line to its old place at (3, 0), so it could only be hurt by a shot that still
    /// follows it.
    /// </summary>
    [Fact]
    public void A_target_that_was_pooled_is_not_hit_in_its_next_life()
    {
        var target = Dummy(3);
        Shoot(Shot(new BulletArrow()), target);
        Shoot(Shot(new BulletInstantSingleTarget()), target);
        Shoot(Shot(new BulletBold(), new CircleCollider { Radius = 0.1f }), target);
        Shoot(Beam(), target);
        target.Object.SetActive(false);
        RunFrames(2);
        target.Object.Position = new(0, 2);
        target.Object.SetActive(true);
        RunSeconds(3.2);

        Assert.Equal([0], Losses(target));
        Assert.Equal(0, ShotsAlive);
    }

    /// <summary>
    /// Two ways 90 degrees apart leave at 45 degrees up and down, with nothing straight ahead, so
    /// the dummy at (3, 0) is missed. The upper bolt pierces the units at (1, 1) and (2, 2) and is
    /// used up before (3, 3).
    /// </summary>
    [Fact]
    public void A_fan_of_bolts_is_symmetric_and_each_pierces_up_to_the_owners_penetration()
    {
        DamageTaker[] units = [Dummy(3), Dummy(1, 1), Dummy(2, 2), Dummy(3, 3), Dummy(2, -2)];
        var bolt = Shot(
            new BulletBold { ballisticOffset = 0, tags = [Tags.Enemy] },
            new CircleCollider { Radius = 0.1f }
        );
        Shooter(new AttackRangedSpread { waysCount = 2, angleStep = 90 }, bolt).Fire(units[0].Object);
        RunSeconds(2);

        Assert.Equal([0, 10, 10, 0, 10], Losses(units));
    }

    [Fact]
    public void A_spread_shot_refuses_what_is_no_bolt()
    {
        Shooter(new AttackRangedSpread(), Shot(new BulletArrow())).Fire(Dummy(3).Object);
        RunSeconds(0.1);

        Assert.Equal(0, ShotsAlive);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// Three units stand in the area and two pulses are due. With a limit of 2 the first pulse hits
    /// two units, the third exceeds the limit and the second pulse is dropped. With 3 everyone fits
    /// and both pulses land, giving 20 each.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 10, 10, 0 })]
    [InlineData(3, new[] { 20, 20, 20 })]
    public void An_area_strike_that_runs_into_its_limit_drops_its_later_pulses(int limit, int[] losses)
    {
        DamageTaker[] units = [Dummy(3), Dummy(3.1f), Dummy(3.2f)];
        Shoot(
            Shot(
                new BulletInstant
                {
                    maxTarget = limit,
                    layerAllow = Enemies,
                    delaysBeforeDamage = [0.1f, 0.1f],
                }
            ),
            units[0]
        );
        RunSeconds(1);

        Assert.Equal(losses, Losses(units));
    }

    [Fact]
    public void Splinters_hit_each_monster_again_and_spare_other_units()
    {
        DamageTaker[] units = [Dummy(3), Dummy(3.5f), Dummy(2.5f)];
        // The tag is changed before the shot, and it alone sets this dummy apart, although it
        // stands as near to the target as the second one.
        units[2].Object.Tag = "Friend";
        Shoot(Shot(new BulletInstantWithSubBullet { subBulletPrefab = Shot(new BulletArrow()) }), units[0]);
        RunSeconds(1);

        // The two monsters lose 10 to the strike and 10 to a splinter.
        Assert.Equal([20, 20, 0], Losses(units));
    }

    /// <summary>
    /// On its way out the scythe curves through (2, -2) and misses (2, 0), which lies on the
    /// straight line. The way back takes that line, so (2, 0) is hit only after the first second,
    /// and (2, 2) is never touched.
    /// </summary>
    [Fact]
    public void A_scythe_sweeps_to_its_target_and_flies_back_once()
    {
        DamageTaker[] units = [Dummy(4), Dummy(2, -2), Dummy(2), Dummy(2, 2)];
        Shoot(Shot(new BulletScythe { lifeTime = 1, returnToSender = true }, new CircleCollider()), units[0]);
        RunSeconds(1.1);
        Assert.Equal([10, 10, 0, 0], Losses(units));

        RunSeconds(0.4);
        Assert.Equal([10, 10, 10, 0], Losses(units));
        Assert.Equal(0, ShotsAlive);
    }

    [Fact]
    public void A_beam_reaches_its_target_pulses_and_outlives_a_destroyed_one()
    {
        DamageTaker[] units = [Dummy(3), Dummy(1), Dummy(1, 2)];
        Shoot(Beam(), units[0]);
        RunSeconds(0.7);
        Assert.Equal([20, 10, 0], Losses(units));
        // The display value is the beam's length as a share of maxLaserSize: a target 3 away with
        // a maximum of 10 gives roughly 0.3.
        Assert.Equal(0.31f, World.Find<LaserBeamBaseCollider>()?.NormalizeDisplayLaser ?? 0, 0.001f);

        // The beam goes on without its target: the unit at 1 takes another pulse and ends at 20,
        // and the beam still removes itself.
        units[0].Object.Destroy();
        RunSeconds(3);
        Assert.Equal([20, 20, 0], Losses(units));
        Assert.Equal(0, ShotsAlive);
    }

    /// <summary>
    /// The second unit stands in the beam for only 0.3 seconds and leaves before its first contact
    /// damage. The main target takes its three hits of 10.
    /// </summary>
    [Fact]
    public void A_beam_stops_hurting_a_unit_that_has_walked_out_of_it()
    {
        DamageTaker[] units = [Dummy(3), Dummy(1)];
        Shoot(Beam(), units[0]);
        RunSeconds(0.3);
        units[1].Object.Position = new(1, 5);
        RunSeconds(2.5);

        Assert.Equal([30, 0], Losses(units));
    }

    [Fact]
    public void A_beam_without_a_target_warms_up_until_it_is_reset()
    {
        var beam = Beam().Place().Require<LaserBeamBaseCollider>();
        int stops = 0;
        beam.OnStopLaser += () => stops++;
        beam.warmupTime = 2;
        beam.actvieLaser();
        RunSeconds(1);
        // One second into a warm-up of 2 the beam shows half its length.
        Assert.Equal(0.5f, beam.NormalizeDisplayLaser, 0.02f);

        Assert.False(beam.IsCanHit(Dummy(0, 1)));
        beam.blockBy = LayerMask.None;
        Assert.True(beam.IsCanHit(Dummy(0, 2)));

        // Running on for a second proves that the warm-up does not resume after Reset and that
        // OnStopLaser is raised only once.
        beam.Reset();
        RunSeconds(1);
        Assert.Equal((0, 1), (beam.NormalizeDisplayLaser, stops));
    }

    /// <summary>
    /// Splash damage is 10 * 0.35 = 3.5, rounded to 4. The target takes it on top of the hit, 14 in
    /// all, the unit 0.5 away takes 4, and the one 2 away is outside the radius of 1. SceneQuit,
    /// sent while the arrow flies, leaves only the direct hit.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 14, 4, 0 })]
    [InlineData(true, new[] { 10, 0, 0 })]
    public void A_splash_hits_the_target_again_unless_the_scene_is_being_left(bool isLeaving, int[] losses)
    {
        DamageTaker[] units = [Dummy(2), Dummy(2.5f), Dummy(4)];
        Shoot(Shot(new BulletArrow(), new AoeDamage { radius = 1, aoeDamageRate = 0.35f }), units[0]);
        if (isLeaving)
            EventManager.TriggerEvent("SceneQuit");
        RunSeconds(1);

        Assert.Equal(losses, Losses(units));
    }

    /// <summary>
    /// The comparison is with exactly 1: a stat of 2 lets the effect through. The buff has to be in
    /// place before the shot lands.
    /// </summary>
    [Theory]
    [InlineData(StatType.ImmuBurn, 1, 0)]
    [InlineData(StatType.Invulnerable, 1, 0)]
    [InlineData(StatType.ImmuBurn, 2, 1)]
    public void Only_an_immunity_of_one_keeps_a_cast_effect_off(StatType stat, float value, int effects)
    {
        var target = Dummy(0);
        target.Require<CharacterStatComponent>().AddBuff([new(value, StatModType.Flat, stat, null)]);
        Shoot(ShotTemplates.Get("fire"), target);
        RunSeconds(0.1);

        Assert.Equal(effects, target.Require<StatusEffectManager>().activeEffects.Count);
    }

    /// <summary>
    /// After the first shot a burst that may change targets looks for a different unit. There is
    /// none, so it ends after one hit of 10 instead of three.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 10)]
    public void A_burst_that_may_change_targets_ends_on_a_lone_one(bool canChangeTarget, int loss)
    {
        var target = Dummy(2);
        Shooter(
                new AttackRanged
                {
                    maxShotNumber = 3,
                    shotInterval = 0.1f,
                    canChangeTarget = canChangeTarget,
                },
                InstantHit()
            )
            .Fire(target.Object);
        RunSeconds(1);

        Assert.Equal([loss], Losses(target));
    }

    /// <summary>
    /// TryAttack is called on every frame, so only the cooldown limits the rate. Three hits of 10
    /// mean that two cooldowns, at the buffed speed, ran out within 110 frames.
    /// </summary>
    [Fact]
    public void A_change_of_attack_speed_restarts_the_cooldown_at_the_new_pace()
    {
        var target = Dummy(2);
        var attack = Shooter(new AttackRanged(), InstantHit());
        attack.charStats.AddBuff([new(0.5f, StatModType.PercentMult, StatType.atkSpeed, null)]);
        for (var frame = 0; frame < 110; frame++)
        {
            attack.TryAttack(target.Object);
            RunFrames();
        }

        Assert.Equal([30], Losses(target));
    }

    [Fact]
    public void A_blow_deals_its_own_damage_and_a_sub_bullet_the_stat_around_the_attacker()
    {
        DamageTaker[] units = [Dummy(3), Dummy(0.5f)];
        var melee = new AttackMelee { damage = 3, charStats = Stats(damage: 3.5f) };
        new SceneObject("Brute").With(melee.charStats, melee).Place();
        melee.Fire(units[0].Object);
        RunSeconds(0.1);
        // With sub-bullets set, the second blow no longer applies the damage field: the first unit
        // stays at 3. The strike lands around the attacker instead and uses the stat, 3.5 rounded
        // to 4, on the unit at 0.5.
        melee.subBullets = [Shot(new BulletInstant { layerAllow = Enemies })];
        melee.Fire(units[0].Object);
        RunSeconds(1);

        Assert.Equal([3, 4], Losses(units));
    }

    static SceneObject Beam()
    {
        // The box begins at the beam's origin and reaches 10 along its axis, in line with
        // maxLaserSize. The same collider is both a component and colliderDamage, so the area that
        // hurts is the one in the scene.
        var area = new BoxCollider { Size = new(0.2f, 10), Offset = new(0, 5) };
        return Shot(
            area,
            new LaserBeamBaseCollider
            {
                colliderDamage = area,
                blockBy = Enemies,
                maxLaserSize = 10,
                hitCount = 3,
                pulseTime = 0.5f,
                canDealContactDmg = true,
            }
        );
    }
}
