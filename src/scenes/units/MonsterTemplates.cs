namespace Wallwright.Scenes;

/// <summary>Monsters and bosses, built from their entries in the configuration. Their health is the stage's.</summary>
public static class MonsterTemplates
{
    /// <summary>Where the configuration keeps the monsters' rows.</summary>
    public const string Folder = "monsters";

    /// <summary>The graph of the battle that walls block.</summary>
    const int GroundGraph = 1;

    /// <summary>Figures are drawn larger than their bodies, to read well beside the walls.</summary>
    const float FigureScale = 1.2f;

    /// <summary>A template for every monster of the configuration, at Prefabs/Monsters/KEY, which its row refers to.</summary>
    public static void Define(IEnumerable<MonsterItemVariable> monsters)
    {
        foreach (var monster in monsters)
            Template.Define(PathOf(monster), () => Monster(monster));
    }

    /// <summary>A pool of every kind.</summary>
    public static ObjectPoolManager Pool() =>
        new()
        {
            items =
            [
                .. Assets
                    .All<MonsterItemVariable>(Folder)
                    .Select(monster => new ObjectPoolItem
                    {
                        tag = monster.Value.prefabTag,
                        objectToPool = Template.Get(PathOf(monster)),
                    }),
            ],
        };

    static string PathOf(MonsterItemVariable monster) => $"Prefabs/Monsters/{monster.AssetName}";

    static SceneObject Monster(MonsterItemVariable entry)
    {
        var (kind, size) = (entry.Value.type, entry.Value.size);
        var sheet =
            entry.Value.statSO ?? throw new InvalidDataException($"The monster {entry.AssetPath} has no stat sheet.");
        var side = sheet.alignment.objectReference as SimpleAlignment;
        var isBoss = side is { isBoss: true };
        var stats = new CharacterStatComponent
        {
            statSettings = sheet,
            unitType = isBoss ? UnitType.EnemyBoss : UnitType.Enemy,
        };

        // The object is the middle of the body, which is where shots aim.
        var figure =
            entry.Value.skeletonAsset
            ?? throw new InvalidDataException($"The monster {entry.AssetPath} has no figure.");
        var body = UnitParts.Figure(figure, size * FigureScale).At(0, isBoss ? -0.45f : -0.3f);
        var taker = new DamageTaker
        {
            monsterVariable = entry,
            anim = new Animator { StartClip = "Move" },
            alignmentDefender = new() { objectReference = side },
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
