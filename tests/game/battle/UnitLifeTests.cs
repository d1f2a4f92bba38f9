/*
 * Follows a monster through hits, status effects, death and a second life from the pool, and tries
 * the parts that can be attached to a unit. The constructor sets up the event bus, a template and
 * the pool, then draws the unit that the tests work on. Hit deals a fixed amount, while TakeHit
 * and the burns work from the attacker's damage of 10. Events and callbacks are noted in one list,
 * in the order in which they arrive.
 */
namespace Wallwright.Tests;

public sealed class UnitLifeTests : GameTest
{
    readonly List<string> heard = [];
    readonly CharacterStatComponent attacker = new() { stats = { [StatType.damage] = new(10) } };
    readonly DamageTaker unit;

    public UnitLifeTests()
    {
        // The bus has to exist before the listeners are added, or they would not be heard.
        SceneObject.Create("Events").Add<EventManager>();
        foreach (string name in (string[])["UnitDie", "UnitKilled", "Defeat"])
            EventManager.StartListening(name, (_, _) => heard.Add(name));

        // A full bar is 2 wide, so the tests expect a width of 2 * left / 100.
        var bar = new SceneObject("Bar").Scaled(2, 1);
        // The same speed of 2 is given to the PathAgent below, and the speed tests count from it.
        var sheet = new StatSO { listStats = [new() { statType = StatType.moveSpeed, baseValue = 2 }] };
        var template = new SceneObject("Monster")
            .Holding(bar)
            .With(
                new Rig(),
                new CircleCollider(),
                new PathAgent { MaxSpeed = 2 },
                new CharacterStatComponent { statSettings = sheet, unitType = UnitType.Enemy },
                new StatusEffectManager(),
                new DamageTaker
                {
                    healthBar = bar,
                    monsterVariable = new() { Value = new() { prefabTag = PrefabTag.E_001 } },
                }
            );
        SceneObject
            .Create("Pool")
            .Add(new ObjectPoolManager { items = [new() { tag = PrefabTag.E_001, objectToPool = template }] });
        unit = FromPool();
    }

    StatusEffectManager Effects => unit.Require<StatusEffectManager>();
    /// <summary>
    /// Reads the speed that the unit really walks at, which slows and buffs change.
    /// </summary>
    float Speed => unit.Require<PathAgent>().MaxSpeed;

    /// <summary>
    /// Halves go to the even number: 2.5 takes 2 and 3.5 takes 4. A hit of 99.6 counts as 100 and
    /// kills, and a negative one changes nothing.
    /// </summary>
    [Theory]
    [InlineData(99.4f, 1)]
    [InlineData(99.6f, 0)]
    [InlineData(2.5f, 98)]
    [InlineData(3.5f, 96)]
    [InlineData(-3, 100)]
    public void A_hit_is_rounded_and_shown_on_the_bar(float amount, int left)
    {
        RunFrames();

        Hit(amount);

        Assert.Equal((left, left == 0), (unit.currentHitpoints, unit.IsDead));
        Assert.Equal(2 * left / 100f, unit.healthBar?.LocalScale.X);
    }

    [Fact]
    public void A_unit_says_it_is_gone_once_whether_it_is_pooled_or_destroyed()
    {
        unit.Object.SetActive(false);
        RunFrames();
        unit.Object.SetActive(true);
        unit.Object.Destroy();
        RunFrames();

        // One UnitDie comes from being switched off and one from being destroyed. Destroying an
        // active unit must not report it twice.
        Assert.Equal(["UnitDie", "UnitDie"], heard);
    }

    [Fact]
    public void The_base_falls_once_and_stays()
    {
        // This alignment makes the unit the base, whose fall is reported as Defeat instead of a
        // kill.
        unit.alignmentDefender.objectReference = new SimpleAlignment { isAlta = true };

        Hit(100);
        Hit(100);

        Assert.Equal(["Defeat"], heard);
        // Unlike a monster, the fallen base is not switched off.
        Assert.True(unit.Object.IsActive);
    }

    [Fact]
    public void A_hit_darkens_the_figure_for_a_moment_and_a_unit_pooled_in_mid_flash_comes_back_in_its_colour()
    {
        var figure = unit.Require<Rig>();
        var colour = figure.Color;
        RunFrames();

        unit.TakeHit(attacker, null, 1);
        // 0.1 seconds is within the flash, and 0.3 is past its end.
        RunSeconds(0.1);
        Assert.True(figure.Color.R < colour.R, $"{figure.Color} is no darker than {colour}");
        RunSeconds(0.2);
        Assert.Equal(colour, figure.Color);

        unit.TakeHit(attacker, null, 1);
        RunSeconds(0.1);
        unit.Object.SetActive(false);
        // No frame runs after the unit is switched off, so the colour must come back in that very
        // call.
        Assert.Equal(colour, figure.Color);
    }

    [Fact]
    public void Hits_by_the_formula_their_flashes_and_a_burns_ticks_allocate_nothing_once_warm()
    {
        // With so many hit points neither the volleys nor the burn can kill the unit while it is
        // measured.
        unit.UpdateHitPoints(1_000_000);
        // Ticks every 0.1 seconds and outlasts the test, so that ticks fall within the measured
        // frames.
        var burn = new DOTEffectSO { duration = 1000, tickInterval = 0.1f };
        Effects.ApplyEffect(burn, attacker, unit);
        RunFrames();

        Allocations.AssertNoneOnceWarm(Volley);

        void Volley()
        {
            for (int i = 0; i < 60; i++)
            {
                unit.TakeHit(attacker, null, 1);
                RunFrames();
            }
        }
    }

    [Fact]
    public void A_burn_ticks_with_the_damage_that_its_source_had_at_first()
    {
        Effects.ApplyEffect(new DOTEffectSO { duration = 3, tickInterval = 1 }, attacker, unit);
        attacker.stats[StatType.damage].baseValue = 50;

        RunSeconds(4);

        // Three ticks of 10 leave 70. The damage was taken when the burn was applied, so the later
        // 50 does not count.
        Assert.Equal(70, unit.currentHitpoints);
        Assert.Empty(Effects.activeEffects);
    }

    [Fact]
    public void Slows_do_not_stack_and_the_speed_comes_back_when_the_last_one_ends()
    {
        Effects.ApplyEffect(new SlowEffectSO { duration = 1 }, attacker, unit);
        RunFrames();
        Effects.ApplyEffect(new SlowEffectSO { duration = 3, slowMultiplier = 0.25f }, attacker, unit);
        RunFrames();
        Effects.ApplyEffect(new SpeedBuffEffectSO { duration = 2 }, attacker, unit);

        RunSeconds(0.5);
        // The buff was applied last and rules alone: 2 * 1.5 = 3, although both slows are still
        // running.
        Assert.Equal(3, Speed);
        RunSeconds(1);
        // The first slow has ended by now, and its end must not reset the speed under the buff.
        Assert.Equal(3, Speed);
        RunSeconds(1);
        // The buff is over, and the second slow, still running, gives 2 * 0.25.
        Assert.Equal(0.5f, Speed);
        RunSeconds(1);
        Assert.Equal(2, Speed);
    }

    [Fact]
    public void A_monster_killed_by_an_effect_starts_its_next_life_whole_but_for_its_modifiers()
    {
        var stats = unit.Require<CharacterStatComponent>();
        // A runtime modifier belongs to the unit and not to one life, so the 7 must still be there
        // at the end.
        stats.AddStatModRuntime(new(7, StatModType.Flat, StatType.damage, null));
        var flame = new SceneObject("Flame");
        Effects.ApplyEffect(
            new DOTEffectSO
            {
                duration = 9,
                tickInterval = 9,
                vfxPrefab = flame,
            },
            attacker,
            unit
        );
        Effects.ApplyEffect(new SlowEffectSO { duration = 9, vfxPrefab = flame }, attacker, unit);
        // Leaves 5 hit points, which the burn's first tick of 10 takes within the next few frames.
        Hit(95);
        RunFrames(4);

        // The unit is dead by now. Effects applied to it here and below must not follow it into
        // its next life.
        Effects.ApplyEffect(new SlowEffectSO { duration = 9, damageType = new() }, attacker, unit);
        RunFrames();
        Effects.ApplyEffect(new SlowEffectSO { duration = 9 }, attacker, unit);
        Assert.Equal(["UnitKilled", "UnitDie"], heard);
        // The pool hands out the very same object, so whatever the last life left behind would
        // show up below.
        Assert.Same(unit, FromPool());
        RunFrames();

        Assert.Equal((100, 2, 7), (unit.currentHitpoints, Speed, stats.GetStatValue(StatType.damage)));
        Assert.Equal(Color.White, unit.Require<Rig>().Color);
        Assert.True(unit.Require<Collider>().Enabled && unit.Require<PathAgent>().CanMove);
        Assert.Empty(Effects.activeEffects);
        Assert.Null(unit.Object.Find("Flame"));
    }

    [Fact]
    public void A_death_does_not_take_back_a_visual_that_another_unit_wears_by_then()
    {
        var other = FromPool();
        var burn = new DOTEffectSO
        {
            duration = 1,
            tickInterval = 9,
            vfxPrefab = new("Flame"),
        };
        Effects.ApplyEffect(burn, attacker, unit);
        // The burn has run out on the first unit, so its flame is free to be worn again.
        RunSeconds(1.1);
        other.Require<StatusEffectManager>().ApplyEffect(burn, attacker, other);

        // The first unit dies after it gave up the flame; clearing up its visuals must not reach
        // the one on the other unit.
        Hit(100);

        // Inactive objects are left out because a flame that was taken back would only be switched
        // off.
        Assert.NotNull(other.Object.Find("Flame", includeInactive: false));
    }

    [Fact]
    public void A_watcher_adds_its_effect_for_every_low_hit_and_a_shield_counts_its_hits()
    {
        unit.Object.Add(
            new HPThresholdWatcher
            {
                target = Effects,
                effectSO = new SpeedBuffEffectSO { duration = 9 },
            }
        );
        RunFrames();
        // Leaves 31, just above the watcher's limit; the next two hits reach 30 and 29 and add one
        // effect each.
        Hit(69);
        Assert.Empty(Effects.activeEffects);
        Hit(1);
        Hit(1);
        RunFrames();
        // Two buffs are active, yet the speed is 2 * 1.5 and not raised twice.
        Assert.Equal((2, 3), (Effects.activeEffects.Count, Speed));

        Effects.ApplyEffect(new InvulnerableEffectSO { duration = 9 }, null, unit);
        // Asking uses up the shield: of eight questions the first five are answered with yes. A
        // call to IsInvulnerable is therefore not a harmless look.
        Assert.Equal(5, Enumerable.Range(0, 8).Count(_ => Effects.IsInvulnerable()));
    }

    [Fact]
    public void A_boss_bar_carries_the_overflow_across_its_layers_and_drains_the_front_one()
    {
        var bar = new MultiLayerHP
        {
            evenLayerRenderer = new(),
            oddLayerRenderer = new(),
            layerText = new(),
        };
        new SceneObject("Bar")
            .With(bar, bar.layerText)
            .Holding(
                new SceneObject("Even").With(bar.evenLayerRenderer),
                new SceneObject("Odd").With(bar.oddLayerRenderer)
            )
            .Place();
        bar.SetHp(1000);

        bar.TakeDamage(350);
        // 650 of 1000 are left in layers of 100, so the seventh is in front and half full. Seven
        // is odd, so the odd renderer shrinks while the even one behind it stays full.
        Assert.Equal(
            ("7", 0.5f, 1),
            (bar.layerText.Text, bar.oddLayerRenderer.Object.LocalScale.X, bar.evenLayerRenderer.Object.LocalScale.X)
        );
        bar.TakeDamage(649);
        // A single hit point still counts as layer 1; only zero reads as defeated.
        Assert.Equal("1", bar.layerText.Text);
        bar.TakeDamage(1);
        Assert.Equal("Defeated", bar.layerText.Text);
    }

    /// <summary>
    /// The order is the height times minus ten, without its fraction: 2.35 gives -23.
    /// </summary>
    [Theory]
    [InlineData(2.35f, -23)]
    [InlineData(-2.35f, 23)]
    public void A_unit_that_stands_lower_is_drawn_further_in_front(float y, int order)
    {
        SpriteRenderer figure = new();
        new SceneObject("Unit").At(0, y).With(figure, new AutoSortingOrder()).Place();
        // Gives AutoSortingOrder time to set the order.
        RunSeconds(0.1);

        Assert.Equal(order, figure.SortingOrder);
    }

    [Fact]
    public void Only_a_shot_flashes_a_unit_but_any_contact_restarts_the_wait()
    {
        var hitbox = unit.Object.Add<HitboxNormal>();
        // Stands far from the unit, so that only the direct calls below count as contacts.
        var shot = SceneObject.Create("Shot").At(9, 9).Tagged("Bullet").Add<CircleCollider>();
        var figure = unit.Require<Rig>();
        RunSeconds(0.2);

        // This contact is no bullet and does not flash, but it starts the wait again, so the shot
        // right after it does nothing either.
        hitbox.OnTriggerEnter(unit.Require<Collider>());
        hitbox.OnTriggerEnter(shot);
        Assert.Equal(Color.Clear, figure.Flash);
        RunSeconds(0.2);
        // The 0.2 seconds since the last contact are enough for a shot to flash again.
        hitbox.OnTriggerEnter(shot);
        Assert.Equal(0.4f, figure.Flash.A);
        RunSeconds(0.3);
        Assert.Equal(Color.Clear, figure.Flash);
    }

    [Fact]
    public void Wrapped_health_follows_its_stat_and_ignores_hits_in_the_window_after_one()
    {
        var stats = unit.Require<CharacterStatComponent>();
        stats.stats[StatType.maxHp] = new(100);
        var health = unit.Object.Add(
            new HealthManager
            {
                immortalManager = unit.Object.Add<ImmortalManager>(),
                flickerManager = unit.Object.Add<FlickerManager>(),
            }
        );
        health.died += _ => heard.Add("died");
        health.removed += _ => heard.Add("removed");
        health.Init(stats);

        health.TakeDamage(30, default, null, new());
        // Falls into the window after the first hit and costs nothing.
        health.TakeDamage(30, default, null, new());
        Assert.NotEqual(Color.Clear, unit.Require<Rig>().Flash);
        RunSeconds(1.1);
        health.TakeDamage(30, default, new SimpleAlignment(), new());
        stats.AddStatModRuntime(new(50.9f, StatModType.Flat, StatType.maxHp, null));
        // Only the first hit landed, leaving 70. The maximum grows from 100 to 150.9, cut to 150,
        // and the current health rises by the same 50 to 120.
        Assert.Equal((120, 150), (health.configuration.CurrentHealth, health.MaxHp));

        health.Kill();
        // Death is announced before removal, and each only once.
        Assert.Equal(["died", "removed"], heard);
    }

    [Fact]
    public void A_unit_passes_its_events_to_its_stats_while_it_listens()
    {
        var stats = unit.Object.Add<RecordingStats>();
        var events = unit.Object.Add<CharacterEvents>();
        var listener = unit.Object.Add(new CharacterEventsListener { characterEvents = events, charStats = stats });

        events.ActionSpawned();
        events.ActionHit();
        // From here on the listener passes nothing on, so the death below is not recorded.
        listener.Enabled = false;
        events.ActionDied();

        Assert.Equal([ActionCanSub.Spawned, ActionCanSub.Hit], stats.Triggers);
    }

    [Fact]
    public void A_damage_event_shows_its_number_from_the_first_set_unless_it_is_zero()
    {
        var numbers = SceneObject
            .Create("Numbers")
            .Add(
                new Vuvedi.FeatureManager.DamageTextManager
                {
                    configs = [new() { normalDamage = Scenes.Effects.DamageNumber }],
                }
            );

        // A damage of zero shows nothing; otherwise Single below would find two numbers.
        numbers.OnEvent(DamageSpawnEvent.GetInstance(default, new()));
        numbers.OnEvent(DamageSpawnEvent.GetInstance(default, new() { damageAmount = 12, isCritical = true }));

        Assert.Equal("12", Assert.Single(World.FindAll<FloatingNumber>()).Text);
    }

    [Fact]
    public void A_wrapped_action_is_played_for_the_wrappers_owner()
    {
        var text = new SpawnTextFx { textDisplayPrefab = Scenes.Effects.DamageNumber.Object };
        var player = unit.Object.Add<FeedbackPlayer>();
        // The text action sits inside the wrapper and is never added to the player itself, so the
        // wrapper has to hand the owner on.
        player.Add(new WrapMultiGameAction { gameActions = [text, new DebugDrawLine()] });

        player.Play();

        Assert.Same(player, text.Owner);
        Assert.Same(Scenes.Effects.DamageNumber, text.DmgPrefab);
    }

    static DamageTaker FromPool()
    {
        var taker = ObjectPoolManager.Instance.GetObjectFromPool(PrefabTag.E_001).Require<DamageTaker>();
        // Sets the hit points on each draw, so the tests can count down from 100 in a second life
        // too.
        taker.UpdateHitPoints(100);
        return taker;
    }

    /// <summary>
    /// Hands over a finished amount, so neither the attacker's stats nor the damage formula plays a
    /// part.
    /// </summary>
    void Hit(float amount) => unit.TakeDamage(new() { damageAmount = amount });

    /// <summary>
    /// Notes the triggers instead of acting on them, which shows what the listener passed on and in
    /// which order.
    /// </summary>
    sealed class RecordingStats : CharacterStatComponent
    {
        public List<ActionCanSub> Triggers { get; } = [];

        public override void EventTriggered(ActionCanSub actionTrigger) => Triggers.Add(actionTrigger);
    }
}
