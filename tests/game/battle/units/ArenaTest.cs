/*
 * Builds small fights from bare objects, without loading a real battle. Templates such as
 * DummyTemplate and Shot stay out of the world until something places or fires them, while Dummy
 * and Shooter place theirs at once. A test then lets time run and reads the damage through Losses,
 * or the events through Hear. The constructor creates the event bus and the camera first, since
 * listening and tapping go through them.
 */
namespace Wallwright.Tests;

/// <summary>An empty field with the battle's bus, and dummies to shoot at.</summary>
public abstract class ArenaTest : GameTest
{
    protected const int Health = 100;

    protected ArenaTest()
    {
        SceneObject.Create("Events").Add<EventManager>();
        SceneObject.Create("Camera").Add<Camera>();
    }

    protected static LayerMask Enemies => LayerMask.Of("Enemy");

    /// <summary>
    /// Makes a new component on each call, so a modifier put on one unit does not reach another.
    /// With the defaults, one plain hit costs a dummy 10 of its 100.
    /// </summary>
    protected static CharacterStatComponent Stats(float damage = 10, float penetration = 2, float lifeTime = 3) =>
        new()
        {
            unitType = UnitType.Enemy,
            statSettings = new()
            {
                listStats =
                [
                    new() { statType = StatType.damage, baseValue = damage },
                    new() { statType = StatType.penetration, baseValue = penetration },
                    new() { statType = StatType.bulletLifeTime, baseValue = lifeTime },
                    new() { statType = StatType.atkSpeed, baseValue = 1 },
                ],
            },
        };

    protected static SceneObject DummyTemplate(params Component[] extras) =>
        new SceneObject("Dummy")
            .Tagged(Tags.Enemy)
            .OnLayer("Enemy")
            .With(
                Stats(),
                new CircleCollider { Radius = 0.2f },
                new StatusEffectManager(),
                new DamageTaker { hitpoints = Health }
            )
            .With(extras);

    protected static DamageTaker Dummy(float x, float y = 0, params Component[] extras) =>
        DummyTemplate(extras).At(x, y).Place().Require<DamageTaker>();

    /// <summary>
    /// Keeps the order of its arguments and gives full minus current health, so an unhurt or fully
    /// healed unit counts as 0.
    /// </summary>
    protected static int[] Losses(params DamageTaker[] units) =>
        [.. units.Select(unit => unit.hitpoints - unit.currentHitpoints)];

    protected static SceneObject Shot(params Component[] parts) => new SceneObject("Shot").With(parts);

    protected static SceneObject InstantHit() => Shot(new BulletInstantSingleTarget { delaysBeforeDamage = [0] });

    /// <summary>Places a unit at the origin that has this attack and no mind of its own.</summary>
    protected static T Shooter<T>(T attack, SceneObject shot)
        where T : AttackRanged
    {
        attack.firePoint = new("Shooter");
        attack.arrowPrefab = shot;
        attack.charStats = Stats();
        attack.layerAllow = Enemies;
        // The attack sits on its own fire point, so shots start at the unit itself. It shares its
        // stats component with the unit, and its fields are filled before the unit is placed.
        attack.firePoint.With(attack.charStats, new CircleCollider { Radius = 5 }, attack).Place();
        return attack;
    }

    protected static void Shoot(SceneObject shot, DamageTaker target) =>
        Shooter(new AttackRanged(), shot).ShotBullet(target.Object, shot);

    /// <summary>A list that fills with the events of those names, each with its text if it has one.</summary>
    protected static List<string> Hear(params string[] names)
    {
        // The caller gets the same list that the listeners fill, so events raised after the call
        // still show up in it.
        List<string> heard = [];
        foreach (var name in names)
            EventManager.StartListening(name, (_, text) => heard.Add(name + text));
        return heard;
    }

    protected static Label NewLabel() => new SceneObject("Text").Add<Label>();

    protected static UiManager Hud() =>
        SceneObject
            .Create("Hud")
            .Add(
                new UiManager
                {
                    startScreen = new("Start"),
                    pauseMenu = new("Pause"),
                    defeatMenu = new("Defeat"),
                    victoryMenu = new("Victory"),
                    levelUI = new("Controls"),
                    buildScreen = new("Bar"),
                    goldAmount = NewLabel(),
                    defeatAttempts = NewLabel(),
                    menuDisplayDelay = 1000,
                }
            );

    protected void TapField(float x, float y)
    {
        // Converts field units to screen pixels, because input is fed in pixels. The two frames
        // afterwards let the tap be handled before the caller checks its effect.
        var point = World.Find<Camera>()?.WorldToScreen(new(x, y)) ?? default;
        Input.Feed(InputEvent.PointerDown(point));
        Input.Feed(InputEvent.PointerUp(point));
        RunFrames(2);
    }
}
