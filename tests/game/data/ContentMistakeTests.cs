namespace Wallwright.Tests;

/// <summary>
/// The mistakes that a modder makes while following docs/adding.md, each made in a copy of the shipped content. Each
/// is a content error at the line where it was made, so the game does not start and play wrongly.
/// </summary>
public sealed class ContentMistakeTests : EngineTest
{
    const string Druid =
        "{key: druid, weapon: Arrow, element: Natural, kind: Air, unlock: 0, power: 0.5, pace: 1, reach: 3, gain: 4, more: 2, pierce: 0, life: 0}";

    /// <summary>The number of stages of the shipped content, which a modder may have added to.</summary>
    static int Stages =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "content", "config", "stages.yaml"))
            .Count(line => line.TrimStart().StartsWith("- {id: ", StringComparison.Ordinal));

    /// <summary>A change to a shipped file of <c>config</c>: the first <paramref name="Find"/> becomes the replacement.</summary>
    public sealed record Edit(string File, string Find, string Replace);

    /// <summary>The problem expected at the line of a file that holds <paramref name="Marker"/>.</summary>
    public sealed record Expected(string File, string Marker, string Reason);

    public static TheoryData<string, Edit[], Expected[]> Mistakes =>
        new()
        {
            {
                "a stage without a health band",
                [new("settings.yaml", "    - {fromStage: 12, toStage: 12, scaleEachLevel: 11.36} # 12600\n", "")],
                [new("stages.yaml", "{id: 11,", "Stage 12 has no health band")]
            },
            {
                "a chest table that does not reach the last stage",
                [new("progress_rewards.yaml", $"rows: {Stages}", $"rows: {Stages - 1}")],
                [new("stages.yaml", $"{{id: {Stages - 1},", $"Stage {Stages} has no chest 1")]
            },
            {
                "a hero without a row of gear abilities",
                [new("abilities.yaml", "  - {key: priest, who: Lumen}\n", "")],
                [new("heroes.yaml", "{key: priest,", "No gear rolls a bonus for priest")]
            },
            {
                "a key of a row that nothing reads",
                [new("heroes.yaml", "{key: archer,", "{key: archer, powr: 1,")],
                [new("heroes.yaml", "{key: archer,", "Nothing reads 'powr'")]
            },
            {
                "a key in a template that no field takes",
                [new("heroes.yaml", "  heroID: hero_$(key)", "  powr: 1")],
                [new("heroes.yaml", "  powr: 1", "TowerAbilitySO has no field 'powr'")]
            },
            {
                "a key in a nested record that no field takes",
                [new("heroes.yaml", "attackItem: {atkType: $(kind)}", "attackItem: {atkType: $(kind), powr: 1}")],
                [new("heroes.yaml", "attackItem:", "AttackItem has no field 'powr'")]
            },
            {
                "a key in a list of records that no field takes",
                [new("heroes.yaml", "{statType: atkSpeed, baseValue: 1,", "{statType: atkSpeed, powr: 1,")],
                [new("heroes.yaml", "{statType: atkSpeed,", "has no field 'powr'")]
            },
            {
                "a number written with a comma",
                [new("heroes.yaml", "power: 0.62,", "power: 1,6,")],
                [
                    new(
                        "heroes.yaml",
                        "{key: frost,",
                        "'1,6' reads as 1 and a key '6' without a value; a number such as 1.6 is written with a point."
                    ),
                ]
            },
            {
                "a tab",
                [new("settings.yaml", "  gameSpeed: 1", "\tgameSpeed: 1")],
                [new("settings.yaml", "gameSpeed: 1", "A tab cannot indent YAML")]
            },
            {
                "a hero without its picture and texts",
                [new("heroes.yaml", "{key: priest,", Druid + "\n    - {key: priest,")],
                [
                    new("heroes.yaml", "{key: druid,", "There is no picture content/art/heroes/druid.svg."),
                    new(
                        "heroes.yaml",
                        "{key: druid,",
                        "There is no text 'Heroes/druid'; add it to content/text/en/battle.yaml."
                    ),
                ]
            },
        };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_mistake_is_a_content_error_at_its_line(string mistake, Edit[] edits, Expected[] expected)
    {
        string folder = CopyOfShippedContent(edits);

        var error = Assert.Throws<ContentException>(() => GameContent.Install());

        List<string> problems = [.. error.Problems.Select(problem => problem.ToString())];
        Assert.All(
            expected,
            want =>
                Assert.True(
                    problems.Exists(problem =>
                        problem.StartsWith(PlaceOf(folder, want), StringComparison.Ordinal)
                        && problem.Contains(want.Reason, StringComparison.Ordinal)
                    ),
                    $"{mistake}: no '{want.Reason}' at {PlaceOf(folder, want)} among\n{string.Join('\n', problems)}"
                )
        );
        Assert.DoesNotContain(problems, problem => problem.Contains("not a Sprite", StringComparison.Ordinal));
    }

    [Fact]
    public void An_element_is_written_once_and_the_gear_of_that_element_lists_its_heroes()
    {
        CopyOfShippedContent(
            new Edit(
                "heroes.yaml",
                "{key: archer, weapon: Arrow, element: Natural",
                "{key: archer, weapon: Arrow, element: Ice"
            )
        );
        GameContent.Install();

        var archer = Assets.Get<TowerAbilitySO>("heroes/archer");
        var gear = Assets
            .All<AbilityShooterItem>("abilities")
            .Where(ability => ability.listTowerItems.Contains(archer));
        Assert.Contains(Assets.Get<AbilityShooterItem>("abilities/element_damage_ice_common"), gear);
        Assert.DoesNotContain(gear, ability => ability.ID.Contains("natural", StringComparison.Ordinal));
        Assert.Equal(
            Assets
                .All<TowerAbilitySO>("heroes")
                .Where(hero => hero.element == TowerElement.Natural)
                .Select(hero => hero.ID)
                .Order(),
            Assets
                .Get<AbilityShooterItem>("abilities/element_damage_natural_common")
                .listTowerItems.Select(hero => hero.ID)
                .Order()
        );
    }

    /// <summary>Starts the engine on a copy of the shipped configuration, texts and pictures, with the edits made.</summary>
    string CopyOfShippedContent(params Edit[] edits)
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "content");
        string copy = Path.Combine(DataFolder, "content");
        foreach (string folder in Directory.EnumerateDirectories(shipped))
        {
            string name = Path.GetFileName(folder);
            if (name is "config" or "text" or "art")
                CopyFolder(folder, Path.Combine(copy, name));
            else
                Directory.CreateSymbolicLink(Path.Combine(copy, name), folder);
        }

        foreach (var edit in edits)
        {
            string file = Path.Combine(copy, "config", edit.File);
            string text = File.ReadAllText(file);
            Assert.Contains(edit.Find, text);
            int at = text.IndexOf(edit.Find, StringComparison.Ordinal);
            File.WriteAllText(
                file,
                string.Concat(text.AsSpan(0, at), edit.Replace, text.AsSpan(at + edit.Find.Length))
            );
        }

        StartEngine(copy);
        return copy;
    }

    static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    static string PlaceOf(string folder, Expected expected)
    {
        string[] lines = File.ReadAllLines(Path.Combine(folder, "config", expected.File));
        int line = Array.FindIndex(lines, text => text.Contains(expected.Marker, StringComparison.Ordinal)) + 1;
        Assert.True(line > 0, $"No line of {expected.File} holds '{expected.Marker}'.");
        return $"{new SourcePlace($"config/{expected.File}", line)}: ";
    }
}
