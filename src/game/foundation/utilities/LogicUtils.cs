using System.Globalization;

namespace Vuvedi.Core;

/// <summary>Helpers that the game's own areas share: texts, scene objects and the words of ability settings.</summary>
public static partial class LogicUtils
{
    public static class EnumUtils
    {
        public static bool TryConvertStringToEnum<TEnum>(string? value, out TEnum result)
            where TEnum : struct, Enum => Enum.TryParse(value, ignoreCase: true, out result);
    }

    public static string ToLocalized(this string? key) => Texts.Get(key);

    /// <summary>Shows or closes an object through its panel, if it has one.</summary>
    public static void Show(SceneObject go, bool isShow) => go.SetShow(isShow);

    /// <summary>Such as /Canvas/Panel/Button.</summary>
    public static string GetGameObjectPath(SceneObject obj) =>
        $"{(obj.Parent is { } parent ? GetGameObjectPath(parent) : "")}/{obj.Name}";

    /// <summary>The object's agent for stats if it has one, or else its own stats.</summary>
    public static CharacterStatComponent? GetCompStats(SceneObject gameObject) =>
        gameObject.Get<CharacterStatComponentAgent>() ?? gameObject.Get<CharacterStatComponent>();

    public static void SetParentKeepScale(SceneObject transform, SceneObject? parent)
    {
        var scale = transform.LocalScale;
        transform.SetParent(parent);
        transform.LocalScale = scale;
    }

    /// <summary>A point of the circle that lies a margin inside a view around the world's origin, as far as both allow.</summary>
    public static Vector2 FindRandomPosInsideCircleClampScreenSize(
        Vector2 centerPos,
        float radius,
        Vector2 offsetScreen
    )
    {
        var limit = CameraExtension.RequireMain().View.Size / 2 - offsetScreen;
        float x = Draw(centerPos.X, radius, limit.X);
        float halfChord = MathF.Sqrt(Math.Max(0, radius * radius - (centerPos.X - x) * (centerPos.X - x)));
        return new(x, Draw(centerPos.Y, halfChord, limit.Y));

        static float Draw(float centre, float reach, float limit) =>
            float.Lerp(Math.Max(-limit, centre - reach), Math.Min(limit, centre + reach), Rng.Game.Value);
    }

    /// <summary>A hook for buffs on what deals damage. No stat is changed through it.</summary>
    public static CharacterStatComponent? AddBuffStat(
        SceneObject gameObject,
        ValueModified valueModified,
        StatType statType,
        object? source
    ) => null;

    public static SceneObject[] FindChildObjectsByNameStartsWith(SceneObject parent, string nameStartsWith) =>
        [.. parent.Tree().Skip(1).Where(each => each.Name.StartsWith(nameStartsWith, StringComparison.Ordinal))];

    /// <summary>An unknown word, like "perMulti", means a percentage that multiplies.</summary>
    public static ModifiedType GetModType(string? config) =>
        config switch
        {
            "fixed" or "f" => ModifiedType.Fixed,
            "perAdd" => ModifiedType.PercentAdd,
            "multi" => ModifiedType.Multi,
            "fAdd" => ModifiedType.FlatAdd,
            _ => ModifiedType.PercentMulti,
        };

    /// <summary>A multiplying percentage between -1 and 1 is a change, so 0.2 becomes 1.2.</summary>
    public static float GetValueByModType(string config, ModifiedType modType)
    {
        float value = float.Parse(config, NumberStyles.Float, CultureInfo.InvariantCulture);
        return modType == ModifiedType.PercentMulti && Math.Abs(value) < 1 ? value + 1 : value;
    }

    public static int GetPriorityInConfig(string[]? infoConfigs, int defValue = 0) =>
        infoConfigs is [_, _, var priority, ..] ? ParseInt(priority) : defValue;

    static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
