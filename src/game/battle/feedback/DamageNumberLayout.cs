using System.Collections.Immutable;

namespace Wallwright.Battle;

/// <summary>
/// Places floating damage numbers so that none covers another: a number that would land on one still in the air is
/// lifted above it, or moved to the side where that is lower. Quick hits on one unit add up into one number, which
/// shows the total.
/// </summary>
public sealed class DamageNumberLayout
{
    /// <summary>Hits this close together, in real seconds, count as one.</summary>
    public const float MergeSeconds = 0.25f;

    /// <summary>However fast the hits come, a total starts afresh after this long, so that it never hangs on.</summary>
    public const float LongestMergeSeconds = 0.75f;

    const int Capacity = 64;
    const float Gap = 0.06f;

    // A number pops a little larger than its size before it settles, and its outline reaches beyond its letters.
    const float Swell = 1.12f;

    // A number that stands in the way is passed over, right above, or to the left or the right of it.
    static readonly ImmutableArray<float> columns = [0, -1, 1];

    readonly Shown[] shown = new Shown[Capacity];
    readonly InAir[] inAir = new InAir[Capacity];
    int inAirCount;
    readonly TextLayout measure = new();

    /// <summary>Shows a hit's amount over a unit, added to the number that the unit's last hits are showing.</summary>
    public FloatingNumber Show(FloatingNumber template, SceneObject unit, Vector2 position, double amount)
    {
        float now = Clock.RealTime;
        int merged = FindMergeable(template, unit, now);
        if (merged < 0)
            return Add(template, unit, position, ShortNumber.Text(amount), amount, now, now);

        ref var earlier = ref shown[merged];
        double total = earlier.total + amount;
        float since = earlier.firstShown;
        EffectPool.Despawn(earlier.number.Object);
        earlier = default;
        return Add(template, unit, position, ShortNumber.Text(total), total, since, now);
    }

    /// <summary>Shows a word, such as "Miss", over a unit. It adds up with nothing.</summary>
    public FloatingNumber Show(FloatingNumber template, SceneObject? unit, Vector2 position, string text) =>
        Add(template, null, position, text, 0, Clock.RealTime, Clock.RealTime);

    FloatingNumber Add(
        FloatingNumber template,
        SceneObject? unit,
        Vector2 position,
        string text,
        double total,
        float firstShown,
        float now
    )
    {
        measure.Set(text, template.Style, Vector2.Zero);
        var half = measure.Size * (Swell / (2 * Sprite.UnitsPerWorldUnit));
        var at = FreePlace(position, half, template, now);
        var number = template.Show(at, text);
        shown[FreeSlot(now)] = new(number, unit, total, firstShown, now, at, half, template);
        return number;
    }

    int FindMergeable(FloatingNumber template, SceneObject unit, float now)
    {
        for (int i = 0; i < Capacity; i++)
        {
            ref readonly var entry = ref shown[i];
            if (
                entry.unit == unit
                && entry.template == template
                && now - entry.shownAt < MergeSeconds
                && now - entry.firstShown < LongestMergeSeconds
                && entry.number.Exists()
                && entry.number.Object.IsActive
            )
                return i;
        }
        return -1;
    }

    /// <summary>The lowest place near the wanted one where the new number meets none in the air.</summary>
    Vector2 FreePlace(Vector2 wanted, Vector2 half, FloatingNumber look, float now)
    {
        GatherInAir(now);
        var best = wanted;
        float bestRaise = float.MaxValue;
        var view = Camera.Main?.View;
        foreach (float column in columns)
        {
            var at = wanted + new Vector2(column * 2 * (half.X + Gap), 0);
            if (view is { } seen && seen.Size.X > 2 * half.X)
                at.X = Math.Clamp(at.X, seen.Min.X + half.X, seen.Max.X - half.X);
            RaiseClear(ref at, half, look, now);
            float raise = at.Y - wanted.Y;
            if (raise < bestRaise - Gap)
                (best, bestRaise) = (at, raise);
            if (raise <= 0)
                break;
        }
        return best;
    }

    /// <summary>
    /// Lifts a place over every number in the air that it would meet, until it meets none. A younger number rises
    /// faster than an older one, so one that starts below another catches up with it unless that one is gone first;
    /// and one that starts above it draws away.
    /// </summary>
    void RaiseClear(ref Vector2 at, Vector2 half, FloatingNumber look, float now)
    {
        for (int round = 0; round <= Capacity; round++)
        {
            bool moved = false;
            for (int i = 0; i < inAirCount; i++)
            {
                ref readonly var other = ref inAir[i];
                var reach = half + other.half + new Vector2(Gap);
                var otherNow = other.centreNow;
                float startY = at.Y + look.Lift;
                if (MathF.Abs(at.X - otherNow.X) >= reach.X || startY >= otherNow.Y + reach.Y)
                    continue;

                float left = other.left;
                float endY = startY + look.Rise * Ease.OutCubic.At(Math.Clamp(left / look.Life, 0, 1));
                if (endY + reach.Y <= other.landingY)
                    continue;

                at.Y = otherNow.Y + reach.Y - look.Lift;
                moved = true;
            }
            if (!moved)
                return;
        }
    }

    /// <summary>
    /// Takes down where each number in the air is and where it lands, once for a new number: the search for a clear
    /// place goes over them many times, and none of them moves while it does.
    /// </summary>
    void GatherInAir(float now)
    {
        inAirCount = 0;
        for (int i = 0; i < Capacity; i++)
        {
            ref readonly var other = ref shown[i];
            if (!other.IsInAir(now))
                continue;

            float left = other.shownAt + other.template.Life - now;
            inAir[inAirCount++] = new(other.half, other.CentreAt(now), left, other.CentreAt(now + left).Y);
        }
    }

    /// <summary>A slot whose number has landed, or else the one shown longest ago.</summary>
    int FreeSlot(float now)
    {
        int oldest = 0;
        for (int i = 0; i < Capacity; i++)
        {
            if (!shown[i].IsInAir(now))
                return i;
            if (shown[i].shownAt < shown[oldest].shownAt)
                oldest = i;
        }
        return oldest;
    }

    readonly record struct Shown(
        FloatingNumber number,
        SceneObject? unit,
        double total,
        float firstShown,
        float shownAt,
        Vector2 at,
        Vector2 half,
        FloatingNumber template
    )
    {
        public bool IsInAir(float now) =>
            template != null && now - shownAt < template.Life && number.Exists() && number.Object.IsActive;

        /// <summary>Where the number is drawn now; it rises as <see cref="FloatingNumber"/> lifts it.</summary>
        public Vector2 CentreAt(float now)
        {
            float travel = Ease.OutCubic.At(Math.Clamp((now - shownAt) / template.Life, 0, 1));
            return at + new Vector2(0, template.Lift + template.Rise * travel);
        }
    }

    /// <summary>A number in the air as the search for a place sees it: its size, where it is, and where it lands.</summary>
    readonly record struct InAir(Vector2 half, Vector2 centreNow, float left, float landingY);
}
