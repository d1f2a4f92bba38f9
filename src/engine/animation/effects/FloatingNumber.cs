using System.Collections.Immutable;

namespace Wallwright.Engine;

/// <summary>
/// A number or a word that pops up, rises and fades. It sits on a template, whose pooled copies <see cref="Show(Vector2, string)"/>
/// sends off. Its style is in art units, as that of a <see cref="WorldText"/>.
/// </summary>
public sealed class FloatingNumber : Renderer
{
    const float PopShare = 0.22f;
    const float FadeFrom = 0.65f;

    /// <summary>Taken in turn, each far from the two before it.</summary>
    static readonly ImmutableArray<Vector2> ways =
    [
        new(0, 0),
        new(-1, 0.7f),
        new(1, 0.8f),
        new(-0.6f, -0.2f),
        new(0.1f, 1.1f),
        new(1, 0),
        new(-0.9f, 0.9f),
    ];

    readonly TextLayout layout = new();
    int nextWay;
    float age;
    Vector2 drift;

    public FloatingNumber() => SortingLayer = SortingLayers.Effects;

    public TextStyle Style { get; set; } = new() { Wraps = false };

    /// <summary>In real seconds.</summary>
    public float Life { get; set; } = 0.75f;

    /// <summary>How far above the given position it starts, and how much further it rises.</summary>
    public float Lift { get; set; } = 0.35f;
    public float Rise { get; set; } = 0.6f;

    /// <summary>How far it may stray to either side or upwards, so that hits in a row do not cover each other.</summary>
    public float Scatter { get; set; } = 0.55f;
    public string Text { get; private set; } = "";

    /// <summary>The real seconds since it was sent off, as it is drawn now.</summary>
    public float Age => age;

    public FloatingNumber Show(Vector2 position, double number) => Show(position, ShortNumber.Text(number));

    public FloatingNumber Show(Vector2 position, string text)
    {
        var copy = EffectPool.Spawn(Object, position).Require<FloatingNumber>();
        (copy.Text, copy.age, copy.drift) = (text, 0, Scatter * ways[nextWay]);
        nextWay = (nextWay + 1) % ways.Length;
        return copy;
    }

    protected override void OnLateFrame()
    {
        // Game speed must not make it unreadable, nor may it hang over a paused battle.
        age += Clock.RealDelta;
        if (age >= Life)
            EffectPool.Despawn(Object);
    }

    /// <summary>The rectangle in the world that its letters cover as it is drawn now.</summary>
    public Rect Bounds
    {
        get
        {
            var (scale, offset) = Flight();
            layout.Set(Text, Style, Vector2.Zero);
            return Rect.Around(Vector2.Transform(offset, DrawPose), layout.Size * scale);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var (scale, offset) = Flight();
        float opacity = 1 - Maths.Fraction(FadeFrom, 1, age / Life);
        var pose = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(offset) * DrawPose;

        layout.Set(Text, Style, Vector2.Zero);
        layout.Draw(list, default, pose, opacity);
    }

    /// <summary>How large it is drawn, and how far from its position, at its age.</summary>
    (float Scale, Vector2 Offset) Flight()
    {
        float progress = age / Life;
        float travel = Ease.OutCubic.At(progress);
        float scale = float.Lerp(0.4f, 1, Ease.OutBack.At(progress / PopShare)) / Sprite.UnitsPerWorldUnit;
        return (scale, drift * (3 + travel) / 4 + new Vector2(0, Lift + Rise * travel));
    }
}
