using System.Globalization;

namespace Wallwright.Engine;

/// <summary>Floats as players should read them.</summary>
public static class FloatText
{
    /// <summary>Seven significant digits in the invariant culture: 0.3f * 100 is "30", not "30.000002".</summary>
    public static string ToText(this float value) =>
        value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);
}
