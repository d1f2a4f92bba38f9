using System.Collections.Immutable;

namespace Wallwright.Battle;

/// <summary>
/// Places floating damage numbers so that none touches another for as long as both are in the air: a number rises
/// at the pace of its look, so one that would catch up with one in the air, or be caught up by it, is lifted above
/// it, or moved to the side where that is lower. Quick hits on one unit add up into one number, which shows the total.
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
        var at = FreePlace(position, half, template);
        int slot = FreeSlot();

        // No more are followed than there is room for, so the one that has flown longest makes way.
        if (shown[slot].IsInAir)
            EffectPool.Despawn(shown[slot].number.Object);
        var number = template.Show(at, text);
        Forget(number);
        shown[slot] = new(number, unit, total, firstShown, now, at, half, template);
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
    Vector2 FreePlace(Vector2 wanted, Vector2 half, FloatingNumber look)
    {
        var view = Camera.Main?.View;
        float left = float.MaxValue,
            right = float.MinValue;
        foreach (float column in columns)
        {
            float x = ColumnX(wanted.X, column, half.X, view);
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }

        GatherInAir(look, left - half.X - Gap, right + half.X + Gap);
        var best = wanted;
        float bestRaise = float.MaxValue;
        foreach (float column in columns)
        {
            var at = new Vector2(ColumnX(wanted.X, column, half.X, view), wanted.Y);
            at.Y = LowestClear(at, half);
            float raise = at.Y - wanted.Y;
            if (raise < bestRaise - Gap)
                (best, bestRaise) = (at, raise);
            if (raise <= 0)
                break;
        }
        return best;
    }

    /// <summary>Where a column beside the wanted place is, kept in the view.</summary>
    static float ColumnX(float wanted, float column, float halfWidth, Rect? view)
    {
        float x = wanted + column * 2 * (halfWidth + Gap);
        return view is { } seen && seen.Size.X > 2 * halfWidth
            ? Math.Clamp(x, seen.Min.X + halfWidth, seen.Max.X - halfWidth)
            : x;
    }

    /// <summary>
    /// The lowest height, from the one given up, at which a number starting there stays clear of every number in
    /// the air that it would share a column with, for as long as both are in the air. The numbers in the air are in
    /// the order of the lowest start that would meet them, so one pass over them lifts the place over each in turn.
    /// </summary>
    float LowestClear(Vector2 at, Vector2 half)
    {
        float y = at.Y;
        for (int i = 0; i < inAirCount; i++)
        {
            ref readonly var other = ref inAir[i];
            if (MathF.Abs(at.X - other.x) >= half.X + other.half.X + Gap)
                continue;

            float reach = half.Y + other.half.Y + Gap;
            if (y > other.lowest - reach && y < other.highest + reach)
                y = other.highest + reach;
        }
        return y;
    }

    /// <summary>
    /// Takes down, once for a new number, how far above the new one's start each number in the air is over the time
    /// that both are in the air: the search for a clear place goes over them many times, and none of them moves while
    /// it does. Those that reach nowhere between the two sides that its columns may reach are left out.
    /// </summary>
    void GatherInAir(FloatingNumber look, float left, float right)
    {
        inAirCount = 0;
        for (int i = 0; i < Capacity; i++)
        {
            ref readonly var other = ref shown[i];
            if (!other.IsInAir || other.at.X + other.half.X <= left || other.at.X - other.half.X >= right)
                continue;

            var (lowest, highest) = Apart(other, look);
            var entry = new InAir(other.half, other.at.X, lowest, highest);
            int place = inAirCount++;
            for (; place > 0 && inAir[place - 1].Floor > entry.Floor; place--)
                inAir[place] = inAir[place - 1];
            inAir[place] = entry;
        }
    }

    /// <summary>
    /// The least and the most by which the other's centre stands above the new number's starting place, while both are
    /// in the air. Each rises by an eased cubic of its age, so the difference is a cubic of the time from now, which
    /// is at its extremes at the ends of the shared time or where the two rise equally fast.
    /// </summary>
    static (float Lowest, float Highest) Apart(Shown other, FloatingNumber look)
    {
        var flight = other.template;
        float age = other.number.Age;
        float shared = MathF.Min(look.Life, flight.Life - age);
        float lowest = MathF.Min(Above(0), Above(shared));
        float highest = MathF.Max(Above(0), Above(shared));

        // The speed of an eased cubic is 3 rise / life (1 - t)^2, so the two are equal where their square roots are.
        float otherPace = MathF.Sqrt(flight.Rise / flight.Life);
        float newPace = MathF.Sqrt(look.Rise / look.Life);
        float closing = newPace / look.Life - otherPace / flight.Life;
        if (closing != 0)
        {
            float even = (newPace - otherPace * (1 - age / flight.Life)) / closing;
            if (even > 0 && even < shared)
                (lowest, highest) = (MathF.Min(lowest, Above(even)), MathF.Max(highest, Above(even)));
        }
        return (lowest, highest);

        float Above(float later) => other.CentreAt(later).Y - (look.Lift + look.Rise * Travel(later / look.Life));
    }

    static float Travel(float progress) => Ease.OutCubic.At(Math.Clamp(progress, 0, 1));

    /// <summary>Drops the record of an earlier flight of a pooled number that is sent off again.</summary>
    void Forget(FloatingNumber number)
    {
        for (int i = 0; i < Capacity; i++)
        {
            if (shown[i].number == number)
                shown[i] = default;
        }
    }

    /// <summary>A slot whose number has landed, or else the one shown longest ago.</summary>
    int FreeSlot()
    {
        int oldest = 0;
        for (int i = 0; i < Capacity; i++)
        {
            if (!shown[i].IsInAir)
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
        /// <summary>Its own age says how far it has flown: the game's clock and the number's count of frames may part by a frame.</summary>
        public bool IsInAir =>
            template != null && number.Exists() && number.Object.IsActive && number.Age < template.Life;

        /// <summary>Where the number is drawn that many seconds from now; it rises as <see cref="FloatingNumber"/> lifts it.</summary>
        public Vector2 CentreAt(float later) =>
            at + new Vector2(0, template.Lift + template.Rise * Travel((number.Age + later) / template.Life));
    }

    /// <summary>
    /// A number in the air as the search for a place sees it: its size, its column, and the least and the most by
    /// which it stands above the new number's start while both are in the air.
    /// </summary>
    readonly record struct InAir(Vector2 half, float x, float lowest, float highest)
    {
        /// <summary>Below this, less the new number's half height and the gap, a start keeps under it.</summary>
        public float Floor => lowest - half.Y;
    }
}
