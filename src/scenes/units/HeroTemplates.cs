namespace Wallwright.Scenes;

/// <summary>The heroes as they stand on the walls. Their reach and pace come from their stat sheets.</summary>
public static class HeroTemplates
{
    const float FigureSize = 1.35f;

    /// <summary>Shots leave from the figure's hands, and its reach is measured from there.</summary>
    const float HandHeight = 0.3f;

    /// <summary>A template for every hero of the configuration, at Prefabs/Heroes/KEY, which its row refers to.</summary>
    public static void Define(IEnumerable<TowerAbilitySO> heroes)
    {
        foreach (var hero in heroes)
            Define(hero.AssetName, SoundOf(hero.weapon), AttackOf(hero.weapon));
    }

    static string SoundOf(HeroWeapon weapon) =>
        weapon switch
        {
            HeroWeapon.Arrow => "shot_arrow",
            HeroWeapon.IceShard => "shot_ice",
            HeroWeapon.Fireball => "shot_fire",
            HeroWeapon.Bolt => "shot_bolt",
            HeroWeapon.Lightning => "shot_lightning",
            HeroWeapon.Bomb => "shot_bomb",
            HeroWeapon.Scythe => "shot_scythe",
            HeroWeapon.Beam => "shot_beam",
            _ => throw new ArgumentOutOfRangeException(nameof(weapon), weapon, "This weapon has no sound."),
        };

    // Bolts leave in a fan, which the crossbow's card widens.
    static AttackRanged? AttackOf(HeroWeapon weapon) =>
        weapon == HeroWeapon.Bolt ? new AttackRangedSpread { angleStep = 12 } : null;

    /// <summary>The trigger area in which a unit shoots monsters, to be given what reports them.</summary>
    internal static SceneObject Weapon(AttackRanged attack, CharacterStatComponent stats, string shot, string sound)
    {
        var weapon = new SceneObject("RangedAttack");
        attack.charStats = stats;
        attack.cooldown = stats.OnSheet(StatType.cooldownSkill);
        attack.arrowPrefab = ShotTemplates.Get(shot);
        attack.sfx = SoundClip.Get(sound);
        attack.firePoint = weapon;
        attack.layerAllow = UnitParts.Monsters;
        attack.circleCollider = new() { Radius = stats.OnSheet(StatType.radius), Senses = UnitParts.Monsters };
        return weapon.With(attack.circleCollider, attack);
    }

    static void Define(string key, string sound, AttackRanged? attack = null) =>
        Template.Define($"Prefabs/Heroes/{key}", () => Hero(key, sound, attack ?? new()));

    static SceneObject Hero(string key, string sound, AttackRanged attack)
    {
        var stats = UnitParts.Stats(GameAssets.Sheets.ByKey.Get(key), UnitType.Player);
        var body = UnitParts
            .Figure($"heroes/{key}", FigureSize)
            .At(0, -0.08f)
            .Tappable(new CircleCollider { Offset = new(0, FigureSize * 0.45f), Radius = FigureSize * 0.42f });
        var range = RangeDisplay();
        attack.fireDelay = UnitParts.StrikeDelay;
        var weapon = Weapon(attack, stats, key, sound).At(0, HandHeight).Holding(range);
        weapon.With(
            new AiTriggerCollider { tags = UnitParts.MonsterTags },
            new HeroRange
            {
                stats = stats,
                area = weapon.Require<CircleCollider>(),
                display = range,
            }
        );

        return new SceneObject($"Hero_{key}")
            .Tagged(Tags.Tower)
            .With(
                stats,
                new Tower { towerSkills = stats.statSettings?.towerAbility, range = range },
                new UnitInfo { unitName = Texts.Get($"Heroes/{key}") },
                // Pressing a hero shows its range.
                new CircleCollider { Offset = new(0, HandHeight), Senses = LayerMask.None },
                new Animator { StartClip = "Spawn" }
            )
            .Fighting(new AiStateIdle(), new AiStateAttack(), body)
            .Holding(body, weapon);
    }

    static SceneObject RangeDisplay() =>
        new SceneObject("Range")
            .With(new SpriteRenderer { Sprite = Art.Get("effects/range"), Size = new(2) })
            .Inactive();
}
