/*
 * Checks how units pick targets, switch AI states, carry timed effects, heal and animate, by
 * building small scenes in code and stepping simulated time. Dummies from the base class serve as
 * targets, and RunSeconds or RunFrames moves the world on, so what a test asserts depends on how
 * long it has run before. The expected values come from fields such as target, currentState and
 * speed, or from Losses, which reports lost hitpoints. Two private subclasses at the end replace
 * sprite lookup and event hooks, so that the animation and player state bases can be observed
 * directly.
 */
namespace Wallwright.Tests;

public sealed class UnitAiTests : ArenaTest
{
    /// <summary>
    /// The second dummy starts at 9 and then moves to 0.5, nearer than the first at -1. The hero
    /// must still hold the first target, so being closer is no reason to switch. A Body scale of -1
    /// means facing left and 1 means facing right.
    /// </summary>
    [Fact]
    public void A_hero_faces_one_target_until_it_is_gone_takes_the_next_and_then_rests()
    {
        DamageTaker[] units = [Dummy(-1), Dummy(9)];
        var hero = Template.Get("Prefabs/Heroes/archer").Spawn();
        var (ai, attacking) = (hero.Require<AiBehavior>(), hero.Require<AiStateAttack>());
        RunSeconds(0.1);
        units[1].Object.Position = new(0.5f, 0);
        RunSeconds(0.1);
        Assert.Equal((units[0].Object, -1), (attacking.target, hero.Find("Body")?.LocalScale.X));

        // Deactivating the target counts as losing it, just as leaving reach does below, so the
        // hero turns to the dummy at 0.5 and its Body flips to 1.
        units[0].Object.SetActive(false);
        RunSeconds(0.2);
        Assert.Equal((units[1].Object, 1), (attacking.target, hero.Find("Body")?.LocalScale.X));

        // At 20 the last target is out of reach while still active, and with nobody else to take,
        // the AI has to fall back to the idle state.
        units[1].Object.Position = new(20, 0);
        RunSeconds(0.2);
        Assert.IsType<AiStateIdle>(ai.currentState);
    }

    /// <summary>
    /// The dummy at 0.3 lies inside both trigger areas, the small melee circle and the ranged one
    /// of radius 3. The exact total of 3 is the proof: a shot landing on top of the blows would
    /// push the loss above it.
    /// </summary>
    [Fact]
    public void A_target_in_melee_reach_is_not_shot_at_any_more()
    {
        var target = Dummy(0.3f);
        var stats = Stats();
        var ranged = new AttackRanged
        {
            charStats = stats,
            arrowPrefab = InstantHit(),
            firePoint = new("RangedAttack"),
        };
        var attacking = new AiStateAttack();
        new SceneObject("Guard")
            .With(stats, new AiBehavior { defaultState = attacking }, attacking)
            .Holding(
                new SceneObject("MeleeAttack").With(
                    new CircleCollider(),
                    new AiTriggerCollider { tags = [Tags.Enemy] },
                    new AttackMelee { charStats = stats }
                ),
                ranged.firePoint.With(
                    new CircleCollider { Radius = 3 },
                    new AiTriggerCollider { tags = [Tags.Enemy] },
                    ranged
                )
            )
            .Place();
        RunSeconds(2.5);

        Assert.Equal([3], Losses(target));
    }

    [Fact]
    public void A_self_aiming_area_keeps_its_target_when_another_unit_leaves()
    {
        DamageTaker[] units = [Dummy(1), Dummy(2)];
        var ranged = new AttackRanged { charStats = Stats(), arrowPrefab = InstantHit() };
        var area = new AiTriggerColliderAuto { rangedAttack = ranged, tags = [Tags.Enemy] };
        ranged.firePoint = new SceneObject("RangedAttack")
            .With(ranged.charStats, new CircleCollider { Radius = 3 }, ranged, area)
            .Place();
        RunSeconds(0.1);
        var target = area.target;
        Assert.NotNull(target);

        // Either dummy may have been chosen, so the test moves whichever was not. Checking after
        // each of six frames catches a target that is dropped for a moment and then found again.
        units.First(unit => unit.Object != target).Object.Position = new(9, 0);
        for (int frame = 0; frame < 6; frame++)
        {
            RunFrames();
            Assert.Same(target, area.target);
        }

        // The other dummy is already at 9 and this one goes to -9, both beyond the radius of 3, so
        // nothing is left to aim at and target must become null.
        target!.Position = new(-9, 0);
        RunSeconds(0.1);
        Assert.Null(area.target);
    }

    [Fact]
    public void A_foreign_state_leads_to_the_default_one_and_a_unit_without_states_says_so()
    {
        var (idle, move) = (new AiStateIdle(), new AiStateMove());
        var ai = new SceneObject("Unit")
            .With(new AiBehavior { defaultState = idle }, idle, move)
            .Place()
            .Require<AiBehavior>();
        // This unit has an AiBehavior but no state component. It is there only to produce the log
        // entry that the last assertion looks for.
        SceneObject.Create("Mindless").Add<AiBehavior>();
        RunFrames();
        ai.ChangeState(move);
        // A null state is ignored: move stays enabled and idle stays disabled. A state owned by
        // another object is treated differently below and sends the unit to its defaultState.
        ai.ChangeState(null);
        Assert.Equal((false, true), (idle.Enabled, move.Enabled));

        ai.ChangeState(SceneObject.Create("Other").Add<AiStateIdle>());
        Assert.Same(idle, ai.currentState);
        Assert.Contains(Logged, entry => entry.Message == "No AI states found");
    }

    /// <summary>
    /// The third argument of AddEffect is the duration. Stuns of 1 and 2 seconds start together, so
    /// at 1.5 the first has run out while the second still holds the unit, and at 2.1 it can move
    /// again.
    /// </summary>
    [Fact]
    public void Overlapping_stuns_end_with_the_last_and_pooling_undoes_every_effect()
    {
        var unit = Dummy(0, 0, new PathAgent(), new NavAgent(), new EffectControl());
        var (effects, agent, nav) = (
            unit.Require<EffectControl>(),
            unit.Require<PathAgent>(),
            unit.Require<NavAgent>()
        );
        effects.AddEffect("Stun", 1, 1, null);
        effects.AddEffect("Stun", 2, 2, null);
        RunSeconds(1.5);
        Assert.False(agent.CanMove);
        RunSeconds(0.6);
        Assert.True(agent.CanMove);

        // Both effects would last 9 seconds, so only the deactivation can end them. Afterwards the
        // agents are enabled, speed is back at 1 and the Stars child is gone, which keeps a pooled
        // unit from carrying effects into its next use.
        effects.AddEffect("Stun", 1, 9, new("Stars"));
        effects.AddEffect("Speed", -0.5f, 9, null);
        unit.Object.SetActive(false);
        RunFrames();
        Assert.Equal((true, true, 1f, 0), (agent.Enabled, nav.Enabled, nav.speed, unit.Object.Children.Count));
    }

    /// <summary>
    /// A modifier m multiplies the base speed by 1 + m, and an identical one counts once. Base 2
    /// with +2 twice and -1 gives 2 * 3 * 0 = 0; when the -1 expires it gives 2 * 3 = 6, where
    /// counting the duplicate would give 18.
    /// </summary>
    [Fact]
    public void Speed_is_the_product_of_the_distinct_running_modifiers()
    {
        var unit = Dummy(0, 0, new NavAgent { speed = 2 }, new EffectControl());
        var (effects, nav) = (unit.Require<EffectControl>(), unit.Require<NavAgent>());
        effects.AddConstantEffect("Speed", 2, null);
        effects.AddConstantEffect("Speed", 2, null);
        effects.AddEffect("Speed", -1, 1, null);
        Assert.Equal(0, nav.speed);
        RunSeconds(1.1);
        Assert.Equal(6, nav.speed);

        Assert.True(effects.RemoveEffects("Speed"));
        RunSeconds(0.1);
        Assert.Equal((2, false), (nav.speed, effects.HasActiveEffect("Speed")));
    }

    [Fact]
    public void A_unit_speeds_up_while_it_is_alone()
    {
        var boost = new AloneSpeedUp();
        var nav = Dummy(0, 0, new NavAgent(), new EffectControl(), boost, new AiTriggerAlone { receivers = [boost] })
            .Require<NavAgent>();
        RunSeconds(1.2);
        Assert.Equal(3, nav.speed);

        Dummy(0.1f);
        RunSeconds(0.1);
        Assert.Equal(1, nav.speed);
    }

    /// <summary>
    /// With 5 points a heal, the area healer restores both units: the loss of 2 stops at full
    /// health instead of going over it, and 10 becomes 5. The single healer treats only the first
    /// unit within the second, so the other still lacks 10.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 5 })]
    [InlineData(false, new[] { 0, 10 })]
    public void Healers_treat_all_around_them_or_one_a_cooldown(bool isArea, int[] losses)
    {
        DamageTaker[] units = [Dummy(1), Dummy(-1)];
        (units[0].currentHitpoints, units[1].currentHitpoints) = (Health - 2, Health - 10);
        var area = new CircleCollider { Radius = 2 };
        Healer healer = isArea ? new AoeHeal { radius = area } : new Heal();
        (healer.healAmount, healer.charStatComponent) = (5, Stats());
        new SceneObject("Healer").With(area, healer).Place();
        RunSeconds(1);

        Assert.Equal(losses, Losses(units));
    }

    [Fact]
    public void A_hurt_unit_clouds_its_group_and_not_again_during_the_cooldown()
    {
        var cloud = new SceneObject("Cloud").Add<Clouded>();
        var unit = Dummy(0, 0, new CloudOnDamage { cloudPrefab = cloud, duration = 1 });
        var neighbour = Dummy(0.5f).Require<Collider>();
        unit.isTrigger = true;
        unit.TakeDamage(new() { damageAmount = 1 });
        RunSeconds(0.5);
        Assert.False(neighbour.Enabled);

        // By now 1.5 seconds have passed since the first hit and the cloud of 1 second is over.
        // The second hit falls into the cooldown, so the neighbour's collider must stay enabled.
        RunSeconds(1);
        unit.TakeDamage(new() { damageAmount = 1 });
        RunSeconds(0.1);
        Assert.True(neighbour.Enabled);
    }

    [Fact]
    public void A_frame_animation_reports_its_blow_and_its_end_unless_it_is_replaced()
    {
        List<(AnimationEvent, Sprite?)> heard = [];
        var frames = Art.InFolder("heroes")[..6];
        var animation = new GivenFrames(frames) { spriteRenderer = new(), attackFrameIndex = 3 };
        // The second call replaces the first before any frame has run, so its callback must stay
        // silent; otherwise both events would be heard twice. The callback records the sprite
        // shown at that moment, which ties the blow to frame 3 and the end to the last frame, 5.
        for (var play = 0; play < 2; play++)
            animation.PlayAnimation(
                AnimationState.Attack,
                false,
                0.1f,
                (_, what) => heard.Add((what, animation.spriteRenderer.Sprite))
            );
        RunSeconds(1);

        Assert.Equal(
            [(AnimationEvent.EventTriggerAttack, frames[3]), (AnimationEvent.EventAnimationEnd, frames[5])],
            heard
        );
    }

    [Fact]
    public void A_state_stops_listening_when_it_is_left_and_when_it_is_destroyed()
    {
        var state = SceneObject.Create("Player").Add<ListeningState>();
        state.OnEnter();
        EventManager.TriggerEvent("Shot");
        state.OnExit();
        EventManager.TriggerEvent("Shot");
        state.OnEnter();
        // Destroying the object without OnExit must also unsubscribe. The frame after it lets the
        // destruction take effect before the last event, so Heard stays at the 1 from the first.
        state.Object.Destroy();
        RunFrames();
        EventManager.TriggerEvent("Shot");

        Assert.Equal(1, state.Heard);
    }

    [Fact]
    public void Reloading_stops_the_reload_under_way()
    {
        static IEnumerator<Wait> Slowly()
        {
            yield return Wait.Seconds(9);
        }

        var state = SceneObject.Create("Player").Add<Vexa.Player.ReloadState>();
        // The routine would wait 9 seconds and no frame is run after Reload, so IsDone can only
        // come from Reload stopping what reloadCoroutine holds.
        var running = state.reloadCoroutine = state.StartRoutine(Slowly());
        state.Reload();

        Assert.True(running.IsDone);
    }

    sealed class GivenFrames(List<Sprite> frames) : AnimationController
    {
        protected override List<Sprite> FramesOf(AnimationState state) => frames;
    }

    sealed class ListeningState : Vexa.Player.PlayerState
    {
        public int Heard { get; private set; }

        protected override void AddListeners() => EventManager.StartListening("Shot", Hear);

        protected override void RemoveListeners() => EventManager.StopListening("Shot", Hear);

        void Hear(SceneObject? obj, string? param) => Heard++;
    }
}
