using System.Globalization;

namespace Wallwright.Foundation;

public static partial class GameUtilities
{
    /// <summary>The member with that value, or the default when there is none.</summary>
    public static T GetEnumValue<T>(int index)
        where T : struct, Enum => Array.Find(Enum.GetValues<T>(), member => NumberOf(member) == index);

    /// <summary>Every member whose bits all lie in the value.</summary>
    public static List<T> GetEnumValuesFromInt<T>(int value)
        where T : struct, Enum => [.. Enum.GetValues<T>().Where(member => (NumberOf(member) & ~value) == 0)];

    static long NumberOf(Enum member) => Convert.ToInt64(member, CultureInfo.InvariantCulture);

    /// <summary>Weighted draws.</summary>
    public static class Randomizer
    {
        /// <summary>The position drawn, or -1 when no rate is above zero.</summary>
        public static int Random(IReadOnlyList<int> rates) => PositionOf(rates, Rng.Game.Range(0, rates.Sum()));

        /// <inheritdoc cref="Random(IReadOnlyList{int})"/>
        public static int Random(IReadOnlyList<float> rates)
        {
            // Summed as the walk sums, and kept below the total, so that valid weights always choose something.
            float total = rates.Aggregate(0f, static (sum, rate) => sum + rate);
            return total > 0 ? PositionOf(rates, Math.Min(Rng.Game.Value * total, float.BitDecrement(total))) : -1;
        }

        public static T Random<T>(IReadOnlyList<int> rates)
            where T : struct, Enum => MemberAt<T>(Random(rates));

        public static T Random<T>(IReadOnlyList<float> rates)
            where T : struct, Enum => MemberAt<T>(Random(rates));

        /// <summary>As a bool: a chance of rate in capRate. As an int: their quotient, whose fraction is the chance of one more.</summary>
        public static T Random<T>(float rate, float capRate) => Outcome<T>(Rng.Game.Range(0, capRate), rate, capRate);

        /// <inheritdoc cref="Random{T}(float, float)"/>
        public static T Random<T>(int rate, int capRate) => Outcome<T>(Rng.Game.Range(0, capRate), rate, capRate);

        static T Outcome<T>(double draw, double rate, double capRate)
        {
            if (typeof(T) == typeof(bool))
                return (T)(object)(draw < rate);
            if (typeof(T) == typeof(int))
                return (T)(object)((int)(rate / capRate) + (draw < rate % capRate ? 1 : 0));
            throw new ArgumentException("Unsupported type");
        }

        static T MemberAt<T>(int position)
            where T : struct, Enum => position < 0 ? default : GetEnumValue<T>(position);

        static int PositionOf<T>(IReadOnlyList<T> rates, T draw)
            where T : INumber<T>
        {
            var sum = T.Zero;
            for (int i = 0; i < rates.Count; i++)
            {
                sum += rates[i];
                if (sum > draw)
                    return i;
            }

            return -1;
        }
    }
}
