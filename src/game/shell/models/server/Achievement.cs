namespace Vexa.DataModels;

/// <summary>An achievement and its steps, as the game server sends them.</summary>
public sealed class Achievement
{
    public string key = "";
    public List<SubAchievement> list_mission = [];
    public string title = "";
    public string description = "";
}

public sealed class SubAchievement
{
    public string sub_key = "";
    public int require;
    public string reward_type = "";
    public int reward_amount;
}

public sealed class Achievements
{
    public List<Achievement> achievements = [];
}
