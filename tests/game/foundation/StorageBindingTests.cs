/*
 * Checks that saved values survive restarts, damaged files and changes of type. Boot restarts the
 * engine on the same data folder and binds a variable to the key "score", so each call stands for
 * a new launch. Tests change or damage what is stored between launches, then compare the loaded
 * value and the files left in the folder.
 */
using ParroLib;

namespace Wallwright.Tests;

public sealed class StorageBindingTests : FoundationTest
{
    /// <summary>Raises only when it is allowed to, as the player's data does.</summary>
    sealed class Gated : Variable<int>
    {
        public bool IsOpen { get; set; } = true;

        public override void Raise()
        {
            if (IsOpen)
                base.Raise();
        }
    }

    string SavePath => Path.Combine(DataFolder, "save.json");

    [Fact]
    public void The_first_save_after_a_silent_load_is_not_dropped()
    {
        Boot(new Gated()).Value = 1;
        // With the gate closed, loading the 1 raises nothing. A binding that waited to ignore the
        // raise caused by loading would swallow the real change to 2 instead.
        var variable = Boot(new Gated { IsOpen = false });
        variable.IsOpen = true;
        variable.Value++;

        Assert.Equal(2, Boot(new Gated()).Value);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_damaged_save_is_kept_and_the_backup_or_the_default_takes_its_place(bool hasBackup, int loaded)
    {
        const string CutOff = """{"score": {"$ty""";
        var variable = Boot(new IntVariable());
        // Runs twice or not at all. The second flush leaves score 1 as the backup of score 2, so
        // the damaged file falls back on 1; without a backup the default 0 is loaded.
        for (int score = 1; hasBackup && score <= 2; score++)
        {
            variable.Value = score;
            SaveFile.Flush();
        }

        // Quits before the damage is done, so that a late save cannot overwrite the cut-off text.
        Runtime.Quit();
        File.WriteAllText(SavePath, CutOff);

        variable = Boot(new IntVariable());
        Assert.Equal(loaded, variable.Value);
        variable.Value = 7;

        Assert.Equal(7, Boot(new IntVariable()).Value);
        Assert.Contains(CutOff, Directory.GetFiles(DataFolder).Select(File.ReadAllText));
    }

    [Fact]
    public void A_value_of_another_type_is_kept_under_another_key()
    {
        Boot(new StringVariable()).Value = "many";
        Boot(new IntVariable()).Value++;

        Assert.Equal(1, SaveStore.Default.Load("score"));
        // The text does not fit the integer variable, so it is moved aside before "score" is
        // written with 0 + 1.
        Assert.Equal("many", SaveStore.Default.Load("score.unreadable"));
    }

    [Fact]
    public void A_cut_off_record_file_falls_back_on_its_previous_version()
    {
        GameUtilities.SavePersistentData("record.bytes", new List<int> { 1 });
        SaveFile.Flush();
        GameUtilities.SavePersistentData("record.bytes", new List<int> { 2 });
        // The restart puts version 2 on disk, so the damage hits that file and version 1 remains
        // as the one before.
        StartEngine();
        File.WriteAllText(Path.Combine(DataFolder, "record.bytes"), "[2");

        Assert.Equal([1], GameUtilities.LoadPersistentData<List<int>>("record.bytes"));
        Assert.False(WasLogged("Failed to read from file: "));
        Assert.Null(GameUtilities.LoadPersistentData<List<int>>("other.bytes"));

        // Only a read that nothing made up for is a failure.
        File.WriteAllText(Path.Combine(DataFolder, "lost.bytes"), "[2");
        Assert.Null(GameUtilities.LoadPersistentData<List<int>>("lost.bytes"));
        Assert.True(WasLogged("Failed to read from file: "));
    }

    [Fact]
    public void The_shipped_game_starts_on_garbled_saves_and_keeps_every_one_of_them()
    {
        Runtime.Quit();
        string[] names = ["save.json", "PlayerData.bytes"];
        foreach (string name in names)
            File.WriteAllText(Path.Combine(DataFolder, name), Garbled(name));

        using (var pilot = new Pilot(new() { DataFolder = DataFolder }))
        {
            pilot.WaitUntil(() => World.ActiveScene.Name == "HomeScene");
            // Asks for the player data to be saved, so that the garbled files are kept even when
            // new ones are written.
            GameDatabase.Instance.playerDataVariable.Raise();
        }

        var kept = Directory.GetFiles(DataFolder).Select(File.ReadAllText).ToList();
        Assert.All(names, name => Assert.Contains(Garbled(name), kept));

        // The name is part of the text, so each file's content can be told apart in the folder.
        static string Garbled(string name) => $"{{\"{name}\": [1,";
    }

    T Boot<T>(T variable)
        where T : Variable
    {
        StartEngine();
        // The storage loads into the variable as it goes live, which is why the engine must be
        // restarted first. Later changes to the returned variable are saved.
        Live(new LocalStorage { configs = [new() { key = "score", dataVariable = variable }] });
        return variable;
    }
}
