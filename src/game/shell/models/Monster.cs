/*
 * Describes monsters read from configuration: a ListMonsterConfig holds Monster entries, which
 * carry their stats, passives and skills as nested objects. Those start as a zeroed MonsterStats
 * and empty lists, so a new Monster can be read without null checks. JsonKey gives the stored name
 * of the field below it.
 */
namespace Vexa.DataModels;

/// <summary>A monster as the shell's configuration describes it.</summary>
public sealed class Monster
{
    [JsonKey("id")]
    public string Id = "";

    [JsonKey("name")]
    public string Name = "";

    [JsonKey("type")]
    public EMonsterType Type;

    [JsonKey("stats")]
    public MonsterStats Stats = new();

    [JsonKey("passives")]
    public List<MonsterPassives> Passives = [];

    [JsonKey("skills")]
    public List<MonsterSkills> Skills = [];

    [JsonKey("description")]
    public string Description = "";
}

public sealed class MonsterStats
{
    [JsonKey("hp")]
    public double Hp;

    [JsonKey("attack_damage")]
    public double Atk;

    [JsonKey("attack_speed")]
    public double Asp;

    [JsonKey("movement_speed")]
    public double Ms;

    [JsonKey("attack_range")]
    public double Range;
}

public sealed class MonsterPassives
{
    [JsonKey("name")]
    public string passiveName = "";
    public EMonsterPassives type;
    public double value;
}

public sealed class MonsterSkills
{
    [JsonKey("name")]
    public string skillName = "";
    public EMonsterSkills type;
    public double value;
    public double referenceValue;
}

public sealed class ListMonsterConfig
{
    public List<Monster> monsters = [];

    /// <summary>
    /// Returns the first exact match, case included, or null when the list has none.
    /// </summary>
    public Monster? FindID(string id) => monsters.Find(monster => monster.Id == id);

    public Monster? FindName(string name) => monsters.Find(monster => monster.Name == name);
}
