/// <summary>Every skill's numbers.</summary>
public sealed class ListSkillConfig
{
    [JsonKey("skill_configs")]
    public List<SkillConfigData> SkillConfigs = [];

    /// <summary>
    /// Compares exactly, case included, and gives null when no skill has the id.
    /// </summary>
    public SkillConfigData? FindID(string id) => SkillConfigs.Find(skill => skill.Id == id);

    public SkillConfigData? FindName(string name) => SkillConfigs.Find(skill => skill.Name == name);

    /// <summary>
    /// Several skills may share a type; the first in the list's order is returned.
    /// </summary>
    public SkillConfigData? FindType(ESkillType type) => SkillConfigs.Find(skill => skill.Type == type);

    /// <summary>The skills' names.</summary>
    public List<string> GetSkillList() => SkillConfigs.ConvertAll(skill => skill.Name);
}
