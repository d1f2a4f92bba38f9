/// <summary>The shell's records of the player, for the whole run.</summary>
public static class StaticData
{
    static readonly RunLocal<Vexa.Data.PlayerData> playerData = new();
    static readonly RunLocal<Vexa.Data.GearData?> gearData = new();
    static readonly RunLocal<Vexa.Data.PlayerSkills?> skillData = new();

    /// <summary>Loaded at login, before any screen that reads it.</summary>
    public static Vexa.Data.PlayerData PlayerData
    {
        get => playerData.Value;
        set => playerData.Value = value;
    }

    public static Vexa.Data.GearData? GearData
    {
        get => gearData.Value;
        set => gearData.Value = value;
    }

    public static Vexa.Data.PlayerSkills? SkillData
    {
        get => skillData.Value;
        set => skillData.Value = value;
    }

    public static void LoadStats() { }

    public static void CaculatorBaseSkill(SkillConfigData skill) { }
}
