using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wallwright.Progression;

/// <summary>What an effect of a power-up does.</summary>
public enum EEffectType
{
    UnlockSkill,
    StatBoost,
    EffectMonster,
    TransformSkill,
}

/// <summary>One effect of a power-up, with properties that may be any JSON value.</summary>
public sealed class EffectBonus
{
    const string TypeEntry = "effect_type";
    const string SkillEntry = "skill_id";
    const string PropertiesEntry = "dynamicProperties";
    const int StatLevels = 2;

    public EEffectType EffectType;
    public string SkillId = "";
    public Dictionary<string, object?>? dynamicProperties;

    /// <summary>Reads what <see cref="ToEntries"/> wrote.</summary>
    public static EffectBonus FromEntries(JsonObject entries) =>
        new()
        {
            EffectType = Enum.Parse<EEffectType>((string?)entries[TypeEntry] ?? ""),
            SkillId = (string?)entries[SkillEntry] ?? "",
            dynamicProperties = entries[PropertiesEntry]
                ?.AsObject()
                .ToDictionary(entry => entry.Key, object? (entry) => JsonNode.Parse((string?)entry.Value ?? "null")),
        };

    /// <summary>The stored form, in which each property is a JSON text of its own.</summary>
    public JsonObject ToEntries()
    {
        JsonObject properties = [];
        foreach (var (key, value) in dynamicProperties ?? [])
            properties[key] = JsonSerializer.Serialize(value);
        return new()
        {
            [TypeEntry] = EffectType.ToString(),
            [SkillEntry] = SkillId,
            [PropertiesEntry] = properties,
        };
    }

    /// <summary>Turns the properties named for stats into maps, two levels deep.</summary>
    public void CustomData() => ExpandStats(dynamicProperties, StatLevels);

    static void ExpandStats(Dictionary<string, object?>? properties, int levels)
    {
        if (properties is null || levels == 0)
            return;

        foreach (string key in properties.Keys.Where(key => key.Contains("Stats")).ToList())
        {
            if (JsonSerializer.SerializeToNode(properties[key]) is not JsonObject stats)
                continue;
            var map = stats.ToDictionary(entry => entry.Key, object? (entry) => entry.Value);
            ExpandStats(map, levels - 1);
            properties[key] = map;
        }
    }
}
