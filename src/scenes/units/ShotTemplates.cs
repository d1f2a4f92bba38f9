/*
 * Registers projectile builders under Prefabs/Shots, where Get finds them again by the same short
 * name. Define(hero) asks FormsOf for the forms of the hero's weapon, each a name suffix with a
 * deferred builder, and the private Define registers them. Projectiles start from Shot, which sets
 * their element and hit effect, and then gain the picture, collider or extra effects that their
 * kind needs. Casting has to be chained before Splashing, which picks up the status effect that
 * Casting added.
 */
namespace Wallwright.Scenes;

/// <summary>Each hero's projectile, under the hero's key, and the stronger forms that ability cards swap in.</summary>
public static class ShotTemplates
{
    public static SceneObject Get(string name) => Template.Get($"Prefabs/Shots/{name}");

    /// <summary>The castle's arrow, which no hero shoots.</summary>
    public static void Define() => Define("base", static () => Arrow("archer", "physical", speed: 10, arc: 0.25f));

    /// <summary>
    /// The shots of one hero, of the kind that its row names: the picture is its key in <c>shots</c> and the damage is of
    /// its element. Some kinds have a stronger form under KEY_special, which an ability card swaps in.
    /// </summary>
    public static void Define(TowerAbilitySO hero)
    {
        string key = hero.AssetName;
        // The lower-case name is the key that UnitParts.Element looks up, in the same form as the
        // castle arrow's literal "physical".
        string element = hero.element.ToString().ToLowerInvariant();
        foreach (var (form, builder) in FormsOf(hero.weapon, key, element))
            Define(key + form, builder);
    }

    /// <summary>
    /// The suffix is joined to the hero's key, so a Lightning hero with the key storm defines
    /// storm, storm_special and storm_flash. The switch itself runs while the hero is being
    /// defined, so an unlisted weapon throws there, whereas art and effects are only asked for once
    /// a builder runs.
    /// </summary>
    static (string Form, Func<SceneObject> Build)[] FormsOf(HeroWeapon weapon, string key, string element) =>
        weapon switch
        {
            HeroWeapon.Arrow => [("", () => Arrow(key, element, speed: 12, arc: 0.12f))],
            HeroWeapon.IceShard =>
            [
                ("", () => IceShard(key, element).Casting(GameAssets.StatusEffects.Chill)),
                (
                    "_special",
                    () =>
                        IceShard(key, element)
                            .Scaled(1.3f)
                            .Casting(GameAssets.StatusEffects.DeepChill)
                            .Splashing(0.9f, 0.3f, Effects.HitOf(key))
                ),
            ],
            HeroWeapon.Fireball =>
            [
                ("", () => Fireball(key, element).Casting(GameAssets.StatusEffects.Burn)),
                (
                    "_special",
                    () =>
                        Fireball(key, element)
                            .Scaled(1.3f)
                            .Casting(GameAssets.StatusEffects.Burn)
                            .Splashing(0.9f, 0.4f, Effects.Explosion)
                ),
            ],
            HeroWeapon.Bolt => [("", () => Bolt(key, element))],
            HeroWeapon.Lightning =>
            [
                ("", () => Strike(key, element)),
                ("_special", () => Strike(key, element).Stunning(0.5f)),
                ("_flash", () => Lightning(key)),
            ],
            HeroWeapon.Bomb =>
            [
                ("", () => Bomb(key, element).Splashing(1.1f, 0.8f, Effects.Explosion, "explosion")),
                ("_special", () => Bomb(key, element).Scaled(1.4f).Splashing(1.65f, 1, Effects.Explosion, "explosion")),
            ],
            HeroWeapon.Scythe => [("", () => Scythe(key, element))],
            HeroWeapon.Beam => [("", () => Beam(key, element))],
            _ => throw new ArgumentOutOfRangeException(nameof(weapon), weapon, "No shot is made for this weapon."),
        };

    /// <summary>
    /// The name is given inside the registered builder, so it also reaches objects that don't come
    /// from Shot: storm_flash is built as Shot_storm_flash though it carries no projectile.
    /// </summary>
    static void Define(string name, Func<SceneObject> builder) =>
        Template.Define($"Prefabs/Shots/{name}", () => builder().Named($"Shot_{name}"));

    /// <summary>
    /// The element has to be set before anything is chained on, because Splashing copies
    /// damageTypeSO off the projectile. The hero argument also selects the hit effect, which is how
    /// the castle's arrow borrows the archer's.
    /// </summary>
    static SceneObject Shot(string hero, string element, Projectile projectile)
    {
        projectile.damageTypeSO = UnitParts.Element(element);
        return new SceneObject("Shot")
            .Tagged(Tags.Bullet)
            .With(projectile, new HitEffect { effect = Effects.HitOf(hero) });
    }

    /// <summary>
    /// Without a pivot the picture is centred on its object. Lightning and Beam pass one near an
    /// edge, so that the picture reaches out from the object instead.
    /// </summary>
    static SceneObject Picture(string hero, Vector2 size, Vector2? pivot = null) =>
        new SceneObject("Picture").With(
            new SpriteRenderer
            {
                Sprite = Art.Get($"shots/{hero}"),
                Size = size,
                Pivot = pivot ?? Anchor.Centre,
                SortingLayer = SortingLayers.Effects,
            }
        );

    /// <summary>
    /// Turns the picture alone and not the shot that holds it, so the spin is separate from the
    /// projectile's own rotation. The sign gives the direction: -540 is one and a half turns a
    /// second, and 900 is two and a half the other way.
    /// </summary>
    static SceneObject Spinning(this SceneObject picture, float degreesPerSecond) =>
        picture.With(new SimpleRotate { rotateZ = degreesPerSecond });

    /// <summary>
    /// Bolt and Scythe carry this collider, which senses the monsters' layer alone. Arrow and Bomb
    /// are built without one.
    /// </summary>
    static CircleCollider Edge(float radius) => new() { Radius = radius, Senses = UnitParts.Monsters };

    /// <summary>
    /// Ice shards and fireballs are built here too, so a change of size or projectile class reaches
    /// them as well. Besides the picture, hit effect and element, speed and arc are what set the
    /// three apart.
    /// </summary>
    static SceneObject Arrow(string hero, string element, float speed, float arc) =>
        Shot(hero, element, new BulletArrow { speed = speed, ballisticOffset = arc })
            .Holding(Picture(hero, new(0.95f)));

    static SceneObject IceShard(string hero, string element) => Arrow(hero, element, speed: 9, arc: 0);

    static SceneObject Fireball(string hero, string element) => Arrow(hero, element, speed: 7, arc: 0.08f);

    static SceneObject Bomb(string hero, string element) =>
        Shot(
                hero,
                element,
                new BulletArrow
                {
                    speed = 4.5f,
                    ballisticOffset = 0.4f,
                    freezeRotation = true,
                }
            )
            .Holding(Picture(hero, new(0.72f)).Spinning(-540));

    static SceneObject Bolt(string hero, string element) =>
        Shot(
                hero,
                element,
                new BulletBold
                {
                    speed = 13,
                    ballisticOffset = 0,
                    tags = UnitParts.MonsterTags,
                }
            )
            .With(Edge(0.18f))
            .Holding(Picture(hero, new(1)));

    /// <summary>
    /// It holds no picture: what shows is the KEY_flash template, fetched when this builder runs.
    /// FormsOf lists that form last, so no strike may be built until the whole hero has been
    /// defined.
    /// </summary>
    static SceneObject Strike(string hero, string element) =>
        Shot(
            hero,
            element,
            new BulletInstant
            {
                delaysBeforeDamage = [0.05f],
                lifeTime = 0.1f,
                radius = 0.45f,
                maxTarget = 3,
                tags = UnitParts.MonsterTags,
                layerAllow = UnitParts.Monsters,
                effectPrefab = Get($"{hero}_flash"),
                effectDuration = 0.3f,
            }
        );

    static SceneObject Lightning(string hero)
    {
        var bolt = Picture(hero, new(1.6f, 2.4f), pivot: new(0.47f, 0.03f));
        // The clip's length of 0.3 equals the effectDuration that Strike gives the flash, so
        // change the two together.
        var flicker = new ObjectClip("Flicker", 0.3f).Sway(bolt, Animated.Alpha, 0, 0.3f, 1, 1, 0.5f, 1, 0);
        return new SceneObject("Lightning").With(new Animator { Clips = [flicker] }).Holding(bolt);
    }

    static SceneObject Scythe(string hero, string element) =>
        Shot(
                hero,
                element,
                new BulletScythe
                {
                    lifeTime = 0.55f,
                    arcRadius = 1,
                    arcAngle = 200,
                    returnToSender = true,
                    tags = UnitParts.MonsterTags,
                }
            )
            .With(Edge(0.55f))
            .Holding(Picture(hero, new(1)).Spinning(900));

    static SceneObject Beam(string hero, string element)
    {
        const float length = 3.2f;
        // The offset of half the length makes the box start at the ray's origin: with 3.2 it is
        // centred at 1.6 and spans 0 to 3.2.
        var area = new BoxCollider
        {
            Size = new(0.3f, length),
            Offset = new(0, length / 2),
            Senses = LayerMask.None,
        };
        // The picture is drawn lengthwise along x from its left edge, and the quarter turn lays it
        // along y, over the box.
        var ray = new SceneObject("Ray").With(area).Holding(Picture(hero, new(length, 0.7f), Anchor.Left).Turned(90));
        // The beam refers to the same ray and area objects that the shot holds, so both must come
        // from this one build.
        var beam = new LaserBeamBaseCollider
        {
            maxLaserSize = length,
            lengthLaserCtrl = ray,
            colliderDamage = area,
            blockBy = UnitParts.Monsters,
            canDealContactDmg = true,
            maxTarget = 4,
            warmupTime = 0.1f,
            hitCount = 4,
            pulseTime = 0.25f,
        };
        return Shot(hero, element, beam).Holding(ray);
    }

    /// <summary>Puts a status effect on whatever the shot hits, or splashes.</summary>
    static SceneObject Casting(this SceneObject shot, AssetName<StatusEffectItem> statusEffect) =>
        shot.With(new CastEffect { bulletObject = shot, DotEffectSO = statusEffect.Get() });

    /// <summary>
    /// Needs a shot that already has its Projectile, and takes over the CastEffect present at this
    /// moment; one added later would not reach the splash. Bombs have none and splash damage alone.
    /// </summary>
    static SceneObject Splashing(
        this SceneObject shot,
        float radius,
        float share,
        SceneObject blast,
        string? sound = null
    ) =>
        shot.With(
            new AoeDamage
            {
                radius = radius,
                aoeDamageRate = share,
                damageType = shot.Require<Projectile>().damageTypeSO,
                castEffect = shot.Get<CastEffect>(),
                tags = UnitParts.MonsterTags,
                explosion = blast,
                sfx = sound == null ? null : SoundClip.Get(sound),
            }
        );

    /// <summary>
    /// The stun's radius of 0.6 is its own, wider than the 0.45 in which Strike deals damage, so
    /// the two are tuned separately.
    /// </summary>
    static SceneObject Stunning(this SceneObject shot, float seconds) =>
        shot.With(
            new AoeEffect
            {
                effectName = EffectControl.StunEffect,
                duration = seconds,
                radius = 0.6f,
                tags = UnitParts.MonsterTags,
                effectFx = Effects.Stun,
            }
        );
}
