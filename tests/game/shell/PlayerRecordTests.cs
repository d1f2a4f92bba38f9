/*
 * Covers the saved player record: its exact file format, its behaviour when the file is locked,
 * and the level and stage rules in its progress data. Records are made by LoadOrCreate and saved
 * by UpdatePlayerData; RestartGame comes between saving and loading, so that the second load reads
 * the disk. The progress tests need no file and work on a ProgressData built in place.
 */
using Vexa.Data;
using Record = Vexa.Data.PlayerData;

namespace Wallwright.Tests;

public sealed class PlayerRecordTests : GameTest
{
    [Fact]
    public void The_starting_profile_is_written_in_the_file_format_and_read_back_alike()
    {
        // Line breaks here are only for reading: they are removed before the comparison, as is all
        // white space in the written file.
        const string expected = """
            {"id":"","player_info":{"player_name":"playerName","avatars":[],"avatar_id":0,"frames":[],"frame_id":0,"skins":[],"skin_id":0},
            "progress_data":{"level":1,"exp":0,"stages":[{"stage_id":1,"hp_left":100,"play_time":0,"chests":["Locked","Locked","Locked"]}],"last_stage":0},
            "inventory":{"owned_items":[],"owned_gems":[]},
            "character":{"base_damage":500.0,"base_hp":3000.0,"damage":500.0,"hp":3000.0,"owned_character":["Mage"],"current_character":"Mage"},
            "currency":{"gold":0.0,"diamon":0.0,"stamina":{"current_stamina":0,"maximum_stamina":30}},"setting":{},"saveLevelData":null}
            """;
        Record.LoadOrCreate();
        // The file is read directly below, so the pending write has to be finished first.
        SaveFile.Flush();
        string written = File.ReadAllText(Path.Combine(DataFolder, Record.FileName));

        // Indentation is checked on its own, because the comparison that follows ignores white
        // space.
        Assert.Contains("\n  \"id\": \"\",", written);
        Assert.Equal(
            expected.ReplaceLineEndings(""),
            string.Concat(written.Where(letter => !char.IsWhiteSpace(letter)))
        );
        RestartGame();
        Assert.Equal(written, Json.Write(Record.LoadOrCreate(), indented: true));
    }

    [Fact]
    public void A_record_that_cannot_be_opened_just_now_is_not_replaced_by_the_starting_profile()
    {
        var record = Record.LoadOrCreate();
        record.ProgressData.LastStage = 4;
        record.UpdatePlayerData();
        RestartGame();
        string path = Path.Combine(DataFolder, Record.FileName);
        // Without the backup, the value 4 can survive only in the main file.
        File.Delete(path + ".bak");

        // The exclusive handle makes the file unreadable during the load, so the starting profile
        // with stage 0 is used. Saving that profile afterwards must not overwrite the file, which
        // still holds 4 after the restart.
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            record = Record.LoadOrCreate();
        Assert.Equal(0, record.ProgressData.LastStage);
        record.UpdatePlayerData();

        RestartGame();
        Assert.Equal(4, Record.LoadOrCreate().ProgressData.LastStage);
    }

    /// <summary>
    /// At level 1 the cap is 13: 13 exp stays, while 14 gives level 2 with 14 - 13 = 1 left. At
    /// level 2 a call takes 52, so 200 leaves 148, and one call raises the level only once.
    /// </summary>
    [Theory]
    [InlineData(1, 13, 1, 13)]
    [InlineData(1, 14, 2, 1)]
    [InlineData(2, 200, 3, 148)]
    public void A_level_takes_more_than_its_cap_and_comes_one_at_a_time(int level, int exp, int newLevel, int newExp)
    {
        var progress = new ProgressData { Level = level, Exp = exp };

        progress.UpdateLevel();

        Assert.Equal((newLevel, newExp), (progress.Level, progress.Exp));
    }

    [Fact]
    public void The_ladder_gives_the_whole_tail_and_bears_missing_stages()
    {
        var progress = new ProgressData();
        Assert.Empty(progress.GetMapInfo());
        Assert.Equal(-1, progress.GetFirstUnClaimStage());

        progress.Stages = [.. Enumerable.Range(0, 12).Select(_ => new StageData())];
        progress.Stages[8] = Json.Read<StageData>("""{"chests": [3, 2, "Locked"]}""")!;

        // The argument picks where the tail begins: 7 gives seven of the twelve stages, which fits
        // a start at index 5. A slightly negative -3 gives all twelve, while -7 and 20 give none.
        Assert.Equal([7, 12, 0, 0], ((int[])[7, -3, -7, 20]).Select(stage => progress.GetMapInfo(stage).Count));
        Assert.Equal(
            (3, 2, 8),
            (progress.GetLatestMapIndex(), progress.GetMapInfo().Count, progress.GetFirstUnClaimStage())
        );
    }
}
