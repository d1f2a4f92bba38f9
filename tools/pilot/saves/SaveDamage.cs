/*
 * Holds ways to change a save's JSON so that it still parses, each paired with the outcome that
 * the next start must show. DamageRounds draws one entry of All and passes a file's bytes to
 * Apply, which parses them, drops the checksum and lets the entry's function turn the tree into
 * text. The factories Aside, Mend and Twice build the entries, and the helpers below them edit the
 * parsed tree in place and hand back the node that is to be written. Uncovered looks from the
 * other side, and names files that the running game has open but that no entry spoils.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Wallwright.Piloting;

/// <summary>
/// Ways to spoil a save that leave it valid JSON, as a careless hand, a sync tool or an old version might. A store
/// loses its checksum with the change, since one without is taken as written by hand.
/// </summary>
public static class SaveDamage
{
    const string Player = "player_data";
    /// <summary>
    /// Has the exact shape that IsMoment parses, seven decimals and no offset, so a pinned text is
    /// still known as a moment and a second pinning changes nothing.
    /// </summary>
    const string PinnedMoment = "9900-01-01T00:00:00.0000000";
    const string PinnedDay = "9900-01-01";

    /// <summary>Whether the next start should set the file aside for its backup, or mend it in place.</summary>
    public enum Outcome
    {
        /// <summary>
        /// Check then lets the spoilt file come back one save behind, at mark - 1, and wants a
        /// logged line that begins with "Could not read" and the file's name.
        /// </summary>
        SetAside,
        /// <summary>
        /// Check then wants the full mark back, as the file itself must survive, and a logged line
        /// that begins with "Mended the save".
        /// </summary>
        Mended,
    }

    /// <summary>
    /// Spoil gives text and not a node, because Twice needs what no node can hold: from {"a":"5"}
    /// and the key a it makes {"a":"0","a":"5"}. File is relative to the data folder, in the form
    /// that Uncovered compares.
    /// </summary>
    public sealed record Way(string File, string Name, Outcome Outcome, Func<JsonNode, string> Spoil)
    {
        /// <summary>
        /// Parses the bytes anew on each call, so Spoil may edit its document freely and the
        /// caller's array stays as it was. The checksum goes before Spoil runs, and a root that is
        /// a list or a plain value has none to drop.
        /// </summary>
        public byte[] Apply(byte[] bytes)
        {
            // Parse gives null for a file that holds just the JSON word null, and throws by itself
            // for text that is not JSON.
            var document = JsonNode.Parse(bytes) ?? throw new PilotException($"{File} holds nothing to spoil.");
            (document as JsonObject)?.Remove("$checksum");
            return Encoding.UTF8.GetBytes(Spoil(document));
        }
    }

    /// <summary>
    /// The functions run only when Apply is called, on whatever the last start saved. A path marked
    /// with ! has to exist in that save, or the run ends with an exception instead of a spoilt
    /// file. Where a nested record is edited, save is passed along as the last argument, so that
    /// the whole document is written and not just the nested part. A new kind of save file needs an
    /// entry here, or DamageRounds fails on what Uncovered returns.
    /// </summary>
    public static readonly IReadOnlyList<Way> All =
    [
        Aside("save.json", "no records", _ => new JsonObject()),
        Aside("save.json", "a list for a store", _ => new JsonArray()),
        Aside("save.json", "no player record", save => Without(save, Player)),
        Aside("save.json", "a null player record", save => With(save, Player, null)),
        Aside("save.json", "a number for the player record", save => With(save, Player, 7)),
        Aside("save.json", "an untyped player record", save => Without(save[Player]!, "$type", save)),
        Aside("save.json", "a list for the player record", save => With(save, Player, new JsonArray(1, 2))),
        Aside("save.json", "no inventory", save => Without(save[Player]!, "inventory", save)),
        Aside("save.json", "a null inventory", save => With(save[Player]!, "inventory", null, save)),
        Aside("save.json", "an inventory of no slots", save => Without(save[Player]!["inventory"]!, "slots", save)),
        Aside("save.json", "a list for the inventory", save => With(save[Player]!, "inventory", new JsonArray(), save)),
        Aside("save.json", "a null slot", save => AddSlot(save, null)),
        Aside(
            "save.json",
            "a null stage result",
            save => Insert(save[Player]!["dataStages"]!["saveStages"]!, null, save)
        ),
        Aside(
            "save.json",
            "a null mission",
            save => Insert(save[Player]!["missionSavedDatas"]!["saveDatas"]!, null, save)
        ),
        Aside("save.json", "no map", save => Without(save[Player]!, "dataMap", save)),
        Aside("save.json", "a text for the map", save => With(save[Player]!, "dataMap", "7", save)),
        Aside("save.json", "no account level", save => Without(save[Player]!, "dataCurrency", save)),
        Aside("save.json", "no heroes", save => Without(save[Player]!, "heroesData", save)),
        Aside("save.json", "no unlocked features", save => Without(save[Player]!, "unlockedFeatures", save)),
        Aside("save.json", "a null list of finished tutorials", save => With(save[Player]!, "doneTuts", null, save)),
        Aside(
            "save.json",
            "a text for the level",
            save => With(save[Player]!["dataCurrency"]!, "playerLevel", "ten", save)
        ),
        Mend("save.json", "a negative level", save => With(save[Player]!["dataCurrency"]!, "playerLevel", -4, save)),
        Mend("save.json", "a negative stage", save => With(save[Player]!["dataMap"]!, "mapCurrent", -2, save)),
        Mend(
            "save.json",
            "a negative unlocked stage",
            save => With(save[Player]!["dataMap"]!, "mapUnlocked", -9, save)
        ),
        Mend("save.json", "a negative balance", Overdraw),
        Mend("save.json", "an unknown hero", save => AddHero(save, "hero_that_never_was")),
        Mend("save.json", "a negative hero level", save => HeroLevel(save, -3)),
        Mend(
            "save.json",
            "a stage far past the last",
            save => With(save[Player]!["dataMap"]!, "mapUnlocked", 1_000_000, save)
        ),
        Mend("save.json", "a hero level far too high", save => HeroLevel(save, 1_000_000)),
        Aside("save.json", "a balance past the top", save => Balance(save, 3_000_000_000)),
        Aside(
            "save.json",
            "an unknown value that takes it past a save's size",
            save => With(save, "padding", new string('x', (int)Disk.LargestFile))
        ),
        Mend("save.json", "an idle amount far past the chest's hours", save => IdleAmount(save, 1e30)),
        Mend("save.json", "one hero five times in a team", TeamOfOne),
        Mend("save.json", "stamps of the clock's last year", PinnedStamps),
        Mend("GameConfigs.dat", "a volume that is no number", configs => With(configs, "soundVolume", "NaN")),
        Aside("counters.json", "no records", _ => new JsonObject()),
        Aside("counters.json", "a text for a store", _ => JsonValue.Create("counters")),
        Aside("preferences.json", "no records", _ => new JsonObject()),
        Aside("preferences.json", "a number for a store", _ => JsonValue.Create(3)),
        Aside(Vexa.Data.PlayerData.FileName, "no progress", record => Without(record, "progress_data")),
        Aside(Vexa.Data.PlayerData.FileName, "no character", record => Without(record, "character")),
        Aside(Vexa.Data.PlayerData.FileName, "no record", _ => new JsonObject()),
        Aside(
            "GameProgress.dat",
            "a renamed key",
            progress => Renamed(progress, "lastCompetedLevel", "lastCompletedLevel")
        ),
        Twice("GameProgress.dat", "lastCompetedLevel"),
        Aside("GameConfigs.dat", "a renamed key", configs => Renamed(configs, "soundVolume", "soundVolumes")),
        Twice("GameConfigs.dat", "musicVolume"),
        Aside("device-id.json", "a number for the id", _ => JsonValue.Create(7)),
        Aside("device-id.json", "a null id", _ => null),
        .. ClockDamage(),
    ];

    /// <summary>
    /// Values that parse but that no clock gives: every reading, the moment with either offset too, lies between the
    /// years 2000 and 9900, and the offsets of real time zones lie between twelve hours west and fourteen east.
    /// </summary>
    static IEnumerable<Way> ClockDamage()
    {
        const string File = "clock.json";
        // Offsets are counted in ticks of 100 nanoseconds, 36,000,000,000 to the hour. Fourteen
        // hours are thus 504,000,000,000, and the entry past the easternmost zone is a single tick
        // more.
        const long Hour = TimeSpan.TicksPerHour;
        yield return Aside(File, "no clock", clock => Without(clock, "clock"));
        // The key stays and its value becomes a JSON null, which a reader may treat differently
        // from a missing key.
        yield return Aside(File, "a null moment", clock => With(clock["clock"]!, "moment", null, clock));
        (string Name, string Moment)[] moments =
        [
            ("a moment at the start of the calendar", "0001-01-01T00:00:00Z"),
            ("a moment before the clock's first year", "1999-12-31T23:59:59Z"),
            ("a moment in the clock's last year", "9900-01-01T00:00:00Z"),
            ("a moment at the end of the calendar", "9999-12-31T23:59:59.9999999Z"),
        ];
        // The two middle moments sit right at the limits: one is the last second before the year
        // 2000, the other the first instant of 9900, which is already out of range. Each turn of
        // the loop has its own moment variable, so the function keeps the right one though it runs
        // long after the loop.
        foreach (var (name, moment) in moments)
            yield return Aside(File, name, clock => With(clock["clock"]!, "moment", moment, clock));

        (string Name, long Ticks)[] offsets =
        [
            ("the least offset", long.MinValue),
            ("the greatest offset", long.MaxValue),
            ("an offset of minus ten to the fifteenth", -1_000_000_000_000_000),
            ("an offset of ten to the fifteenth", 1_000_000_000_000_000),
            ("an offset past the easternmost zone", 14 * Hour + 1),
            ("an offset past the westernmost zone", -12 * Hour - 1),
        ];
        // Six offsets in two fields make twelve ways. Ten to the fifteenth ticks are 100,000,000
        // seconds, about 1157 days: far past any time zone, yet small enough to add to most dates
        // without overflow, unlike the least and the greatest long.
        foreach (var (name, ticks) in offsets)
        {
            yield return Aside(
                File,
                $"{name} for durations",
                clock => With(clock["clock"]!, "durationOffset", ticks, clock)
            );
            // The other offset stays as the game wrote it, so a reader that checks only one of the
            // two fields is found out.
            yield return Aside(
                File,
                $"{name} for the calendar",
                clock => With(clock["clock"]!, "calendarOffset", ticks, clock)
            );
        }

        // Each in range, but together an hour before the end and fourteen hours east it reads past it.
        yield return Aside(
            File,
            "a moment that its offset takes past the clock's last second",
            clock => With(With(clock["clock"]!, "moment", "9899-12-31T23:00:00Z"), "calendarOffset", 14 * Hour, clock)
        );
    }

    /// <summary>The saves that the running game has opened and that no way above spoils, by name in the data folder.</summary>
    public static IEnumerable<string> Uncovered() =>
        OpenSaves
            .Current.Files.Keys.Select(path => Path.GetRelativePath(Folders.Data, path))
            .Where(name => !All.Any(way => way.File == name));

    /// <summary>
    /// A null from spoil stands for the JSON null and is written as the word null, which still
    /// parses. The null device id relies on this.
    /// </summary>
    static Way Aside(string file, string name, Func<JsonNode, JsonNode?> spoil) =>
        new(file, name, Outcome.SetAside, document => spoil(document)?.ToJsonString() ?? "null");

    /// <summary>
    /// The edit has to leave the mark and the experience alone, since Check wants the full mark and
    /// the same account level after a mended start.
    /// </summary>
    static Way Mend(string file, string name, Func<JsonNode, JsonNode?> spoil) =>
        new(file, name, Outcome.Mended, document => spoil(document)?.ToJsonString() ?? "null");

    /// <summary>A node cannot hold a key twice, so the text is made by hand.</summary>
    static Way Twice(string file, string key) =>
        new(
            file,
            $"'{key}' given twice",
            Outcome.SetAside,
            record => $"{{\"{key}\":\"0\",{record.ToJsonString()[1..]}"
        );

    /// <summary>
    /// Edits the owner in place; the result only says which node gets written. Without a document
    /// the owner counts as the root. A missing key is no error and leaves the owner unchanged.
    /// </summary>
    static JsonNode Without(JsonNode owner, string key, JsonNode? document = null)
    {
        owner.AsObject().Remove(key);
        return document ?? owner;
    }

    /// <summary>
    /// Replaces the key's value or adds the key, and a null value is written as a JSON null. A node
    /// can have only one parent, so callers make a new value inside their function for each call.
    /// Without a document the owner comes back, which lets one call be nested in another, as for
    /// the clock's moment and offset.
    /// </summary>
    static JsonNode With(JsonNode owner, string key, JsonNode? value, JsonNode? document = null)
    {
        owner[key] = value;
        return document ?? owner;
    }

    /// <summary>
    /// Any balance but the mark's and the experience, which the level is read from; an earlier round may have dropped
    /// the first.
    /// </summary>
    static JsonNode Overdraw(JsonNode save)
    {
        var slots = save[Player]!["inventory"]!["slots"]!.AsArray();
        // Taking the quantity from -1 gives a negative number for zero too: 0 becomes -1 and 250
        // becomes -251, where a change of sign would leave 0 as it is. If only the mark and the
        // experience are there, a slot of gold at -5 is added, so the save is overdrawn in either
        // case.
        if (slots.FirstOrDefault(slot => (string?)slot!["item"] is not (SaveMarks.TokenId or "exp")) is { } slot)
            slot["quantity"] = -1 - (int)slot["quantity"]!;
        else
            slots.Add(
                new JsonObject
                {
                    ["item"] = "gold",
                    ["category"] = "",
                    ["quantity"] = -5,
                }
            );
        return save;
    }

    static JsonNode AddSlot(JsonNode save, JsonNode? slot) => Insert(save[Player]!["inventory"]!["slots"]!, slot, save);

    /// <summary>
    /// Index 0 is valid in an empty list as well, and a reader meets the odd item before any good
    /// one.
    /// </summary>
    static JsonNode Insert(JsonNode list, JsonNode? item, JsonNode document)
    {
        list.AsArray().Insert(0, item);
        return document;
    }

    /// <summary>
    /// The id goes into both the owned heroes and the team, so a mend that cleans only one of the
    /// lists leaves a reference to a hero that is not there.
    /// </summary>
    static JsonNode AddHero(JsonNode save, string id)
    {
        var heroes = save[Player]!["heroesData"]!;
        heroes["heroStates"]!
            .AsArray()
            .Add(
                new JsonObject
                {
                    ["heroID"] = id,
                    ["isUnlocked"] = true,
                    ["level"] = 4,
                }
            );
        // Pushes the others back instead of replacing one, so the team also grows by one member.
        heroes["selectedHeroIDs1"]!.AsArray().Insert(0, id);
        return save;
    }

    /// <summary>
    /// Takes a long because the amount in use, 3,000,000,000, is above the greatest int,
    /// 2,147,483,647. The slot is added at the end, beside any gold that the save already has.
    /// </summary>
    static JsonNode Balance(JsonNode save, long quantity)
    {
        save[Player]!["inventory"]!["slots"]!
            .AsArray()
            .Add(
                new JsonObject
                {
                    ["item"] = "gold",
                    ["category"] = "",
                    ["quantity"] = quantity,
                }
            );
        return save;
    }

    static JsonNode IdleAmount(JsonNode save, double amount)
    {
        var claim = new JsonObject { ["canClaimAmount"] = amount };
        // The first claim is replaced whole, so its other fields are lost. If the rewards or their
        // list are missing, or the list is empty, a new record with this one claim takes the place
        // of idleRewards.
        if (save[Player]!["idleRewards"]?["claimInfo"] is JsonArray { Count: > 0 } claims)
            claims[0] = claim;
        else
            save[Player]!["idleRewards"] = new JsonObject { ["claimInfo"] = new JsonArray(claim) };
        return save;
    }

    /// <summary>
    /// The save as a build that let the clock stand at its last moment wrote it: every time that the clock gave, and
    /// every day named after one, lies in the clock's last year. The last claim of the idle chest is always given, so
    /// that there is a stamp to mend in every save.
    /// </summary>
    public static JsonNode PinnedStamps(JsonNode save)
    {
        var player = save[Player]!;
        // Pins the player record only. Pin knows moments by their text and passes over numbers, so
        // the mission reset, kept as ticks, is set separately below, and only if it is above 0; a
        // missing or zero reset stays so.
        Pin(player);
        player["idleRewardLastClaim"] = PinnedMoment;
        if (player["missionSavedDatas"] is JsonObject missions && (long?)missions["lastResetDate"] > 0)
            missions["lastResetDate"] = new DateTime(9900, 1, 1).Ticks;
        return save;
    }

    /// <summary>Pins what lies below the node: moments and days that a clock gave, in values and in keys.</summary>
    static void Pin(JsonNode node)
    {
        if (node is JsonArray list)
        {
            // Goes by index because items are replaced on the way, which an enumeration of the
            // list would not allow.
            for (int i = 0; i < list.Count; i++)
            {
                // Compares references: an unchanged item comes back as the same node, and putting
                // it in again would fail, since it already has a parent.
                if (Pinned(list[i]) is var pinned && pinned != list[i])
                    list[i] = pinned;
            }
            return;
        }

        // Numbers and truth values end here untouched.
        if (node is not JsonObject record)
            return;

        // Loops over a copy, since keys are removed and added on the way. Each pair is taken out
        // and put back at the end in turn, so the keys keep their order.
        foreach (var (key, value) in record.ToList())
        {
            record.Remove(key);
            // All days get the same name, and an object holds a key once. Of two day keys in a
            // record, where neither is the pinned day yet, the first keeps its value and the
            // second is dropped with its own.
            string pinnedKey = IsDay(key) ? PinnedDay : key;
            if (!record.ContainsKey(pinnedKey))
                record[pinnedKey] = Pinned(value);
        }
    }

    /// <summary>
    /// Gives a new node for a text that is a moment or a day. Everything else comes back as the
    /// same node, with lists and records pinned in place and null left as null.
    /// </summary>
    static JsonNode? Pinned(JsonNode? node)
    {
        if (node is JsonValue value && value.TryGetValue(out string? text))
        {
            return IsMoment(text) ? PinnedMoment
                : IsDay(text) ? PinnedDay
                : node;
        }

        if (node != null)
            Pin(node);
        return node;
    }

    /// <summary>A moment that a clock gave; the least date stands for none.</summary>
    static bool IsMoment(string text) =>
        DateTime.TryParseExact(
            text,
            "yyyy-MM-ddTHH:mm:ss.fffffff",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var moment
        )
        && moment.Year >= 2000;

    /// <summary>
    /// Has no least year, unlike IsMoment, so the calendar's first day counts as a day too. The
    /// format is exact: a month or day of one digit does not match.
    /// </summary>
    static bool IsDay(string text) =>
        DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    static JsonNode TeamOfOne(JsonNode save)
    {
        var heroes = save[Player]!["heroesData"]!;
        string hero = (string)heroes["heroStates"]![0]!["heroID"]!;
        // Makes five separate nodes of the one id, because a node cannot stand in a list twice.
        heroes["selectedHeroIDs1"] = new JsonArray([.. Enumerable.Repeat(hero, 5).Select(id => JsonValue.Create(id))]);
        return save;
    }

    static JsonNode HeroLevel(JsonNode save, int level)
    {
        // Changes all heroes, so the mend cannot pass by luck on the one that it looks at first.
        // The list itself keeps its items, which is why it can be looped over directly.
        foreach (var state in save[Player]!["heroesData"]!["heroStates"]!.AsArray())
            state!["level"] = level;
        return save;
    }

    static JsonNode Renamed(JsonNode record, string key, string newKey)
    {
        var value = record[key];
        // The value must leave its old key before it goes under the new one, since a node with a
        // parent cannot be given another. A missing key would put a null under the new name.
        record.AsObject().Remove(key);
        record[newKey] = value;
        return record;
    }
}
