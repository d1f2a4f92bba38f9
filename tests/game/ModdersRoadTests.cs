/*
 * Copies the shipped content to a temporary folder, adds rows to its YAML as plain text, and
 * starts a pilot on the result. Each new row is an existing row, found by a regular expression,
 * with its names and numbers replaced, so the patterns rely on the one-line layout of those rows.
 * The constructor makes the copy and picks free names, the Add methods edit the files, and only
 * then may the pilot start, since it loads that folder.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wallwright.Tests;

/// <summary>
/// Follows docs/adding.md on a copy of the shipped content: a hero, a monster and one stage more, with no line of code,
/// must pass the content check and play. The pictures are copies of shipped ones under the new names.
/// </summary>
public sealed partial class ModdersRoadTests : IDisposable
{
    readonly string content = Directory.CreateTempSubdirectory("wallwright-content-").FullName;

    /// <summary>Names that the content does not use yet, which a modder's own additions may have taken.</summary>
    readonly string hero;
    /// <summary>
    /// A PrefabTag name, used as the row's key, while monsterKind names the picture and the text.
    /// </summary>
    readonly string monster;
    readonly string monsterKind;

    public ModdersRoadTests()
    {
        // The copy comes first, because the search for free names below reads it.
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), content);
        hero = Unused("heroes", "wayfarer");
        monsterKind = Unused("monsters", "newt");
        string monsters = Read("config/monsters.yaml");
        // The first E_ tag that no row has as its key. First throws if all of them are taken.
        monster = Enum.GetNames<PrefabTag>()
            .First(tag => tag.StartsWith("E_", StringComparison.Ordinal) && !monsters.Contains($"key: {tag},"));
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void A_hero_a_monster_and_a_stage_added_as_the_docs_say_load_clean_and_play()
    {
        AddHero();
        AddMonster();
        int stage = AddStage();

        using Pilot pilot = new(new() { ContentFolder = content });
        PlayerSteps steps = new(pilot);
        steps.GoHome();
        var problems = ContentAudit.Problems();
        // The problems are joined into the message, so a failure names each one.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.Contains($"hero_{hero}", HeroManager.Instance.GetSelectedHeroes());

        // Opens the map as far as the new stage, which a new profile has not reached.
        Profile.Data.dataMap.mapUnlocked = stage;
        steps.EnterBoard(stage);
        steps.LayMaze();
        steps.Build();
        steps.PlaceHeroes();
        Assert.Contains(World.FindAllTagged(Tags.Tower), tower => tower.Name == $"Hero_{hero}");
        steps.StartWaves();
        // Waits for the monster to appear before the fight is played out, as it may be gone by the
        // end.
        pilot.WaitUntil(
            () => World.FindAll<DamageTaker>().Exists(taker => taker.monsterVariable?.AssetName == monster),
            seconds: 60
        );
        steps.FightToResult();
        // The fight may be won or lost. What counts is that the new stage was the one played.
        Assert.Equal(stage, Profile.Stages.currentStage.stage_id);
    }

    /// <summary>A hero made like the archer, open from the start.</summary>
    void AddHero()
    {
        foreach (string folder in (string[])["heroes", "portraits", "shots", "hits", "shards"])
            CopyPicture($"{folder}/archer", $"{folder}/{hero}");
        foreach (string card in (string[])["power", "haste", "reach", "extra"])
            CopyPicture($"cards/archer_{card}", $"cards/{hero}_{card}");

        // Renames first and then sets the unlock number to 0, whatever the archer's row held.
        AddRowAfter(
            "config/heroes.yaml",
            RowOf("key", "archer"),
            row => UnlockedAtStart().Replace(Renamed(row), "unlock: 0")
        );
        AddRowAfter("config/cards.yaml", RowOf("hero", "archer"), Renamed);
        AddRowAfter("config/abilities.yaml", RowOf("key", "archer"), Renamed);
        AddLines("text/en/battle.yaml", $"Heroes/{hero}: Rowan", $"Heroes/{hero}_about: A patient ranger.");
        AddLines("text/en/items.yaml", $"Items/shard_{hero}: Rowan Shard");

        // Changes every mention in the row, so whatever else there is named after the archer
        // points to the new hero too.
        string Renamed(string row) =>
            row.Replace("archer", hero, StringComparison.Ordinal).Replace("Wren", "Rowan", StringComparison.Ordinal);
    }

    /// <summary>A monster made like the slime, which leads the first stage.</summary>
    void AddMonster()
    {
        CopyPicture("monsters/slime", $"monsters/{monsterKind}");
        AddRowAfter(
            "config/monsters.yaml",
            RowOf("key", "E_001"),
            row =>
                row.Replace("E_001", monster, StringComparison.Ordinal)
                    .Replace("slime", monsterKind, StringComparison.Ordinal)
        );
        AddLines("text/en/home.yaml", $"Monsters/{monsterKind}: Marsh Toad");
        // Makes the new monster the lead of the stage with id 0. In the replacement, $1 ends where
        // the tag's E begins, so no digit can run into the group number.
        Edit("config/stages.yaml", FirstStagesLead(), $"$1{monster}");
    }

    /// <summary>A stage after the last, led by the new monster. Returns its id.</summary>
    int AddStage()
    {
        // The last match in the file is taken as the last stage, so the rows must stand in order
        // of id.
        var last = StageRow().Matches(Read("config/stages.yaml"))[^1];
        int id = Number(last.Groups["id"]) + 1;
        // Ids count from 0 and shown numbers from 1. After a last id of 11, the new stage has id
        // 12 and is shown as 13.
        int shown = id + 1;
        // The inner replacement sets id, number and name and keeps the rest of the row. The outer
        // one then changes only the first "a:" entry, the lead.
        AddRowAfter(
            "config/stages.yaml",
            last.Value,
            row =>
                Lead()
                    .Replace(
                        StageRow().Replace(row, $"${{start}}{id}, n: {shown}, name: Toad Marsh,${{rest}}"),
                        $"a: {monster},",
                        1
                    )
        );
        // With 13 as the shown number, this copies stages/12 to stages/13. Numbers below 10 get a
        // leading zero.
        CopyPicture($"stages/{shown - 1:00}", $"stages/{shown:00}");
        AddLines("text/en/home.yaml", $"MapName/Map_Name_{shown}: Toad Marsh");

        // A range such as 8..11 becomes 8..12. The braces around start keep the id's digits from
        // being read as part of the group's name.
        Edit("config/board.yaml", RangeEndingAt(id - 1), $"${{start}}{id}}}");
        // The new id equals the old number of stages, as ids start at 0, so 12 rows become 13 in
        // each of the three tables.
        Edit("config/progress_rewards.yaml", ChestTableRows(id), $"rows: {id + 1}${{rest}}", times: 3);
        // Only the indent of the last band is reused. The new band covers the one new stage, by
        // its shown number.
        var band = HealthBand().Matches(Read("config/settings.yaml"))[^1];
        AddRowAfter(
            "config/settings.yaml",
            band.Value,
            _ => $"{band.Groups["start"].Value}{{fromStage: {shown}, toStage: {shown}, scaleEachLevel: 12}}"
        );
        return id;
    }

    [GeneratedRegex(@"unlock: \d+")]
    private static partial Regex UnlockedAtStart();

    [GeneratedRegex(@"(\{id: 0, .*?\ba: )\w+")]
    private static partial Regex FirstStagesLead();

    [GeneratedRegex(@"\ba: \w+,")]
    private static partial Regex Lead();

    [GeneratedRegex(@"(?<start> *- \{id: )(?<id>\d+), n: \d+, name: [^,]+,(?<rest>.*)")]
    private static partial Regex StageRow();

    [GeneratedRegex(@"(?<start> *- )\{fromStage: \d+, toStage: \d+, scaleEachLevel: [\d.]+\}.*")]
    private static partial Regex HealthBand();

    /// <summary>
    /// Finds a row only if the column stands first in it. The dot stops at the line's end, so the
    /// match is one whole row.
    /// </summary>
    static Regex RowOf(string column, string key) => new($@" *- \{{{column}: {key}, .*");

    /// <summary>A range of stage ids, such as <c>8..11</c>, that ends at the last stage.</summary>
    static Regex RangeEndingAt(int last) => new($@"(?<start>\$each: \{{\w+: \d+\.\.){last}\}}");

    /// <summary>Each chest table starts at chapter 1 and has a row a stage.</summary>
    static Regex ChestTableRows(int stages) => new($@"rows: {stages}(?<rest>\s+first:\s+chapter: 1\b)");

    static int Number(Group group) => int.Parse(group.Value, CultureInfo.InvariantCulture);

    string PathOf(string file) => Path.Combine(content, file);

    string Unused(string folder, string name)
    {
        string found = name;
        // Tries wayfarer, then wayfarer2, wayfarer3 and so on. A name counts as taken when its
        // picture exists.
        for (int more = 2; File.Exists(PathOf($"art/{folder}/{found}.svg")); more++)
            found = $"{name}{more}";
        return found;
    }

    string Read(string file) => File.ReadAllText(PathOf(file));

    /// <summary>
    /// File.Copy without overwrite throws if the target exists, so a name already in use stops the
    /// test.
    /// </summary>
    void CopyPicture(string from, string to) => File.Copy(PathOf($"art/{from}.svg"), PathOf($"art/{to}.svg"));

    /// <summary>
    /// Appends right at the end, so the file must already close with a line break.
    /// </summary>
    void AddLines(string file, params string[] lines) => File.AppendAllLines(PathOf(file), lines);

    /// <summary>Puts a new line after the first line that the pattern finds.</summary>
    void AddRowAfter(string file, Regex row, Func<string, string> newRow)
    {
        var found = row.Match(Read(file));
        Assert.True(found.Success, $"{file} has no line like {row}.");
        AddRowAfter(file, found.Value, newRow);
    }

    /// <summary>
    /// The row must be text just matched in this same file. The line break goes before the new row,
    /// and the one that ended the old row now ends the new.
    /// </summary>
    void AddRowAfter(string file, string row, Func<string, string> newRow)
    {
        string text = Read(file);
        int end = text.IndexOf(row, StringComparison.Ordinal) + row.Length;
        File.WriteAllText(PathOf(file), text.Insert(end, "\n" + newRow(row)));
    }

    void Edit(string file, Regex pattern, string replacement, int times = 1)
    {
        string text = Read(file);
        // The count is checked before anything is written, so a pattern that has gone stale fails
        // here and leaves the file as it was.
        Assert.True(pattern.Count(text) == times, $"{file} does not have {times} of {pattern}.");
        File.WriteAllText(PathOf(file), pattern.Replace(text, replacement));
    }

    static void CopyFolder(string from, string to)
    {
        // Folders are made first, since File.Copy does not create them.
        foreach (string folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
