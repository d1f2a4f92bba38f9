using System.Globalization;

namespace Wallwright.Foundation;

public static partial class GameUtilities
{
    /// <summary>Reads RRGGBB or RRGGBBAA. Anything else, a leading "#" too, is opaque black.</summary>
    public static Color StringToColor(string colorCode)
    {
        string code = colorCode.Length == 6 ? colorCode + "FF" : colorCode;
        return uint.TryParse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint bytes)
            ? Color.FromBytes((byte)(bytes >> 24), (byte)(bytes >> 16), (byte)(bytes >> 8), (byte)bytes)
            : Color.Black;
    }

    /// <summary>No skill has a colour of its own.</summary>
    public static Color GetSkillColor(int skillId) => new(0, 0, 0, 0);

    /// <summary>A ramp from the end colour through the middle one back to the start.</summary>
    public static Color[] GenerateSimilarColors(Color startColor, Color middleColor, Color endColor, int steps)
    {
        Color[] colors = [.. Ramp(startColor, middleColor, (steps + 1) / 2), .. Ramp(middleColor, endColor, steps / 2)];
        Array.Reverse(colors);
        return colors;

        static IEnumerable<Color> Ramp(Color from, Color to, int count) =>
            Enumerable.Range(0, count).Select(i => Color.Lerp(from, to, i / Math.Max(1f, count - 1)));
    }

    /// <summary>Tints a sprite for a moment of real time.</summary>
    public static void FlashingEffect(SpriteRenderer material, Color flashingColor, float interval)
    {
        var mainCol = material.Color;
        material.Color = flashingColor;
        material.CallLater(interval, () => material.Color = mainCol, realTime: true);
    }

    /// <summary>The unit vector that lies <paramref name="offset"/> degrees on from a direction.</summary>
    public static Vector2 CaculatorDirect(Vector2 direct, float offset) =>
        Maths.Direction((direct.Length() < 1e-5f ? 0 : direct.Angle()) + offset);

    public static Vector2 GetRandomSpawnPosition(Vector2 rect) => Rng.Game.InsideUnitCircle() * rect;

    /// <summary>Points in a circle that keep their distance, or null when the attempts run out.</summary>
    public static List<Vector2>? GetRandomPointsAround(
        Vector2 basePoint,
        int count,
        float radius,
        float minDistance,
        int maxAttempts
    )
    {
        List<Vector2> points = [];
        for (int attempt = 0; attempt < maxAttempts && points.Count < count; attempt++)
        {
            var point = basePoint + Rng.Game.InsideUnitCircle() * radius;
            if (points.TrueForAll(other => Vector2.Distance(other, point) >= minDistance))
                points.Add(point);
        }

        if (points.Count >= count)
            return points;

        Log.Error("Unable to generate non-overlapping points within the limit.");
        return null;
    }

    /// <summary>Corner 0 is the bottom left and corner 2 the top right; the edges count as inside.</summary>
    public static bool IsPointWithinRectangle(Vector2 point, Vector2[] rectangleCorners) =>
        Vector2.GreaterThanOrEqualAll(point, rectangleCorners[0])
        && Vector2.LessThanOrEqualAll(point, rectangleCorners[2]);

    /// <summary>12.5, 2K, 2M500K.</summary>
    public static string DamageFormat(double number)
    {
        const double Million = 1_000_000;
        FormattableString text = number switch
        {
            >= Million when number % Million == 0 => $"{number / Million:F0}M",
            >= Million => $"{Math.Floor(number / Million):F0}M{number % Million / 1000:F0}K",
            >= 1000 => $"{number / 1000:F0}K",
            _ => $"{number:F1}",
        };
        return FormattableString.Invariant(text);
    }

    /// <summary>A hook for outlining an area while debugging; the game draws nothing.</summary>
    public static void OnDrawBound(float x, float y, float radius) { }
}
