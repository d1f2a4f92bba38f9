/// <summary>The shell's records of the player, for the whole run.</summary>
public static class StaticData
{
    /// <summary>Loaded at login, before any screen that reads it.</summary>
    public static Vexa.Data.PlayerData PlayerData = null!;
    public static Vexa.Data.GearData? GearData;
    public static Vexa.Data.PlayerSkills? SkillData;

    public static void LoadStats() { }

    public static void CaculatorBaseSkill(SkillConfigData skill) { }
}
