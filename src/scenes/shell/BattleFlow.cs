/*
 * Assembles the objects that run a battle: a controller on the root, and below it the player, the
 * damage number managers, a skill spawn point and a hidden wall with a health bar. The components
 * are created first and wired to each other through their fields, then placed on their objects.
 */
using Vuvedi.FeatureManager;

namespace Wallwright.Scenes;

/// <summary>What the battle mode needs under the battle scene's "Container": the flow, the player and damage numbers.</summary>
public static class BattleFlow
{
    /// <summary>
    /// The maximum of the hidden wall's bar. The player component is not given this value here.
    /// </summary>
    const float PlayerHealth = 3000;

    public static SceneObject Build()
    {
        var player = new PlayerController { listExpConfig = GameAssets.Levels.Kills.Get() };
        var numbers = new DamageTextManager();
        // The same two number effects also go to the controller below, so a change of look has to
        // be made in both places.
        var texts = new FloatingTextManager
        {
            plain = Effects.DamageNumber,
            looks = { [Constants.TextDamage_Monster_Critical] = Effects.CriticalNumber },
        };
        // Holds the very instances that are attached to the child objects below. Fresh ones here
        // would leave the controller talking to components outside the scene.
        var controller = new Vexa.GameController
        {
            playerController = player,
            textManager = texts,
            damageTextManager = numbers,
            dmgTextPrefab = Effects.DamageNumber,
            critDmgTextPrefab = Effects.CriticalNumber,
        };

        return new SceneObject("BattleFlow")
            .With(controller)
            .Holding(
                new SceneObject("Player").With(player),
                new SceneObject("TextDamageManager").With(texts, numbers),
                new SceneObject("SpawnSkillPosition").At(0, -6),
                PlayerWall()
            );
    }

    /// <summary>The player's own wall and health. They stay hidden, because the monsters attack the castle.</summary>
    static SceneObject PlayerWall()
    {
        var bar = BattleHud
            .ProgressBar("PlayerHeath", Tone.Green, PlayerHealth, out var health)
            .Pin(Anchor.Bottom, 0, 280);
        health.Text.Object.Named("Text_PlayerHeath");
        var heart = Ui.Icon("stats/health")
            .Named("Image_PlayerHeath")
            .Pin(Anchor.Left, -Ui.IconSize)
            .Grab(out Image heartImage);
        // Makes the heart fill upwards from its lower edge.
        heartImage.Fill = ImageFill.Linear;
        heartImage.FillOrigin = FillOrigin.Bottom;

        return new SceneObject("PlayerWall")
            .Holding(
                new SceneObject("Wall").With(new SpriteRenderer { Sprite = Art.Get("ramparts/1") }).At(0, -5),
                Ui.Canvas("PlayerHealthCanvas", UiOrder.Hud, bar.Holding(heart))
            )
            .Inactive();
    }
}
