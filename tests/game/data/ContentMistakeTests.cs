/*
 * Plants mistakes in a copy of the shipped content, runs GameContent.Install on it and checks that
 * the error names the right line and reason. CopyOfShippedContent makes the copy in the test's
 * data folder, applies the edits and starts the engine on it, so it has to run before Install.
 * PlaceOf then searches the same edited copy for a marker and turns its line into the text that a
 * problem must start with. The tables hold only data, which the theories run through these
 * helpers. Other tests install a copy that loads, and look at what came of it.
 */
namespace Wallwright.Tests;

/// <summary>
/// The mistakes that a modder makes while following docs/adding.md, each made in a copy of the shipped content. Each
/// is a content error at the line where it was made, so the game does not start and play wrongly.
/// </summary>
public sealed class ContentMistakeTests : EngineTest
{
    /// <summary>A hero's key that the shipped content leaves free, though a modder may have added a druid of their own.</summary>
    static readonly string Planted = FreeHeroKey("druid");

    /// <summary>
    /// A whole row for heroes.yaml, which one of the mistakes puts in before the priest's. The
    /// doubled braces come out as single ones, so it starts with "{key: druid, weapon: Arrow" when
    /// that key is free. Static fields are set in the order in which they are written, so this has
    /// to stay below Planted: above it, the key would still be null and the row would have none.
    /// </summary>
    static readonly string Druid =
        $"{{key: {Planted}, weapon: Arrow, element: Natural, kind: Air, unlock: 0, power: 0.5, pace: 1, reach: 3, gain: 4, more: 2, pierce: 0, life: 0}}";

    /// <summary>The number of stages of the shipped content, which a modder may have added to.</summary>
    static int Stages =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "content", "config", "stages.yaml"))
            .Count(line => line.TrimStart().StartsWith("- {id: ", StringComparison.Ordinal));

    /// <summary>
    /// Gives the key itself if it is free, or else the key with the first number from 2 upwards
    /// that is. It runs while the static fields are set, so it reads the content beside the test
    /// program and not a copy, and a missing heroes.yaml would fail the whole class as a type that
    /// cannot be initialized.
    /// </summary>
    static string FreeHeroKey(string key)
    {
        string content = Path.Combine(AppContext.BaseDirectory, "content");
        string heroes = File.ReadAllText(Path.Combine(content, "config", "heroes.yaml"));
        string found = key;
        // A key is taken if a row of heroes.yaml or a picture uses it. The picture counts by
        // itself, since a file under that name would keep the expected "There is no picture" from
        // appearing. The comma in the search ends the key, so a druid2 does not make druid look
        // taken. With druid and druid2 both taken, found goes from druid to druid2 to druid3, as
        // the body uses the number before it is raised.
        for (
            int more = 2;
            heroes.Contains($"key: {found},", StringComparison.Ordinal)
                || File.Exists(Path.Combine(content, "art", "heroes", $"{found}.svg"));
            more++
        )
            found = $"{key}{more}";
        return found;
    }

    /// <summary>
    /// A change to a shipped file of <c>config</c>, or of <c>art</c> for a path that starts so: the first
    /// <paramref name="Find"/> becomes the replacement.
    /// </summary>
    public sealed record Edit(string File, string Find, string Replace);

    /// <summary>The problem expected at the line of a file, of <c>config</c> or <c>art</c> as above, that holds <paramref name="Marker"/>.</summary>
    public sealed record Expected(string File, string Marker, string Reason);

    /// <summary>
    /// Each entry holds a name, the edits that make the mistake and the problems it must cause.
    /// Markers are looked up after the edits, so where an edit changes the marked line they quote
    /// the new text, as "{BlockID: 3}" does. Where a line is taken away, the problem is expected at
    /// the row that needed it: without the health band of stage 12, that is the row with id 11,
    /// since ids count from 0 and stages from 1. In the same way, with 20 stages, 19 rows of chests
    /// leave the row with id 19, Stage 20, without one.
    /// </summary>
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
                "a stage without its shapes",
                [new("stages.yaml", "        stageShapeBlockList: shapes/stage_$(id)\n", "")],
                [new("stages.yaml", "{id: 0,", "Stage needs 'stageShapeBlockList', which the game cannot do without")]
            },
            {
                "a stage without its land",
                [new("stages.yaml", "        stageBackground: lands/$(land)\n", "")],
                [new("stages.yaml", "{id: 1,", "Stage needs 'stageBackground', which the game cannot do without")]
            },
            {
                "a hero without its stat sheet",
                [new("heroes.yaml", "  statSO: sheets/$(key)\n", "")],
                [new("heroes.yaml", "{key: archer,", "TowerAbilitySO needs 'statSO', which the game cannot do without")]
            },
            {
                "a shape kind without its shape",
                [new("board.yaml", "{BlockID: 3, shapeBlock: Prefabs/Shapes/Square}", "{BlockID: 3}")],
                [
                    new(
                        "board.yaml",
                        "{BlockID: 3}",
                        "ShapeBlockSpawn needs 'shapeBlock', which the game cannot do without"
                    ),
                ]
            },
            {
                "a figure's part that names no bone",
                [new("art/heroes/archer.svg", "<g id=\"head\" data-pivot", "<g id=\"hood\" data-pivot")],
                [new("art/heroes/archer.svg", "<g id=\"hood\"", "A figure's part must be named by its id for a bone")]
            },
            {
                "a figure with two parts for one bone",
                [new("art/monsters/wolf.svg", "<g id=\"tail\" data-pivot", "<g id=\"head\" data-pivot")],
                [
                    new(
                        "art/monsters/wolf.svg",
                        "<g id=\"head\" data-pivot=\"78 76\"",
                        "a part for the head already, at line 11"
                    ),
                ]
            },
            {
                "a figure's weapon without its arm",
                [new("art/heroes/archer.svg", "<g id=\"arm\" data-pivot", "<g id=\"wing-back\" data-pivot")],
                [new("art/heroes/archer.svg", "<g id=\"weapon\"", "needs one for the arm as well")]
            },
            {
                "a figure with a shape beside its parts",
                [new("art/heroes/archer.svg", "<g id=\"arm\" data-pivot=\"75 82\"", "<g id=\"arm\"")],
                [
                    new(
                        "art/heroes/archer.svg",
                        "<g id=\"arm\"",
                        "so <g> beside them would be drawn again with every part"
                    ),
                ]
            },
            {
                "a stage name with a letter that the typeface cannot draw",
                [new("stages.yaml", "name: Clover Meadow,", "name: Clover 🍀 Meadow,")],
                [
                    new(
                        "stages.yaml",
                        "{id: 0,",
                        "holds '🍀' (U+1F340), which the typeface in content/fonts cannot draw."
                    ),
                ]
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
                    new("heroes.yaml", $"{{key: {Planted},", $"There is no picture content/art/heroes/{Planted}.svg."),
                    new(
                        "heroes.yaml",
                        $"{{key: {Planted},",
                        $"There is no text 'Heroes/{Planted}'; add it to content/text/en/battle.yaml."
                    ),
                ]
            },
        };

    /// <summary>Numbers and lists that load as written and that no game can play, each refused where it is written.</summary>
    public static TheoryData<string, Edit[], Expected[]> OutOfRange =>
        new()
        {
            {
                "a bolt that pierces nothing",
                [new("heroes.yaml", "pierce: 2, life: 0.45}", "pierce: 0, life: 0.45}")],
                [new("heroes.yaml", "{key: crossbow,", "crossbow has pierce 0, and needs at least 1.")]
            },
            {
                "a bolt that lasts no time",
                [new("heroes.yaml", "pierce: 2, life: 0.45}", "pierce: 2, life: 0}")],
                [new("heroes.yaml", "{key: crossbow,", "A Bolt lasts as many seconds as its life: crossbow has life 0")]
            },
            {
                "a beam that lasts no time",
                [new("heroes.yaml", "pierce: 0, life: 1}", "pierce: 0, life: 0}")],
                [new("heroes.yaml", "{key: priest,", "A Beam lasts as many seconds as its life: priest has life 0")]
            },
            {
                "two stages with the same id",
                [new("stages.yaml", "{id: 1, n: 2,", "{id: 0, n: 2,")],
                [new("stages.yaml", "{id: 0, n: 2,", "'stages' has two entries whose 'stage_id' is 0.")]
            },
            {
                "a stage id out of order",
                [new("stages.yaml", "{id: 0, n: 1,", $"{{id: {Stages}, n: 1,")],
                [
                    new(
                        "stages.yaml",
                        $"{{id: {Stages}, n: 1,",
                        $"Stage 1 of the list has the id {Stages}; ids count from 0 in order."
                    ),
                ]
            },
            {
                "a stage with one kind of monster",
                [new("stages.yaml", "[monsters/$(a), monsters/$(b), monsters/$(c)]", "[monsters/$(a)]")],
                [new("stages.yaml", "monsterInStages:", "'monsterInStages' needs from 2 to 3 entries, not 1.")]
            },
            {
                "a stage with four kinds of monster",
                [new("stages.yaml", "monsters/$(c)]", "monsters/$(c), monsters/$(a)]")],
                [new("stages.yaml", "monsterInStages:", "'monsterInStages' needs from 2 to 3 entries, not 4.")]
            },
            {
                "a stage without its bosses",
                [new("stages.yaml", "bossInStages: [monsters/$(boss), monsters/$(last)]", "bossInStages: []")],
                [new("stages.yaml", "bossInStages:", "'bossInStages' needs from 1 to 2 entries, not 0.")]
            },
            {
                "an empty stage list",
                [new("stages.yaml", "    stages:\n      - $each:", "    stages: []\n    _unused:\n      - $each:")],
                [new("stages.yaml", "stages: []", "'stages' is empty; it needs at least 1.")]
            },
            {
                "a stage without shapes",
                [
                    new(
                        "board.yaml",
                        "ShapeBlocks: [*line, *j_down, *t_right, *t_up, *t_down, *s_flat]",
                        "ShapeBlocks: []"
                    ),
                ],
                [new("board.yaml", "ShapeBlocks: []", "'ShapeBlocks' is empty; it needs at least 1.")]
            },
            {
                "a dealt shape that the board does not know",
                [new("board.yaml", "listShapeBlocks: [1, 13,", "listShapeBlocks: [1, 31,")],
                [new("board.yaml", "listShapeBlocks:", "'listShapeBlocks' must be from 1 to 19, not 31.")]
            },
            {
                "a dealt shape that the stage does not offer",
                [new("board.yaml", "listShapeBlocks: [1, 13,", "listShapeBlocks: [1, 12,")],
                [
                    new(
                        "board.yaml",
                        "shapes/stage_0:",
                        "listShapeBlocks deals the shape 12, which is not among its ShapeBlocks."
                    ),
                ]
            },
            {
                "a shape offered twice",
                [new("board.yaml", "ShapeBlocks: [*line, *j_down,", "ShapeBlocks: [*line, *line, *j_down,")],
                [
                    new(
                        "board.yaml",
                        "ShapeBlocks: [*line, *line,",
                        "'ShapeBlocks' has two entries whose 'BlockID' is 1."
                    ),
                ]
            },
            {
                "a battle without levels",
                [
                    new(
                        "progression.yaml",
                        "levels/kills: !ListExpConfig\n  listExpConfig: !table",
                        "levels/kills: !ListExpConfig\n  _listExpConfig: !table"
                    ),
                ],
                [new("progression.yaml", "levels/kills:", "'listExpConfig' is empty; it needs at least 1.")]
            },
            {
                "a battle level that no kill reaches",
                [
                    new(
                        "progression.yaml",
                        "enemiesRequire: {add: 0.9, times: 1.06}",
                        "enemiesRequire: {add: -0.9, times: 1.06}"
                    ),
                ],
                [
                    new(
                        "progression.yaml",
                        "enemiesRequire: {add: -0.9,",
                        "'enemiesRequire' must be from 1 to 1000000, not"
                    ),
                ]
            },
            {
                "a base without health",
                [new("settings.yaml", "  baseHp: 100", "  baseHp: 0")],
                [new("settings.yaml", "baseHp: 0", "'baseHp' must be from 1 to 1000000000, not 0.")]
            },
            {
                "a base of negative health",
                [new("settings.yaml", "  baseHp: 100", "  baseHp: -100")],
                [new("settings.yaml", "baseHp: -100", "'baseHp' must be from 1 to 1000000000, not -100.")]
            },
            {
                "a monster that walks backwards",
                [new("monsters.yaml", "speed: 1.25, bite: 1,", "speed: -2, bite: 1,")],
                [new("monsters.yaml", "{key: E_001,", "'baseValue' of 'moveSpeed' must be from 0.05 to 20, not -2.")]
            },
            {
                "a monster of no size",
                [new("monsters.yaml", "{key: E_001, kind: slime, size: 0.9,", "{key: E_001, kind: slime, size: 0,")],
                [new("monsters.yaml", "{key: E_001,", "'size' must be from 0.25 to 4, not 0.")]
            },
            {
                "a monster that shrugs off all damage",
                [new("monsters.yaml", "guard: -0.1}", "guard: 1}")],
                [new("monsters.yaml", "{key: E_001,", "'baseValue' of 'IceResistance' must be from -1 to 0.95, not 1.")]
            },
            {
                "a hero that never waits between shots",
                [new("heroes.yaml", "pace: 0.55,", "pace: 0,")],
                [new("heroes.yaml", "{key: archer,", "'baseValue' of 'cooldownSkill' must be from 0.05 to 60, not 0.")]
            },
            {
                "a hero that reaches nothing",
                [new("heroes.yaml", "reach: 3.3,", "reach: -1,")],
                [new("heroes.yaml", "{key: archer,", "'baseValue' of 'radius' must be from 0.1 to 20, not -1.")]
            },
            {
                "a board of no rows",
                [
                    new(
                        "stages.yaml",
                        "{id: 0, n: 1, name: Clover Meadow, land: meadow, rows: 5,",
                        "{id: 0, n: 1, name: Clover Meadow, land: meadow, rows: 0,"
                    ),
                ],
                [new("stages.yaml", "{id: 0,", "'stageRows' must be from 3 to 8, not 0.")]
            },
            {
                "a board of a hundred rows",
                [
                    new(
                        "stages.yaml",
                        "{id: 1, n: 2, name: Toadstool Hollow, land: meadow, rows: 5,",
                        "{id: 1, n: 2, name: Toadstool Hollow, land: meadow, rows: 100,"
                    ),
                ],
                [new("stages.yaml", "{id: 1,", "'stageRows' must be from 3 to 8, not 100.")]
            },
            {
                "a stage too low for a shape that it deals",
                [
                    new(
                        "stages.yaml",
                        "{id: 8, n: 9, name: Yeti's Peak, land: snow, rows: 6,",
                        "{id: 8, n: 9, name: Yeti's Peak, land: snow, rows: 3,"
                    ),
                ],
                [new("stages.yaml", "{id: 8,", "Stage 9 has 3 rows and may deal shape 2, Post, which is 4 rows tall.")]
            },
            {
                "a negative count of monsters",
                [new("stages.yaml", "Amount: 3,", "Amount: -3,")],
                [new("stages.yaml", "Amount: -3,", "'Amount' must be from 0 to 10000, not -3.")]
            },
            {
                "a win that pays a billion times the gold",
                [
                    new(
                        "progress_rewards.yaml",
                        "  totalHeroShardToGenerate: 10",
                        "  totalHeroShardToGenerate: 10\n  goldWin: 1e9"
                    ),
                ],
                [new("progress_rewards.yaml", "goldWin: 1e9", "'goldWin' must be from 0 to 100, not 1E+09.")]
            },
            {
                "an energy cap that no play reaches",
                [new("settings.yaml", "{maxEnergy: 30,", "{maxEnergy: 2147483647,")],
                [
                    new(
                        "settings.yaml",
                        "{maxEnergy: 2147483647,",
                        "'maxEnergy' must be from 1 to 10000, not 2147483647."
                    ),
                ]
            },
            {
                "two gifts of the same day",
                [new("progress_rewards.yaml", "{day: 2, rewards:", "{day: 1, rewards:")],
                [
                    new(
                        "progress_rewards.yaml",
                        "{day: 1, rewards: [!ItemInventoryReward {item: items/gem,",
                        "'dailyGiftSlots' has two entries whose 'day' is 1."
                    ),
                ]
            },
            {
                "packages that hold each other",
                [
                    new(
                        "loot.yaml",
                        "itemRarity: rarities/rare}\n",
                        "itemRarity: rarities/rare}\n    - !ItemMinMaxExtractConfig {value: packages/block_random, min: 1, max: 1}\n"
                    ),
                    new(
                        "loot.yaml",
                        "min: 1, max: 1}\n\n# One piece",
                        "min: 1, max: 1}\n    - !ItemMinMaxExtractConfig {value: packages/gem_random, min: 1, max: 1}\n\n# One piece"
                    ),
                ],
                [
                    new(
                        "loot.yaml",
                        "packages/gem_random:",
                        "or a package that holds itself, so opening it would never end"
                    ),
                    new(
                        "loot.yaml",
                        "packages/block_random:",
                        "or a package that holds itself, so opening it would never end"
                    ),
                ]
            },
            {
                "a shop draw of more at once than a claim may draw",
                [new("shop.yaml", "{draws: 10, gems: 540}", "{draws: 2_000, gems: 540}")],
                [
                    new(
                        "shop.yaml",
                        "rewards: !PackageReward {item: packages/draw,",
                        "A claim of 2000 packages/draw may draw and give 4001 times, more than the 1000 that a claim may: give a smaller amount."
                    ),
                ]
            },
            {
                "a battle's loot that draws each of too many scrolls",
                [
                    new(
                        "progression.yaml",
                        "scroll_random, amount: 12}",
                        "scroll_random, amount: 2_000, extractByAmount: true}"
                    ),
                ],
                [
                    new(
                        "progression.yaml",
                        "scroll_random, amount: 2_000",
                        "may draw and give 2001 times, more than the 1000 that a claim may: give a smaller amount, or leave out extractByAmount to draw once for all of it."
                    ),
                ]
            },
            {
                "a pack of more gear than a claim may split into slots",
                [
                    new(
                        "shop.yaml",
                        "!PackageReward {item: packages/gear_epic}",
                        "!PackageReward {item: packages/gear_epic, amount: 2_000}"
                    ),
                ],
                [
                    new(
                        "shop.yaml",
                        "packages/gear_epic, amount: 2_000}",
                        "A claim of 2000 packages/gear_epic may draw and give 2002 times"
                    ),
                ]
            },
            {
                "a shop pack of more gear than a claim may make slots",
                [
                    new(
                        "shop.yaml",
                        "!ItemInventoryReward {item: items/key_silver, amount: 1}",
                        "!ItemInventoryReward {item: gear/weapon_a_0, amount: 2_000}"
                    ),
                ],
                [
                    new(
                        "shop.yaml",
                        "rewards: !ItemInventoryReward {item: gear/weapon_a_0",
                        "A claim of 2000 gear/weapon_a_0 makes 2000 slots, one for each, more than the 1000 that a claim may: give a smaller amount."
                    ),
                ]
            },
            {
                "a gift of more gear than a claim may make slots",
                [
                    new(
                        "progress_rewards.yaml",
                        "{day: 1, rewards: [!ItemInventoryReward {item: items/gold, amount: 500}]}",
                        "{day: 1, rewards: [!ItemInventoryReward {item: gear/weapon_a_0, amount: 2_000}]}"
                    ),
                ],
                [
                    new(
                        "progress_rewards.yaml",
                        "{day: 1, rewards: [!ItemInventoryReward {item: gear/weapon_a_0",
                        "A claim of 2000 gear/weapon_a_0 makes 2000 slots"
                    ),
                ]
            },
            {
                "a package that holds a million of another",
                [
                    new(
                        "loot.yaml",
                        "itemRarity: rarities/rare}\n",
                        "itemRarity: rarities/rare}\n    - !ItemMinMaxExtractConfig {weight: 0, value: packages/gear_random, min: 1_000_000, max: 1_000_000}\n"
                    ),
                ],
                [
                    new(
                        "loot.yaml",
                        "packages/gem_random:",
                        "Opening one packages/gem_random may draw and give 2000004 times, more than the 1000 that a claim may"
                    ),
                ]
            },
            {
                "an idle chest that gathers for a year",
                [new("progress_rewards.yaml", "idleSecondsMax: 28_800", "idleSecondsMax: 31_536_000")],
                [
                    new(
                        "progress_rewards.yaml",
                        "idleSecondsMax:",
                        "'idleSecondsMax' must be from 1 to 604800, not 31536000."
                    ),
                ]
            },
            {
                "an idle chest that gathers more scrolls than a claim may draw",
                [new("progress_rewards.yaml", "{rateOnSecond: 0.0009, reward:", "{rateOnSecond: 0.5, reward:")],
                [
                    new(
                        "progress_rewards.yaml",
                        "{rateOnSecond: 0.5, reward:",
                        "A full chest gives 14400 of this reward, 0.5 a second for 28800 seconds, which may draw and give 14402 times"
                    ),
                    new("progress_rewards.yaml", "{rateOnSecond: 0.5, reward:", "The line gives 5 more like it."),
                ]
            },
            {
                "a battle that costs more energy than comes back",
                [new("settings.yaml", "energyPerPlay: 5,", "energyPerPlay: 31,")],
                [new("settings.yaml", "settings/energy:", "costs energyPerPlay 31, more than the maxEnergy 30")]
            },
            {
                "a growth that takes the experience of a level to nothing",
                [
                    new(
                        "progress_rewards.yaml",
                        "exp: {add: 14, times: 1.01, round: 5}",
                        "exp: {add: -14, times: 1.01, round: 5}"
                    ),
                ],
                [new("progress_rewards.yaml", "exp: {add: -14,", "'exp' must be 1 or more, not 0.")]
            },
            {
                "a growth whose rewards run past the top by the last row",
                [
                    new(
                        "progress_rewards.yaml",
                        "rewards.1.amount: {add: 50}",
                        "rewards.1.amount: {add: 50, times: 1.5}"
                    ),
                ],
                [new("progress_rewards.yaml", "rewards.1.amount:", "'amount' must be from 0 to 1000000000, not")]
            },
        };

    /// <summary>
    /// Both tables feed this one test, and the name of the mistake serves only the failure message.
    /// A new entry needs a Find whose first match in the shipped file is the place to change, and a
    /// marker whose first match in the edited file is the line to blame. For instance, "pace:
    /// 0.55," is replaced at its first place in heroes.yaml, and the problem is then looked for at
    /// the first line with "{key: archer,".
    /// </summary>
    [Theory]
    [MemberData(nameof(Mistakes))]
    [MemberData(nameof(OutOfRange))]
    public void A_mistake_is_a_content_error_at_its_line(string mistake, Edit[] edits, Expected[] expected)
    {
        // The folder that comes back is the edited copy, which PlaceOf needs below: a line put in
        // or taken out moves the lines after it, and the problems count lines in the edited files.
        string folder = CopyOfShippedContent(edits);

        // One exception carries the problems of the load together, so a mistake that shows in two
        // places, such as two packages that hold each other, is checked at both lines in one run.
        // Assert.Throws wants exactly this type, so a null reference from half-loaded content, for
        // example, fails the test.
        var error = Assert.Throws<ContentException>(() => GameContent.Install());

        // A problem's text is its place, a colon and a space, and then the reason. The checks
        // below lean on that form, and PlaceOf builds the same start.
        List<string> problems = [.. error.Problems.Select(problem => problem.ToString())];
        // Place and reason have to match in one and the same problem. Further problems are let
        // through, because an edit to a template can touch many rows while the entry names one of
        // them. The reason may be a part of the text, so some entries stop before a number that a
        // growth works out, as "'enemiesRequire' must be from 1 to 1000000, not" does. Others pin
        // the arithmetic: 0.5 a second for 28800 seconds makes the 14400 of the full chest.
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
        // This looks at the problems of all lines, not just the expected ones: no entry may cause
        // a complaint that something is not a Sprite, not even the hero whose picture is missing,
        // which has a message of its own.
        Assert.DoesNotContain(problems, problem => problem.Contains("not a Sprite", StringComparison.Ordinal));
    }

    /// <summary>
    /// Texts that the game fills with values, each planted in a copy of the shipped texts, with its key and either the
    /// problem expected at its line or, for a fine one, what it shows when filled with 3 and 5.
    /// </summary>
    public static TheoryData<Edit, string, string?, string?> FilledTexts =>
        new()
        {
            {
                StageText("Stage {1}"),
                "HomeUI/Stage",
                "The text 'HomeUI/Stage' (\"Stage {1}\") marks a place for value {1}, but the game gives it 1 value. Mark its place {0}, and write a brace as {{ or }}.",
                null
            },
            {
                StageText("Stage {0"),
                "HomeUI/Stage",
                "The text 'HomeUI/Stage' (\"Stage {0\") leaves a brace open, or marks a place by other than its number, but the game gives it 1 value.",
                null
            },
            { StageText("Stage {zero}"), "HomeUI/Stage", "marks a place by other than its number", null },
            { StageText("Stage } {0}"), "HomeUI/Stage", "leaves a brace open", null },
            {
                new(
                    "text/en/inventory.yaml",
                    "Inventory/NextLevel:",
                    "Inventory/stat_critical_rate: \"Critical {1}\"\nInventory/NextLevel:"
                ),
                "Inventory/stat_critical_rate",
                "marks a place for value {1}, but the game gives it 1 value.",
                null
            },
            { StageText("Stage {{0}}"), "HomeUI/Stage", null, "Stage {0}" },
            {
                new("text/en/shop.yaml", "draws, <color=#C970FE>Epic</color> or better within {1}", "draws"),
                "Shop/DRAW_EVENT_INSURANCE",
                null,
                "<color=#ffe27a>Super Epic</color> within 3 draws"
            },
        };

    /// <summary>
    /// Swaps the shipped text of one key for another, such as "Stage {1}". The new text is put in
    /// double quotes, so that YAML takes its braces as plain characters; a text with a double quote
    /// or a backslash of its own would have to escape it.
    /// </summary>
    static Edit StageText(string text) =>
        new("text/en/home.yaml", "HomeUI/Stage: Stage {0}", $"HomeUI/Stage: \"{text}\"");

    /// <summary>
    /// A null reason marks a text that is fine, and only then is shown compared; each entry of
    /// FilledTexts gives one of the two and leaves the other null. The key serves twice, as the
    /// name of the text in the game and, with a colon after it, as the marker of its line.
    /// </summary>
    [Theory]
    [MemberData(nameof(FilledTexts))]
    public void A_text_that_the_game_fills_is_checked_at_its_line(Edit edit, string key, string? reason, string? shown)
    {
        string folder = CopyOfShippedContent(edit);

        if (reason == null)
        {
            // A fine text must let the whole content load, so an exception here fails the test
            // before anything is compared.
            GameContent.Install();
            // Both values are passed, whatever the text uses. "Stage {{0}}" has no place for a
            // value, only escaped braces, and shows as "Stage {0}". The shop's text loses its {1}
            // through the edit, so the 5 goes unused and "within 3 draws" is left. Single also
            // fails if no text, or more than one, has the key.
            Assert.Equal(shown, GameTexts.All.Single(text => text.Key == key).Format(3, 5));
            return;
        }

        var error = Assert.Throws<ContentException>(() => GameContent.Install());

        // PlaceOf reads only the file and the marker, so the reason stays empty. The colon keeps a
        // longer key that begins the same from being taken for this one. The search runs on the
        // edited copy, so it also finds a line that the edit itself puts in, as with
        // stat_critical_rate.
        string place = PlaceOf(folder, new(edit.File, $"{key}:", ""));
        // This is stricter than the test of the mistakes: exactly one problem may stand at the
        // line, so a text that is reported twice fails. Problems at other lines are not counted
        // here.
        var problem = Assert.Single(
            error.Problems,
            problem => problem.ToString().StartsWith(place, StringComparison.Ordinal)
        );
        // The reason has to open with the key, while the expected words may stand anywhere in it.
        // An entry can therefore give the full sentence or only the part that tells one brace
        // mistake from another.
        Assert.StartsWith($"The text '{key}' ", problem.Reason, StringComparison.Ordinal);
        Assert.Contains(reason, problem.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// The table of mistakes asks only that a missing sheet is reported; this asks that nothing
    /// else is reported at the hero's row. The crossbow's pierce and life have checks of their own,
    /// as OutOfRange shows, so a crossbow without its sheet could draw further complaints, which
    /// would send a modder after the wrong thing.
    /// </summary>
    [Fact]
    public void A_hero_without_its_stat_sheet_is_named_for_that_alone()
    {
        // The line comes out of the template that fills in $(key) for the rows, so the crossbow
        // loses its sheet although its own row is unchanged.
        string folder = CopyOfShippedContent(new Edit("heroes.yaml", "  statSO: sheets/$(key)\n", ""));

        var error = Assert.Throws<ContentException>(() => GameContent.Install());

        string crossbow = PlaceOf(folder, new("heroes.yaml", "{key: crossbow,", ""));
        // Comparing with a list of one checks the number of problems and their wording at once.
        // The filter drops the problems of the other rows, which the same edit can cause, and
        // cutting off the length of the place leaves the bare reason.
        Assert.Equal(
            ["TowerAbilitySO needs 'statSO', which the game cannot do without; it is left out."],
            error
                .Problems.Select(problem => problem.ToString())
                .Where(problem => problem.StartsWith(crossbow, StringComparison.Ordinal))
                .Select(problem => problem[crossbow.Length..])
        );
    }

    /// <summary>
    /// Only the archer's row in heroes.yaml is edited, and the gear has to follow from that. A list
    /// of heroes kept by hand with the abilities would still name the archer under the old element
    /// and fail here.
    /// </summary>
    [Fact]
    public void An_element_is_written_once_and_the_gear_of_that_element_lists_its_heroes()
    {
        // The Find starts at the row's key, because "element: Natural" alone could match an
        // earlier row, and only the first match is replaced. The folder that is returned goes
        // unused, as this content has no mistake to place.
        CopyOfShippedContent(
            new Edit(
                "heroes.yaml",
                "{key: archer, weapon: Arrow, element: Natural",
                "{key: archer, weapon: Arrow, element: Ice"
            )
        );
        GameContent.Install();

        var archer = Assets.Get<TowerAbilitySO>("heroes/archer");
        // This is a query and not a list: it runs again for each of the two checks below, over the
        // abilities whose heroes include the archer.
        var gear = Assets
            .All<AbilityShooterItem>("abilities")
            .Where(ability => ability.listTowerItems.Contains(archer));
        // The archer must have joined the ice gear and must also have left each ability with
        // "natural" in its ID. The first check alone would pass for a hero listed under both
        // elements.
        Assert.Contains(Assets.Get<AbilityShooterItem>("abilities/element_damage_ice_common"), gear);
        Assert.DoesNotContain(gear, ability => ability.ID.Contains("natural", StringComparison.Ordinal));
        // The natural gear must still list the heroes that remain in its element, and no others.
        // Both sides are sorted by ID, since the order of the list is not what is tested; a hero
        // that is missing, added or listed twice makes the two differ.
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

    /// <summary>
    /// A number without a declared range gives the loader no bounds to refuse a wrong value by, so
    /// whoever adds a number that the content fills must declare its range for this to pass. The
    /// copy has no edits and is installed first, so the question is asked of content that has
    /// loaded.
    /// </summary>
    [Fact]
    public void Every_number_that_the_shipped_content_gives_declares_its_range()
    {
        CopyOfShippedContent();
        GameContent.Install();

        var undeclared = ContentCheck.NumbersWithoutRange(GameContent.Assemblies);
        // The count is tested with a message, so that a failure lists the numbers to be given a
        // range, one to a line.
        Assert.True(
            undeclared.Count == 0,
            $"These take numbers from the content and declare no range:\n{string.Join('\n', undeclared)}"
        );
    }

    /// <summary>Starts the engine on a copy of the shipped configuration, texts and pictures, with the edits made.</summary>
    string CopyOfShippedContent(params Edit[] edits)
    {
        // The shipped content lies beside the test program, where later tests read it too, so it
        // is only read here and the changes go to the copy in DataFolder.
        string shipped = Path.Combine(AppContext.BaseDirectory, "content");
        string copy = Path.Combine(DataFolder, "content");
        foreach (string folder in Directory.EnumerateDirectories(shipped))
        {
            string name = Path.GetFileName(folder);
            // Only the folders that an edit may reach are really copied. The others are linked,
            // which spares the copying, but a write through a link would change the shipped files.
            // To edit a file of another folder, name that folder here and also in InContent, which
            // would otherwise look for the file under config. Files that lie directly in content,
            // outside its folders, are not carried over.
            if (name is "config" or "text" or "art")
                CopyFolder(folder, Path.Combine(copy, name));
            else
                Directory.CreateSymbolicLink(Path.Combine(copy, name), folder);
        }

        // The edits run in order and each reads the file again, so several edits to one file add
        // up, and a later Find is matched against what the earlier ones left. The two edits of
        // loot.yaml that make packages hold each other rely on this: worked from the shipped text,
        // the second would undo the first.
        foreach (var edit in edits)
        {
            string file = Path.Combine(copy, InContent(edit.File));
            string text = File.ReadAllText(file);
            // If the shipped file no longer held the text, the search below would give -1 and the
            // test would fail with a range error that hides the cause. Several Finds contain a
            // line feed, so they match only files whose lines end in a bare line feed, without a
            // carriage return before it.
            Assert.Contains(edit.Find, text);
            int at = text.IndexOf(edit.Find, StringComparison.Ordinal);
            // Only the first match is replaced, where string.Replace would change them all. The
            // new text is what stands before the match, the replacement, and what follows the
            // match. An empty replacement therefore takes the match out, and one that ends by
            // repeating it puts text in before it, as the planted hero does ahead of "{key:
            // priest,".
            File.WriteAllText(
                file,
                string.Concat(text.AsSpan(0, at), edit.Replace, text.AsSpan(at + edit.Find.Length))
            );
        }

        // This comes last, so that the engine starts with the edits in place. It does not install
        // the content: each test calls GameContent.Install itself, since some expect it to throw.
        StartEngine(copy);
        return copy;
    }

    /// <summary>
    /// Only files are listed, at any depth, so an empty folder is not made again. File.Copy refuses
    /// a target that exists, so a second copy into the same data folder throws; a test should make
    /// one copy and pass all its edits at once.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path below the source folder is kept: content/art/heroes/archer.svg, taken from
            // content/art, becomes heroes/archer.svg under the copy's art. Its folder must be
            // there before the file is copied, and creating one that exists does nothing.
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// Builds the start of a problem's text for the first line that holds the marker, with the path
    /// as it is inside the content, such as config/heroes.yaml. The folder must be the edited copy,
    /// or the lines would not agree. A marker has to end where its key or number does: with its
    /// comma, "{id: 1," does not match the row "{id: 11,".
    /// </summary>
    static string PlaceOf(string folder, Expected expected)
    {
        string[] lines = File.ReadAllLines(Path.Combine(folder, InContent(expected.File)));
        // FindIndex counts from 0 and gives -1 for no match, so adding 1 makes index 2 the third
        // line, and makes 0 mean that the marker is nowhere.
        int line = Array.FindIndex(lines, text => text.Contains(expected.Marker, StringComparison.Ordinal)) + 1;
        Assert.True(line > 0, $"No line of {expected.File} holds '{expected.Marker}'.");
        // The colon and the space close the place, so a longer place that only begins the same
        // does not match. They also belong to the length that is cut off where a test wants the
        // bare reason.
        return $"{new SourcePlace(InContent(expected.File), line)}: ";
    }

    /// <summary>The path in the content of a file that an edit names: a picture or text by its own, the rest in config.</summary>
    static string InContent(string file) =>
        file.StartsWith("art/", StringComparison.Ordinal) || file.StartsWith("text/", StringComparison.Ordinal)
            ? file
            : $"config/{file}";
}
