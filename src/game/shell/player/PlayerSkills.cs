namespace Vexa.Data;

/// <summary>The skills that the player has.</summary>
public sealed class PlayerSkills
{
    [JsonKey("skills")]
    public List<SkillData> Skills = [];
}

/// <summary>One skill's level and the damage that follows from it.</summary>
public sealed class SkillData
{
    [JsonKey("id")]
    public string Id = "";

    [JsonKey("level")]
    public int Level;

    [JsonKey("rune")]
    public int Rune;

    [JsonKey("damage_perlevel")]
    public int Damage_Per_Level;
    public double Skill_BaseDamage;
    public double Skill_UpgradeDamage;

    /// <summary>A skill that is not configured does no damage.</summary>
    public void Caculator_BaseDamage(double baseDamage) =>
        Skill_BaseDamage =
            (LocalDataManager.GetInstance().GetData<ListSkillConfig>()?.FindID(Id)?.DamageMultiplier ?? 0) * baseDamage;

    public void Caculator_UpgradeDamage() => Skill_UpgradeDamage = Level * Damage_Per_Level;
}
