namespace Wallwright.Piloting;

/// <summary>A number kept in each file that holds progress, to tell afterwards which save a start has loaded.</summary>
public static class SaveMarks
{
    /// <summary>The item whose amount is the mark in the save document.</summary>
    public const string TokenId = "base_stone";

    const string Key = "pilot_mark";

    static BaseItem Token => Assets.Get<BaseItem>($"items/{TokenId}");
    static GameProgressData Progress => DataManager.instance.progress;
    static Vexa.Data.PlayerData Record =>
        StaticData.PlayerData ?? throw new PilotException("The game is not home yet.");

    /// <summary>By file. They are 0 in a new profile.</summary>
    public static Dictionary<string, int> Read() =>
        new()
        {
            ["save.json"] = Profile.Inventory.GetQuantity(Token),
            ["counters.json"] = GameDatabase.Instance.LoadData(Key, 0),
            ["preferences.json"] = Preferences.GetInt(Key),
            [Vexa.Data.PlayerData.FileName] = Record.ProgressData.LastStage,
            ["GameProgress.dat"] = int.TryParse(Progress.lastCompetedLevel, out int level) ? level : 0,
        };

    /// <summary>Saves each file in the way that the game does, and returns once the disk has all of them.</summary>
    public static void Write(int mark)
    {
        Profile.Inventory.AddItem(Token, mark - Profile.Inventory.GetQuantity(Token));
        Profile.Save();
        GameDatabase.Instance.SaveData(Key, mark);
        Preferences.SetInt(Key, mark);
        Preferences.Flush();
        Record.ProgressData.LastStage = mark;
        Record.UpdatePlayerData();
        Progress.lastCompetedLevel = $"{mark}";
        DataManager.instance.SaveGameProgress();

        // The volumes hold no mark, but are written as well, so that every file that the game reads is there to spoil.
        DataManager.instance.SaveGameConfigs();
        SaveFile.Flush();
    }
}
