namespace Wallwright.Scenes;

/// <summary>Each hero's projectile, under the hero's key, and the stronger forms that ability cards swap in.</summary>
public static class ShotTemplates
{
    public static SceneObject Get(string name) => Template.Get($"Prefabs/Shots/{name}");

    public static void Define()
    {
        Define("archer", static () => Arrow("archer", "natural", speed: 12, arc: 0.12f));
        Define("frost", static () => IceShard().Casting("chill"));
        Define(
            "frost_special",
            static () => IceShard().Scaled(1.3f).Casting("deep_chill").Splashing(0.9f, 0.3f, Effects.HitOf("frost"))
        );
        Define("fire", static () => Fireball().Casting("burn"));
        Define(
            "fire_special",
            static () => Fireball().Scaled(1.3f).Casting("burn").Splashing(0.9f, 0.4f, Effects.Explosion)
        );
        Define("crossbow", Bolt);
        Define("storm", Strike);
        Define("storm_special", static () => Strike().Stunning(0.5f));
        Define("storm_flash", Lightning);
        Define("bomber", static () => Bomb().Splashing(1.1f, 0.8f, Effects.Explosion, "explosion"));
        Define("bomber_special", static () => Bomb().Scaled(1.4f).Splashing(1.65f, 1, Effects.Explosion, "explosion"));
        Define("assasin", Scythe);
        Define("priest", Beam);
        Define("base", static () => Arrow("archer", "physical", speed: 10, arc: 0.25f));
    }

    static void Define(string name, Func<SceneObject> builder) =>
        Template.Define($"Prefabs/Shots/{name}", () => builder().Named($"Shot_{name}"));

    static SceneObject Shot(string hero, string element, Projectile projectile)
    {
        projectile.damageTypeSO = UnitParts.Element(element);
        return new SceneObject("Shot")
            .Tagged(Tags.Bullet)
            .With(projectile, new HitEffect { effect = Effects.HitOf(hero) });
    }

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

    static SceneObject Spinning(this SceneObject picture, float degreesPerSecond) =>
        picture.With(new SimpleRotate { rotateZ = degreesPerSecond });

    static CircleCollider Edge(float radius) => new() { Radius = radius, Senses = UnitParts.Monsters };

    static SceneObject Arrow(string hero, string element, float speed, float arc) =>
        Shot(hero, element, new BulletArrow { speed = speed, ballisticOffset = arc })
            .Holding(Picture(hero, new(0.95f)));

    static SceneObject IceShard() => Arrow("frost", "ice", speed: 9, arc: 0);

    static SceneObject Fireball() => Arrow("fire", "fire", speed: 7, arc: 0.08f);

    static SceneObject Bomb() =>
        Shot(
                "bomber",
                "fire",
                new BulletArrow
                {
                    speed = 4.5f,
                    ballisticOffset = 0.4f,
                    freezeRotation = true,
                }
            )
            .Holding(Picture("bomber", new(0.72f)).Spinning(-540));

    static SceneObject Bolt() =>
        Shot(
                "crossbow",
                "physical",
                new BulletBold
                {
                    speed = 13,
                    ballisticOffset = 0,
                    tags = UnitParts.MonsterTags,
                }
            )
            .With(Edge(0.18f))
            .Holding(Picture("crossbow", new(1)));

    static SceneObject Strike() =>
        Shot(
            "storm",
            "lightning",
            new BulletInstant
            {
                delaysBeforeDamage = [0.05f],
                lifeTime = 0.1f,
                radius = 0.45f,
                maxTarget = 3,
                tags = UnitParts.MonsterTags,
                layerAllow = UnitParts.Monsters,
                effectPrefab = Get("storm_flash"),
                effectDuration = 0.3f,
            }
        );

    static SceneObject Lightning()
    {
        var bolt = Picture("storm", new(1.6f, 2.4f), pivot: new(0.47f, 0.03f));
        var flicker = new ObjectClip("Flicker", 0.3f).Sway(bolt, Animated.Alpha, 0, 0.3f, 1, 1, 0.5f, 1, 0);
        return new SceneObject("Lightning").With(new Animator { Clips = [flicker] }).Holding(bolt);
    }

    static SceneObject Scythe() =>
        Shot(
                "assasin",
                "physical",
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
            .Holding(Picture("assasin", new(1)).Spinning(900));

    static SceneObject Beam()
    {
        const float length = 3.2f;
        var area = new BoxCollider
        {
            Size = new(0.3f, length),
            Offset = new(0, length / 2),
            Senses = LayerMask.None,
        };
        var ray = new SceneObject("Ray")
            .With(area)
            .Holding(Picture("priest", new(length, 0.7f), Anchor.Left).Turned(90));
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
        return Shot("priest", "light", beam).Holding(ray);
    }

    /// <summary>Puts a status effect on whatever the shot hits, or splashes.</summary>
    static SceneObject Casting(this SceneObject shot, string statusEffect) =>
        shot.With(
            new CastEffect
            {
                bulletObject = shot,
                DotEffectSO = Assets.Get<StatusEffectItem>($"status_effects/{statusEffect}"),
            }
        );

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
