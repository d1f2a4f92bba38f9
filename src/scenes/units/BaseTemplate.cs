/*
 * Builds the castle as a root with its stats and tower, and children for the body that is hurt,
 * the info tap area, the archers and the health bar. One stats component serves both damage and
 * attack: the damage taker refers to it, and the weapon takes its cooldown and radius from its
 * sheet. The taker is made early because the bar's calls fill in its fields, and it ends up on the
 * "Castle" child, not on the root.
 */
namespace Wallwright.Scenes;

/// <summary>The castle that the player defends. Its archers deal with a straggler or two, but not with a wave.</summary>
public static class BaseTemplate
{
    public static SceneObject Build()
    {
        var stats = UnitParts.Stats(GameAssets.Sheets.Base.Get(), UnitType.Player);
        var taker = new DamageTaker
        {
            characterStatComponent = stats,
            alignmentDefender = UnitParts.Side(GameAssets.Alignments.Base),
        };
        // Plain hands the fill to the taker, and the caption becomes its number. The bar is built
        // about 2.96 long and 0.48 high, then scaled by 0.34 / 0.48, which brings it to 2.1 by
        // 0.34.
        var bar = HealthBars
            .Plain("ui/fill_green", 2.1f, 0.34f, out taker.healthBar)
            .Holding(HealthBars.Caption(42).Grab(out taker.hpNumber));
        // Made apart because Weapon fills it in and the trigger component must refer to that same
        // attack.
        var attack = new AttackRanged();
        var archers = HeroTemplates
            .Weapon(attack, stats, "base", "shot_arrow")
            .With(new AiTriggerColliderAuto { rangedAttack = attack, tags = UnitParts.MonsterTags });

        return new SceneObject("Base")
            .With(
                stats,
                new Tower(),
                new TowerMainchar { damageTaker = taker, upgradeConfig = GameAssets.Tables.BaseUpgrades.Get() },
                new UnitInfo { unitName = Texts.Get("Battle/Castle") }
            )
            .Holding(
                Castle(taker),
                new SceneObject("Info").Tappable(new BoxCollider { Size = new(2.3f, 1.9f), Offset = new(0, 0.25f) }),
                archers.At(0, 0.4f),
                bar.At(0, -0.72f)
            );
    }

    /// <summary>Apart from the root, so that the root's <see cref="Tower"/> takes no presses and never passes for a build spot.</summary>
    static SceneObject Castle(DamageTaker taker)
    {
        var picture = new SpriteRenderer { Sprite = Art.Get("scenery/castle"), Pivot = new(0.5f, 0.38f) };
        var flash = new HurtFlash { figure = picture, color = Palette.Mid(Tone.Red) };
        flash.flashed.Sounds("PlayerHurt_Sfx");
        // The picture comes in as the listener's argument, so the lambda captures nothing, and the
        // position is read when the flash is raised, not when the castle is built.
        flash.flashed.Bind(picture, static castle => EffectPool.Spawn(Effects.Hit, castle.Object.Position));
        return new SceneObject("Castle")
            .Tagged(Tags.Base)
            .OnLayer(UnitParts.BaseLayer)
            .With(
                picture,
                new BoxCollider { Size = new(2.2f, 0.9f), Senses = LayerMask.None },
                taker,
                new StatusEffectManager(),
                flash,
                new Landmark()
            );
    }
}
