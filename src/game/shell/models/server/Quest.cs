namespace Vexa.DataModels;

/// <summary>A quest as the game server sends it.</summary>
public sealed class Quest
{
    public const string ClaimedStatus = "Claimed";

    [JsonKey("_id")]
    public string id = "";
    public string key = "";
    public int point;
    public int exp;
    public string type = "";
    public string title = "";
    public string description = "";
    public Requirement? requirement;
    public string status = "";
}

public sealed class Requirement
{
    public string todo = "";
    public int times;
}

public sealed class Quests
{
    public List<Quest> quests = [];
}
