/*
 * Offers static helpers without shared state, used one at a time, to clear or hide children, fit
 * images to a width or height, convert dates and enumerations, and shorten text. StartDelayMethod
 * is the one that builds on another: it runs Delay as a routine of the component. Parsing a date
 * or an enumeration throws on unreadable text, whereas GetColorFromString falls back to white.
 */
using System.Globalization;

namespace Wallwright.Foundation;

/// <summary>Odds and ends for children, image sizes, dates, enumerations and copies.</summary>
public static class GameHelper
{
    const float ReferenceAspect = 9f / 16;

    /// <summary>
    /// Gives 1 for a 9:16 view and about 1.33 for a 3:4 one (0.75 / 0.5625).
    /// </summary>
    public static float GetRatio() => CameraExtension.RequireMain().Aspect / ReferenceAspect;

    public static void DeleteAllChilds(SceneObject t) => t.DestroyAllChildren();

    public static void HideAllChilds(SceneObject t) => t.Children.ToList().ForEach(static child => child.Hide());

    /// <summary>
    /// ToList copies the children first, so the loop does not walk a collection that destroying
    /// them changes.
    /// </summary>
    public static void DeleteDestroyImmediateAllChilds(SceneObject t) =>
        t.Children.ToList().ForEach(static child => child.DestroyNow());

    /// <summary>Halves go to the even neighbour.</summary>
    public static float Round(float value, int digits)
    {
        float scale = MathF.Pow(10, digits);
        // 1.25 with one digit is scaled to 12.5, rounds to 12 and comes back as 1.2.
        return MathF.Round(value * scale) / scale;
    }

    public static List<SceneObject> GetAllObjectsInScene() =>
        [.. World.ActiveScene.Roots.SelectMany(static root => root.Tree())];

    /// <summary>
    /// Appends t itself and then its descendants, after whatever the list already holds.
    /// </summary>
    public static void FindAllChild(SceneObject t, ref List<SceneObject> list) => list.AddRange(t.Tree());

    public static void SetSizeFollowWidth(Image img, float maxWidth)
    {
        // The width is met exactly, not merely capped: at 50, a 200 x 100 sprite gives 50 x 25,
        // and a narrower one is enlarged.
        if (img.Sprite is { } sprite)
            img.Rect.Size = sprite.Size * (maxWidth / sprite.Size.X);
    }

    public static void SetSizeFollowHeight(Image img, float maxHeight)
    {
        if (img.Sprite is { } sprite)
            img.Rect.Size = sprite.Size * (maxHeight / sprite.Size.Y);
    }

    public static Vector2 GetSizeScaleOfSprite(SpriteRenderer sprite) =>
        new(2 * Screen.Aspect / sprite.LocalBounds.Width);

    public static Color GetColorFromString(string hex) => Color.TryParse(hex, out var color) ? color : Color.White;

    /// <summary>Reads a date and time that was made fit for a file name: 2026-03-10 12_30_00.</summary>
    public static DateTime ConvertStringToDateTime(string s) =>
        DateTime.Parse(s.Replace('-', '/').Replace('_', ':'), CultureInfo.InvariantCulture);

    /// <summary>
    /// Going through ticks drops the Kind, so even a UTC date comes back as Unspecified.
    /// </summary>
    public static DateTime StartOfDay(DateTime date) => new(date.Date.Ticks);

    public static void StartDelayMethod(Component component, float time, Action? callback) =>
        component.StartRoutine(Delay(time, callback));

    public static IEnumerator<Wait> Delay(float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    /// <summary>
    /// The dots come on top of the limit: "abcdef" cut to 4 gives "abcd...", seven characters.
    /// </summary>
    public static string Truncate(string value, int maxChars) =>
        value.Length <= maxChars ? value : $"{value[..maxChars]}...";

    public static DateTime UnixTimeToDateTime(long unixtime) => DateTimeOffset.FromUnixTimeSeconds(unixtime).DateTime;

    /// <summary>The two largest units: 01d 03h, 02h 05m, 00m 45s.</summary>
    public static string ConvertTimeToStringFormat(TimeSpan t) =>
        t switch
        {
            { Days: > 0 } => $"{t.Days:D2}d {t.Hours:D2}h",
            { Hours: > 0 } => $"{t.Hours:D2}h {t.Minutes:D2}m",
            _ => $"{t.Minutes:D2}m {t.Seconds:D2}s",
        };

    /// <summary>
    /// A position in value order, not the number itself: EGameObjectState.Visible is 8 but has
    /// index 3.
    /// </summary>
    public static int GetEnumIndex(Enum e) => Array.IndexOf(Enum.GetValues(e.GetType()), e);

    /// <summary>
    /// The argument e only lets the compiler infer T; its value is not read.
    /// </summary>
    public static T GetEnumByIndex<T>(T e, int index)
        where T : struct, Enum => Enum.GetValues<T>()[index];

    public static T ParseEnum<T>(string value)
        where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>A deep copy of a record's data. The assets it refers to stay the same objects.</summary>
    public static T Clone<T>(T source)
        where T : notnull => Copier.DeepCopy(source);

    /// <summary>A new list of the same elements.</summary>
    public static List<T> Clone<T>(List<T> oldList) => [.. oldList];
}
