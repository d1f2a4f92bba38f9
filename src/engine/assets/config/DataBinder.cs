using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wallwright.Engine;

/// <summary>Makes values of given types from nodes. What does not fit is reported and left out.</summary>
sealed partial class DataBinder(TypeTags tags, ContentProblems problems)
{
    const string TextKeyTag = "text";

    // Building a template may ask for any asset, so a field that names one is bound again when all assets are filled.
    readonly List<(object Owner, FieldInfo Field, DataNode Data)> waitingForTemplates = [];
    bool templatesAllowed;
    bool skippedTemplate;

    /// <summary>Every plain text that was given a field, by its line, for the check of its letters.</summary>
    public List<(SourcePlace Place, string Key, string Text)> WrittenTexts { get; } = [];

    /// <summary>The line that gives each record made, for the checks that run once all are filled.</summary>
    public Dictionary<object, SourcePlace> Places { get; } = new(ReferenceEqualityComparer.Instance);

    public static bool HasPlainConstructor(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) != null;

    public void FillTemplateReferences()
    {
        templatesAllowed = true;
        foreach (var (owner, field, data) in waitingForTemplates)
            _ = SetField(owner, field, data);
    }

    /// <summary>Sets the fields that the node gives, by name or, from a list, in order of declaration.</summary>
    public void Fill(object record, DataNode node)
    {
        var type = record.GetType();
        var fields = AuthoredFields.Of(type);
        List<Given> given = new(fields.Count);
        if (node is MapNode map)
        {
            FillByName(record, fields, map, given);
        }
        else if (node is ListNode { Items: var values } && values.Count <= fields.Count)
        {
            for (int i = 0; i < values.Count; i++)
                given.Add(new(fields[i].Field, values[i], !SetField(record, fields[i].Field, values[i])));
        }
        else if (node is not ScalarNode { Text: "" })
        {
            Refuse(node, $"Expected the fields of {type.Name}: {Names(fields)}.");
            return;
        }

        CheckFilled(record, node, given);
    }

    /// <summary>A field that the node gives, and whether what it gives was refused, which is then named already.</summary>
    readonly record struct Given(FieldInfo Field, DataNode Data, bool Refused);

    /// <summary>
    /// What can only be checked of the whole record: a field that the game cannot do without must be given, a list that
    /// it leaves out must still have its entries, and a number whose range another field names is checked once that
    /// field is set, wherever it stands. A number or a key that was refused is not checked again, since the field then
    /// holds a value that nobody wrote.
    /// </summary>
    void CheckFilled(object record, DataNode node, List<Given> given)
    {
        foreach (var rule in FieldRule.AfterFill(record.GetType()))
        {
            var field = (FieldInfo)rule.Member;
            var (_, data, refused) = given.Find(entry => entry.Field == field);
            if (data == null && rule.Required)
                problems.Add(
                    node.Place,
                    $"{record.GetType().Name} needs '{rule.Name}', which the game cannot do without; it is left out.",
                    $"required {rule.Name}"
                );
            if (
                rule.RangeKey is { } key
                && !refused
                && !given.Exists(entry => entry.Field == key && entry.Refused)
                && rule.KeyedProblem(record) is { } outside
            )
                problems.Add((data ?? node).Place, outside, $"range of {rule.Name} by its key");
            if (
                data == null
                && rule.Count != null
                && rule.Problem(rule.Name, field.GetValue(record) ?? Array.Empty<object>()) is { } missing
            )
                problems.Add(node.Place, missing, $"count of {rule.Name}");
        }
    }

    static string Names(IReadOnlyList<AuthoredField> fields) => string.Join(", ", fields.Select(field => field.Name));

    static FieldInfo? FindField(IReadOnlyList<AuthoredField> fields, string name)
    {
        FieldInfo? nearMatch = null;
        for (int i = fields.Count - 1; i >= 0; i--)
        {
            if (fields[i].Name == name)
                return fields[i].Field;
            if (fields[i].Name.AsSpan().TrimStart('_').Equals(name, StringComparison.OrdinalIgnoreCase))
                nearMatch ??= fields[i].Field;
        }

        return nearMatch;
    }

    static object CreateRecord(Type type) =>
        type.IsValueType || HasPlainConstructor(type)
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);

    void FillByName(object record, IReadOnlyList<AuthoredField> fields, MapNode map, List<Given> given)
    {
        for (int i = 0; i < map.Entries.Count; i++)
        {
            var (key, value) = map.Entries[i];
            if (FindField(fields, key.Text) is not { } field)
            {
                Refuse(
                    key,
                    map.CommaNumberAt(i) is { } written
                        ? MapNode.CommaNumberReason(written)
                        : $"{record.GetType().Name} has no field '{key.Text}'. It has: {Names(fields)}."
                );
                continue;
            }

            if (given.Exists(entry => entry.Field == field))
                Refuse(key, $"The field '{key.Text}' is given twice.");
            given.Add(new(field, value, !SetField(record, field, value)));
        }
    }

    /// <summary>Binds the field; false where a problem was found in what it is given.</summary>
    bool SetField(object owner, FieldInfo field, DataNode data)
    {
        bool skippedBefore = skippedTemplate;
        skippedTemplate = false;
        int problemsBefore = problems.Count;
        object? value = Bind(data, field.FieldType, data is MapNode ? field.GetValue(owner) : null);
        if (Fits(FieldRule.Of(field), value, data))
            field.SetValue(owner, value);

        // A struct is only a copy, so it is the field holding it that has to be bound again.
        if (skippedTemplate && owner is not ValueType)
        {
            waitingForTemplates.Add((owner, field, data));
            skippedTemplate = false;
        }

        skippedTemplate |= skippedBefore;
        return problems.Count == problemsBefore;
    }

    /// <summary>Whether the value keeps to what the field's attributes allow; what does not is refused where it is written.</summary>
    bool Fits(FieldRule rule, object? value, DataNode data)
    {
        if (rule.ProblemOfGiven(rule.Name, value) is { } problem)
        {
            problems.Add(PlaceOfOutside(rule, value, data).Place, problem, $"range of {rule.Name}");
            return false;
        }

        if (rule.Unique is { } key && value is IEnumerable items && Repeated(items, key) is var (shared, second))
        {
            problems.Add(
                PlaceOfEntry(second, data),
                $"'{rule.Name}' has two entries whose '{FieldRule.Of(key).Name}' is {shared}."
            );
            return false;
        }

        return true;
    }

    /// <summary>The entry of a list that holds the number out of range, where the list's entries are the nodes written.</summary>
    static DataNode PlaceOfOutside(FieldRule rule, object? value, DataNode data)
    {
        if (rule.Range is not { } range || data is not ListNode { Items: var nodes } || value is not IList items)
            return data;
        if (items.Count != nodes.Count)
            return data;

        for (int i = 0; i < items.Count; i++)
        {
            if (FieldRule.FirstOutside(range, items[i]) != null)
                return nodes[i];
        }

        return data;
    }

    /// <summary>
    /// The line of an entry of a list, where it is written in the list; an alias's entry lies at its anchor, away from
    /// the list, so that one is named at the list.
    /// </summary>
    SourcePlace PlaceOfEntry(object entry, DataNode list) =>
        Places.TryGetValue(entry, out var written) && written.File == list.Place.File && written.Line >= list.Place.Line
            ? written
            : list.Place;

    /// <summary>The key that a second entry shares with an earlier one, and that second entry.</summary>
    static (object? Key, object Item)? Repeated(IEnumerable items, FieldInfo key)
    {
        HashSet<object?> seen = [];
        foreach (object? item in items)
        {
            if (item != null && key.GetValue(item) is var value && !seen.Add(value))
                return (value, item);
        }

        return null;
    }

    object? Bind(DataNode node, Type declared, object? preset = null)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (node is ScalarNode { IsNull: true } nothing)
            return BindNothing(nothing, declared);
        if (CollectionShape.Of(type) is { } shape)
            return BindCollection(node, shape);
        if (node is ScalarNode { Tag: TextKeyTag } key && type == typeof(string))
            return Texts.Find(key.Text) != null ? key.Text : Refuse(key, Texts.MissingReason(key.Text));
        if (node is ScalarNode { Tag: null } written && type == typeof(string))
            WrittenTexts.Add((written.Place, written.Text, written.Text));

        if (node.Tag != null)
        {
            if (tags.Resolve(node.Tag, type, node.Place) is not { } tagged)
                return null;
            (type, preset) = (tagged, null);
        }

        return node switch
        {
            ScalarNode scalar when ScalarParser.For(type) is { } parse => parse(scalar) ?? RefuseText(scalar, type),
            ScalarNode { Tag: null } path when type.IsInterface || type.IsAssignableTo(typeof(EngineObject)) =>
                BindReference(path, type),
            ListNode flags when type.IsEnum => BindFlags(flags, type),
            _ => BindRecord(node, type, preset),
        };
    }

    object? BindNothing(ScalarNode node, Type type)
    {
        if (type.IsValueType && Nullable.GetUnderlyingType(type) == null)
            return Refuse(
                node,
                $"Expected {ScalarParser.Expected(type)}, not nothing. (A value that starts with # must be quoted.)"
            );
        if (node.Text.Length > 0)
            return null;

        return type == typeof(string) ? "" : CollectionShape.Of(type)?.Create([]);
    }

    object? BindRecord(DataNode node, Type type, object? preset)
    {
        if (type.IsAssignableTo(typeof(EngineObject)))
            return Refuse(node, $"Expected the path of a {type.Name}.");
        if (type.IsAbstract || type == typeof(object))
            return Refuse(node, $"Say which kind of {type.Name} this is, with a type tag.");
        if (
            type != typeof(Color) && ScalarParser.For(type) != null && AuthoredFields.Of(type).Count == 0
            || type.IsEnum
        )
            return Refuse(node, $"Expected one value, {ScalarParser.Expected(type)}, not a list or a record.");

        object record =
            type == typeof(Color) ? Color.Black
            : preset is null or EngineObject ? CreateRecord(type)
            : preset;
        Fill(record, node);
        if (!type.IsValueType)
            Places[record] = node.Place;
        return record;
    }

    object? BindFlags(ListNode names, Type type)
    {
        var flags = names.Items.Select(name => Bind(name, type)).OfType<Enum>().Select(flag => flag.ToString("D"));
        return type.IsDefined(typeof(FlagsAttribute))
            ? Enum.ToObject(
                type,
                flags.Aggregate(0L, (all, flag) => all | long.Parse(flag, CultureInfo.InvariantCulture))
            )
            : Refuse(names, $"Expected one value, {ScalarParser.Expected(type)}, not a list.");
    }

    object? BindReference(ScalarNode path, Type type) =>
        LookUp(path, type, () => Assets.Find(type, path.Text) ?? RefuseReference(path, type));

    object? LookUp(DataNode node, Type type, Func<object?> find)
    {
        if (Assets.IsTemplateType(type) && !templatesAllowed)
        {
            skippedTemplate = true;
            return null;
        }

        try
        {
            return find();
        }
        catch (ContentException broken)
        {
            // A broken file of its own, such as a sound recipe, is named once at its own line, however often it is used.
            problems.AddRange(broken.Problems);
            return null;
        }
        catch (InvalidDataException broken)
        {
            return Refuse(node, $"What this refers to cannot be built: {broken.Message}");
        }
        catch (Exception missing) when (missing is FileNotFoundException or KeyNotFoundException)
        {
            // A template that draws a picture or plays a sound which is not there, as a new hero's before it is drawn.
            return Refuse(node, missing.Message);
        }
        catch (Exception exception)
        {
            // The box that shows these is for whoever edits the content: one line, without the engine's insides.
            return Refuse(
                node,
                $"What this refers to cannot be built: {exception.GetType().Name}: {exception.Message}"
            );
        }
    }

    // A picture or a sound is a file of its own, which is what is missing even where an asset has the same path.
    object? RefuseReference(ScalarNode path, Type type) =>
        type == typeof(Sprite) ? Refuse(path, Art.MissingReason(path.Text))
        : type == typeof(SoundClip) ? Refuse(path, SoundClip.MissingReason(path.Text))
        : Assets.Find<ConfigAsset>(path.Text) is { } other
            ? Refuse(path, $"'{path.Text}' is a {other.GetType().Name}, not a {type.Name}.")
        : Refuse(path, $"There is no {type.Name} at '{path.Text}'.");

    object? RefuseText(ScalarNode node, Type type) =>
        type.IsEnum
            ? Refuse(node, $"'{node.Text}' is not one of: {string.Join(", ", Enum.GetNames(type))}.")
            : Refuse(node, $"Expected {ScalarParser.Expected(type)}, not '{node.Text}'.");

    object? Refuse(DataNode node, string reason)
    {
        problems.Add(node.Place, reason);
        return null;
    }
}
