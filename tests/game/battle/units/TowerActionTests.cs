/*
 * Tries the player's tools in a battle on the bare field of ArenaTest: barracks, tower skills,
 * spells and the panel that describes a unit. Presses on buttons are sent as UserUiClick events
 * that carry the pressed object, while TapField stands for a touch on the field itself. Skill
 * effects go through Cast, which places them around the origin and lets them act. Time is run by
 * hand between the steps, so each check depends on the delays and cooldowns set in its test.
 */
namespace Wallwright.Tests;

public sealed class TowerActionTests : ArenaTest
{
    [Fact]
    public void A_barracks_mans_its_rally_point_which_moves_within_range_and_is_sold_with_its_men()
    {
        var hud = Hud();
        var rally = new DefendPoint
        {
            defendPointPrefab = new SceneObject("Places").Holding(new("A"), new("B"), new("C")),
            defendFlagPrefab = new("Flag"),
        };
        var (idle, march) = (new AiStateIdle(), new AiStateMove());
        var tower = new Tower { range = new SceneObject("Range").Scaled(2) };
        var barracks = new DefendersSpawner
        {
            cooldown = 1,
            prefab = DummyTemplate(new AiBehavior { defaultState = idle }, idle, march),
            spawnPoint = new("Door"),
        };
        var move = new TowerActionMove { enabledIcon = new("Move") };
        new SceneObject("Place")
            .With(new BuildingPlace())
            .Holding(
                new SceneObject("Tower")
                    .With(tower, barracks, new Price { price = 7 })
                    .Holding(move.enabledIcon.With(move)),
                new SceneObject("Rally").With(rally)
            )
            .Place();
        // Four seconds at a cooldown of 1 leave time for more than two men, and the rally point
        // has three places, yet the barracks stops at two.
        RunSeconds(4);
        var defenders = rally.GetDefenderList();
        Assert.Equal(2, defenders.Count);

        EventManager.TriggerEvent("UserUiClick", move.Object);
        Assert.NotNull(World.Find("Flag"));
        // The tap is at 4 but the range is scaled to 2, so the rally point stops at 2, on the
        // edge, instead of refusing the order.
        TapField(4, 0);
        Assert.Equal(2, rally.Object.Position.X, 0.001f);
        Assert.All(defenders, defender => Assert.IsType<AiStateMove>(defender.Require<AiBehavior>().currentState));

        // Left with 1 of 100, the man has to be healed in full for his loss to read 0.
        defenders[0].Require<DamageTaker>().currentHitpoints = 1;
        Cast(new HealEffect { charStatComponent = Stats() }, tower);
        Assert.Equal([0], Losses(defenders[0].Require<DamageTaker>()));

        tower.SellTower(new("Empty"));
        RunFrames();
        // A price of 7 pays back 3: half, with the fraction dropped.
        Assert.Equal(3, hud.GetGold());
        Assert.DoesNotContain(defenders, defender => defender.Exists());
        Assert.NotNull(World.Find("Empty"));
    }

    [Fact]
    public void Strikes_fire_a_special_shot_at_all_in_range_or_at_one()
    {
        DamageTaker[] units = [Dummy(1), Dummy(2), Dummy(9)];
        // The tower's ordinary shot is an empty object that does no damage, so the losses come
        // from the two strikes alone.
        var tower = Shooter(new AttackRanged(), Shot()).Object.Add<Tower>();
        Cast(new FlurryStrikeEffect { bulletPrefab = InstantHit() }, tower);
        Cast(new SpecialStrikeEffect { bulletPrefab = InstantHit() }, tower);

        // The flurry takes 10 from both units within 3 of the origin, and the special strike
        // another 10 from one of them. The unit at 9 is out of reach.
        Assert.Equal([20, 10, 0], Losses(units));
    }

    [Fact]
    public void A_teleport_sends_an_enemy_back_along_its_path()
    {
        var path = WaypointLevelTests.Path(out var points);
        var patrol = new AiStatePatrol { path = path, destination = points[2] };
        var enemy = Dummy(2, 1, new AiBehavior { defaultState = patrol }, patrol);
        Cast(new TeleportEffect { teleportOffset = -2 }, SceneObject.Create("Tower").Add<Tower>());

        // Going back 2 from (2, 1) to (1, 0) fits a bend at (1, 1), one unit along each leg. The
        // enemy has passed back over that point, so it must head for it again.
        Assert.Equal((new Vector2(1, 0), points[1]), (enemy.Object.Position, patrol.destination));
    }

    [Fact]
    public void A_skill_button_counts_down_and_ignores_presses_meanwhile()
    {
        var button = SceneObject
            .Create("Skill")
            .Add(
                new TowerActionSkill
                {
                    cooldown = 3,
                    enabledIcon = new("On"),
                    cooldownIcon = new("Off"),
                    cooldownText = NewLabel(),
                }
            );
        EventManager.TriggerEvent("UserUiClick", button.Object);
        RunSeconds(1.5);
        // Were this press to start the count again, the text would read 3. With 1.5 seconds left
        // it reads 2, rounded up, and the next 1.6 seconds end the cooldown.
        EventManager.TriggerEvent("UserUiClick", button.Object);
        RunFrames();
        Assert.Equal("2", button.cooldownText.Text);

        RunSeconds(1.6);
        Assert.True(button.enabledIcon.ActiveSelf);
    }

    [Fact]
    public void A_spell_is_dropped_by_a_tap_on_the_hud_and_cast_by_one_on_the_field()
    {
        Hud();
        DamageTaker[] units = [Dummy(2, 2), Dummy(0)];
        var strike = new AirStrike { charStatComponent = Stats(), delaysBeforeDamage = [0.5f, 1] };
        var spell = new SceneObject("Spell").With(
            new UserActionIcon
            {
                userActionPrefab = Shot(strike),
                highlightIcon = new("Lit"),
                cooldownIcon = new("Off"),
                cooldownText = NewLabel(),
            }
        );
        var bar = new SceneObject("Spells");
        bar.With(
                new LevelManager { allowedSpells = [spell] },
                new SpawnPoint(),
                new SpellsManager { spellsFolder = bar }
            )
            .Place();
        RunFrames(2);
        // The icon is taken from the bar, which fills itself from the allowed spells in the two
        // frames before; the spell object above is only the template.
        var icon = bar.Children[0].Require<UserActionIcon>();

        EventManager.TriggerEvent("UserUiClick", icon.Object);
        // A click that carries no object is a tap on the HUD beside any button. It drops the
        // spell, and the icon is ready again at once.
        EventManager.TriggerEvent("UserUiClick");
        RunFrames();
        Assert.Equal((UserActionIcon.MyState.Active, null), (icon.myState, World.Find<AirStrike>()));

        EventManager.TriggerEvent("UserUiClick", icon.Object);
        TapField(2, 2);
        RunSeconds(1.6);
        Assert.Equal([10, 0], Losses(units));
        Assert.Equal("9", icon.cooldownText.Text);
    }

    [Fact]
    public void A_tapped_unit_is_described_until_the_next_tap()
    {
        Hud();
        var panel = InfoPanel();
        // The tag replaces the enemy tag that Dummy gave.
        Dummy(1, 1, new UnitInfo(), new AttackMelee { damage = 7 }).Object.Tag = Tags.UnitInfo;
        RunFrames();
        TapField(1, 1);
        Assert.Equal(("Dummy", "100", "7"), (panel.unitName.Text, panel.primaryText.Text, panel.secondaryText.Text));

        TapField(3, 3);
        Assert.False(panel.Object.ActiveSelf);
    }

    [Fact]
    public void A_tapped_shooter_is_described_by_the_damage_and_the_pace_that_its_stats_give_it_now()
    {
        Hud();
        var panel = InfoPanel();
        var attack = Shooter(new AttackRanged { cooldown = 2 }, InstantHit());
        attack.Object.With(new UnitInfo()).Tag = Tags.UnitInfo;
        RunFrames();
        // Changed after the unit has been running, so the panel must work out its figures at the
        // tap. A pace of 1 fits the cooldown of 2 times an atkSpeed of 0.5; unchanged stats would
        // give 2.
        attack.charStats.AddStatModified(new(-0.5f, StatModType.Flat, StatType.atkSpeed, null));
        TapField(0.5f, 0.5f);

        Assert.Equal(("1", "10"), (panel.primaryText.Text, panel.secondaryText.Text));
    }

    static ShowInfo InfoPanel() =>
        SceneObject
            .Create("Info")
            .Add(
                new ShowInfo
                {
                    unitName = NewLabel(),
                    primaryText = NewLabel(),
                    secondaryText = NewLabel(),
                    primaryIcon = new SceneObject("Icon").Add<Image>(),
                    secondaryIcon = new SceneObject("Icon").Add<Image>(),
                }
            );

    /// <summary>
    /// The same collider is handed to the effect and put on its object, so the reach is 3 around
    /// the origin wherever the tower stands. Placing the effect is all that sets it off; the 0.2
    /// seconds let it act before the caller checks.
    /// </summary>
    void Cast(TowerSkillEffect effect, Tower tower)
    {
        (effect.tower, effect.radiusCollider) = (tower, new() { Radius = 3 });
        new SceneObject("Skill").With(effect.radiusCollider, effect).Place();
        RunSeconds(0.2);
    }
}
