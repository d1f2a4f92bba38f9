using System.Globalization;

namespace Wallwright.Engine;

/// <summary>
/// The numbers that the content may give a field or property. On a list, a set or a dictionary it holds for each number
/// in it, and on a <see cref="System.Numerics.Vector2"/> for both of its parts. On a member of an enumeration it is the
/// range of a field that names its range by that enumeration (<see cref="RangeByAttribute"/>). Loading refuses a number
/// outside, at the line that gives it; not a number and the infinities are outside every range.
/// </summary>
public abstract class NumberRangeAttribute(double least, double most) : Attribute
{
    public double Least => least;
    public double Most => most;

    public bool Allows(double value) => value >= least && value <= most;

    public string Reason(string name, object value) =>
        double.IsPositiveInfinity(most)
            ? $"'{name}' must be {Text(least)} or more, not {Text(value)}."
            : $"'{name}' must be from {Text(least)} to {Text(most)}, not {Text(value)}.";

    static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
