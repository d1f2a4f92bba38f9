namespace Wallwright.Scenes;

/// <summary>Monsters and bosses, built from their entries in the configuration. Their health is the stage's.</summary>
public static class MonsterTemplates
{
    /// <summary>The graph of the battle that walls block.</summary>
    const int GroundGraph = 1;

    /// <summary>Figures are drawn larger than their bodies, to read well beside the walls.</summary>
    const float FigureScale = 1.2f;

    /// <summary>Each pool key with the side of its figure's box, in cells.</summary>
    static (PrefabTag Key, float Size)[] Kinds =>
        [
            (PrefabTag.E_001, 0.9f),
            (PrefabTag.E_002, 0.9f),
            (PrefabTag.E_003, 1),
            (PrefabTag.E_004, 1),
            (PrefabTag.E_005, 1),
            (PrefabTag.E_007, 1),
            (PrefabTag.E_008, 1.05f),
            (PrefabTag.E_009, 1.1f),
            (PrefabTag.E_010, 0.95f),
            (PrefabTag.E_011, 0.9f),
            (PrefabTag.E_012, 1),
            (PrefabTag.E_013, 1.05f),
            (PrefabTag.B_001, 1.8f),
            (PrefabTag.B_002, 1.9f),
            (PrefabTag.B_003, 2.1f),
        ];

    public static void Define()
    {
        foreach (var (key, size) in Kinds)
            Template.Define(PathOf(key), () => Monster(key, size));
    }

    /// <summary>A pool of every kind.</summary>
    public static ObjectPoolManager Pool() =>
        new()
        {
            items =
            [
                .. Kinds.Select(kind => new ObjectPoolItem
                {
                    tag = kind.Key,
                    objectToPool = Template.Get(PathOf(kind.Key)),
                }),
            ],
        };

    static string PathOf(PrefabTag key) => $"Prefabs/Monsters/{key}";

    static SceneObject Monster(PrefabTag key, float size)
    {
        var entry = GameAssets.Monsters.ByKey.Get(key.ToString());
        var kind = entry.Value.type;
        var isBoss = entry.AssetName.StartsWith('B');
        var stats = UnitParts.Stats(GameAssets.Sheets.ByKey.Get(kind), isBoss ? UnitType.EnemyBoss : UnitType.Enemy);

        // The object is the middle of the body, which is where shots aim.
        var body = UnitParts.Figure($"monsters/{kind}", size * FigureScale).At(0, isBoss ? -0.45f : -0.3f);
        var taker = new DamageTaker
        {
            monsterVariable = entry,
            anim = new Animator { StartClip = "Move" },
            alignmentDefender = UnitParts.Side(isBoss ? GameAssets.Alignments.Boss : GameAssets.Alignments.Enemy),
            dieSfx = SoundClip.Get(isBoss ? "boss_die" : "monster_die"),
        };
        var bar = isBoss
            ? HealthBars.Layered(1.7f, 0.3f).As(out taker.healthBar)
            : HealthBars.Plain("ui/fill_red", 0.64f, 0.17f, out taker.healthBar);

        var flash = new HurtFlash { figure = body.Require<Rig>() };
        flash.flashed.Sounds("hit");
        return new SceneObject(kind)
            .Tagged(Tags.Enemy)
            .OnLayer(UnitParts.MonsterLayer)
            .With(
                stats,
                new CircleCollider { Radius = size * 0.32f, Senses = LayerMask.None },
                taker.anim,
                taker,
                new UnitInfo { unitName = Texts.Get($"Monsters/{kind}") },
                new StatusEffectManager { owner = stats },
                new EffectControl(),
                flash
            )
            .Marching(stats.OnSheet(StatType.moveSpeed), body)
            .Holding(body, Claws(stats, size), bar.At(0, body.LocalPosition.Y + size * FigureScale * 0.88f));
    }

    static SceneObject Marching(this SceneObject monster, float speed, SceneObject body)
    {
        var agent = new CustomPathAgent { MaxSpeed = speed, graphMask = GraphMask.Of(GroundGraph) };
        var setter = new DestinationSetter();
        var attacking = new AiStateAttack();
        return monster
            .With(
                agent,
                setter,
                new HaltToAttack
                {
                    attackState = attacking,
                    destinationSetter = setter,
                    agent = agent,
                }
            )
            .Fighting(new AiStatePatrol { destinationSetter = setter, targetTag = Tags.Base }, attacking, body);
    }

    /// <summary>
    /// They also carry the area that a tap on the monster hits. A crowd moves every object that it has, and one that
    /// stands still beside its figure's animation costs the least.
    /// </summary>
    static SceneObject Claws(CharacterStatComponent stats, float size) =>
        new SceneObject("MeleeAttack")
            .With(new CircleCollider { Radius = 0.2f, Senses = LayerMask.Of(UnitParts.BaseLayer) })
            .Tappable(new CircleCollider { Radius = size * 0.55f })
            .With(
                new AiTriggerCollider { tags = [Tags.Base] },
                new AttackMelee
                {
                    charStats = stats,
                    damage = (int)stats.OnSheet(StatType.damage),
                    cooldown = stats.OnSheet(StatType.cooldownSkill),
                    fireDelay = UnitParts.StrikeDelay,
                    damageType = GameAssets.Elements.Claws.Get(),
                }
            );
}
