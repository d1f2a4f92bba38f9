/*
 * Registers the battle's effects as templates under "Effects/" paths and hands them out by the
 * same names. Define runs first, storing one builder per name; the properties and HitOf then look
 * the templates up by that name. One-off effects go through OneOff, whose emitter removes its
 * object when its streams are done, while lasting effects and numbers are defined directly without
 * that flag. The stream recipes come from the other half of this class.
 */
namespace Wallwright.Scenes;

/// <summary>
/// The battle's effect templates, sized for a board cell of one unit. Hand them to <see cref="EffectPool"/> or to a
/// component's template field. Those that end remove themselves; burn, frost and stun last until they are despawned.
/// </summary>
public static partial class Effects
{
    static readonly Color gold = Color.Hex("#ffe27a");
    static readonly Color orange = Color.Hex("#ffb62e");
    static readonly Color green = Color.Hex("#9be564");
    static readonly Color ice = Color.Hex("#7fd4ff");
    static readonly Color smoke = Color.Hex("#747e99");
    static readonly Color mist = Color.Hex("#dfe3ec");

    public static SceneObject Hit => Get(nameof(Hit));

    public static SceneObject DeathPuff => Get(nameof(DeathPuff));
    public static SceneObject Dust => Get(nameof(Dust));
    public static SceneObject Explosion => Get(nameof(Explosion));

    public static SceneObject LevelUp => Get(nameof(LevelUp));
    public static SceneObject Burn => Get(nameof(Burn));
    public static SceneObject Frost => Get(nameof(Frost));
    public static SceneObject Stun => Get(nameof(Stun));
    /// <summary>
    /// Returns the number component and not its object, so the template must keep a FloatingNumber
    /// on its root.
    /// </summary>
    public static FloatingNumber DamageNumber => Get(nameof(DamageNumber)).Require<FloatingNumber>();
    public static FloatingNumber CriticalNumber => Get(nameof(CriticalNumber)).Require<FloatingNumber>();

    /// <summary>The hit of one hero's weapon, by the hero's key ("archer").</summary>
    public static SceneObject HitOf(string hero) => Get($"Hit_{hero}");

    /// <summary>Gives each template its path, such as "Effects/Burn" or "Effects/Hit_archer".</summary>
    public static void Define()
    {
        // The builder is a lambda, so defining the template does not itself create the streams or
        // look up their art.
        OneOff(nameof(Hit), static () => [Flare("effects/spark", 0.9f, 0.18f), Sparks(4, 4, gold)]);

        OneOff(nameof(DeathPuff), static () => [Puffs(7, 0.45f, Color.White, mist), Sparks(3, 3.5f, gold)]);
        OneOff(nameof(Dust), static () => [DustToward(0), DustToward(180)]);
        OneOff(
            nameof(Explosion),
            static () =>
                [
                    Ring(2.6f, gold),
                    Puffs(7, 0.75f, smoke, mist),
                    Flare("effects/explosion", 1.9f, 0.36f),
                    Sparks(9, 7, orange),
                ]
        );

        OneOff(nameof(LevelUp), static () => [Ring(2, gold), Sparks(10, 5, gold), Emblem("effects/level_up")]);
        // Every picture in the folder gets its own hit, so a new one needs no code here. HitOf
        // finds it only if the asset's name equals the hero's key: "archer" becomes
        // "Effects/Hit_archer". This lambda captures the loop's picture and so cannot be static
        // like its neighbours.
        foreach (var hit in Art.InFolder("hits"))
            OneOff($"Hit_{hit.AssetName}", () => [Flare(hit.Path, 0.85f, 0.2f), Sparks(2, 4, Color.White)]);

        // Defined without OneOff, because a burn has no end of its own and must be despawned by
        // whoever spawned it.
        Define(nameof(Burn), static () => Emitter(new() { Streams = [Rising("effects/flame", 8, 0.36f)] }));
        Define(nameof(Frost), static () => Emitter(new() { Streams = [Snow()] }));
        Define(nameof(Stun), BuildStun);
        // The battle lays its numbers out itself, so they rise straight up from where it puts them.
        Define(
            nameof(DamageNumber),
            static () =>
                Number(
                    new()
                    {
                        Style = Digits(38, Color.White),
                        SortingOrder = 10,
                        Scatter = 0,
                    }
                )
        );
        // The ring and flash are a child of the number, so they move and disappear with it. The
        // order of 11 puts a critical above ordinary numbers at 10.
        Define(
            nameof(CriticalNumber),
            static () =>
                Number(
                        new()
                        {
                            Style = Digits(54, gold),
                            Life = 0.95f,
                            Rise = 0.85f,
                            Scatter = 0,
                            SortingOrder = 11,
                        }
                    )
                    .Holding(Emitter(new() { Streams = [Ring(1.5f, gold), Flare("effects/critical", 1, 0.26f)] }))
        );
    }

    static SceneObject Get(string name) => Template.Get($"Effects/{name}");

    /// <summary>
    /// Naming the result replaces the general "Effect" or "Number" name given by the helpers, so an
    /// object made for "Effects/Burn" is called "Burn".
    /// </summary>
    static void Define(string name, Func<SceneObject> builder) =>
        Template.Define($"Effects/{name}", () => builder().Named(name));

    /// <summary>
    /// The streams come as a function and not as a list, so each run of the builder makes fresh
    /// ones instead of sharing stream objects.
    /// </summary>
    static void OneOff(string name, Func<List<ParticleStream>> streams) =>
        Define(name, () => Emitter(new() { Streams = streams(), RemoveWhenDone = true }));

    static SceneObject Emitter(Particles particles) =>
        new SceneObject("Effect").With(new ParticleEmitter { Particles = particles });

    static SceneObject Number(FloatingNumber number) => new SceneObject("Number").With(number);

    static TextStyle Digits(float size, Color color) =>
        new()
        {
            Size = size,
            Color = color,
            Outline = 0.16f,
            Wraps = false,
        };

    /// <summary>
    /// The animator sits on the root and moves only the child, leaving the root's own position,
    /// rotation and scale free for whoever places the effect.
    /// </summary>
    static SceneObject BuildStun()
    {
        var stars = new SceneObject("Stars")
            .At(0, 0.55f)
            .With(
                new SpriteRenderer
                {
                    Sprite = Art.Get("effects/stun"),
                    Size = new(0.7f),
                    SortingLayer = SortingLayers.Effects,
                }
            );
        // Both tracks last the clip's full 0.7 seconds and end on the value they began with, -12
        // and 0.92, so the loop has no visible jump. The scale peaks twice in each swing. Keep the
        // ends equal when changing the keys.
        var reel = new ObjectClip("Reel", 0.7f) { Loops = true }
            .Sway(stars, Animated.Rotation, 0, 0.7f, -12, 12, -12)
            .Sway(stars, Animated.Scale, 0, 0.7f, 0.92f, 1.05f, 0.92f, 1.05f, 0.92f);
        return new SceneObject("Stun").With(new Animator { Clips = [reel] }).Holding(stars);
    }
}
