using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Wallwright.Engine;

/// <summary>
/// What the attributes of one field or property allow the content to give it: a range for its numbers, a number of
/// entries, a field that its records must not share, or the field whose enumeration gives its range. Found once a member.
/// </summary>
sealed class FieldRule
{
    [SharedAcrossRuns("What each member's attributes allow; the same for every run, and never changed once found.")]
    static readonly ConcurrentDictionary<MemberInfo, FieldRule> rules = new();

    [SharedAcrossRuns("The members of each type that are checked once its record is filled; the same for every run.")]
    static readonly ConcurrentDictionary<Type, FieldRule[]> afterFill = new();

    [SharedAcrossRuns("The range on each member of an enumeration; the same for every run.")]
    static readonly ConcurrentDictionary<Enum, NumberRangeAttribute?> enumRanges = new();

    FieldRule(MemberInfo member, Type valueType)
    {
        Member = member;
        ValueType = Nullable.GetUnderlyingType(valueType) ?? valueType;
        var declared = DeclaredOn(member);
        Name = declared.Name;
        Range = declared.GetCustomAttribute<NumberRangeAttribute>();
        Count = declared.GetCustomAttribute<CountAttribute>();
        Required = declared.IsDefined(typeof(RequiredAttribute));
        if (declared.GetCustomAttribute<UniqueAttribute>() is { } unique)
            Unique = MemberOf(CollectionShape.Of(ValueType)?.Item, unique.Member, nameof(UniqueAttribute));
        if (declared.GetCustomAttribute<RangeByAttribute>() is { } by)
            RangeKey = MemberOf(member.DeclaringType, by.Member, nameof(RangeByAttribute));
    }

    public MemberInfo Member { get; }

    /// <summary>The member's name as the content writes it: an auto-property's, not its backing field's.</summary>
    public string Name { get; }
    public Type ValueType { get; }
    public NumberRangeAttribute? Range { get; }
    public CountAttribute? Count { get; }

    /// <summary>Whether a record must give the member.</summary>
    public bool Required { get; }

    /// <summary>The field of each entry that no two entries may share.</summary>
    public FieldInfo? Unique { get; }

    /// <summary>The field of the same record whose enumeration member holds the range.</summary>
    public FieldInfo? RangeKey { get; }

    /// <summary>Set once the content has given the member a value, in any run.</summary>
    public bool Bound { get; private set; }

    /// <summary>Why the value that the content gives the member does not fit, or null where it does.</summary>
    public string? ProblemOfGiven(string name, object? value)
    {
        Bound = true;
        return Problem(name, value);
    }

    /// <summary>True for a field of a number, a pair of them, or a collection of either.</summary>
    public bool HoldsNumbers =>
        IsNumber(ValueType)
        || CollectionShape.Of(ValueType) is { Item: var item } && IsNumber(Nullable.GetUnderlyingType(item) ?? item);

    public static FieldRule Of(FieldInfo field) =>
        rules.GetOrAdd(field, static field => new(field, ((FieldInfo)field).FieldType));

    public static FieldRule Of(PropertyInfo property) =>
        rules.GetOrAdd(property, static property => new(property, ((PropertyInfo)property).PropertyType));

    /// <summary>
    /// The fields that have been bound so far that hold numbers and say nothing of their range. The parts of a pair or a
    /// colour are left out: the field that holds one gives the range of its parts.
    /// </summary>
    public static IEnumerable<FieldRule> Undeclared => rules.Values.Where(rule => rule.Bound && rule.LacksRange);

    /// <summary>
    /// The fields of the types given that hold numbers and say nothing of their range, whether any content sets them
    /// or not.
    /// </summary>
    public static IEnumerable<FieldRule> UndeclaredIn(IEnumerable<Type> types) =>
        types.SelectMany(AuthoredFields.Of).Select(authored => Of(authored.Field)).Where(rule => rule.LacksRange);

    bool LacksRange =>
        HoldsNumbers
        && this is { Range: null, RangeKey: null }
        && Member.DeclaringType is { } owner
        && owner != typeof(Vector2)
        && owner != typeof(Color);

    /// <summary>
    /// The members of a type that are checked once a record of it is filled: counts, ranges from a key, and what must be
    /// given.
    /// </summary>
    public static FieldRule[] AfterFill(Type type) =>
        afterFill.GetOrAdd(
            type,
            static type =>
                [
                    .. AuthoredFields
                        .Of(type)
                        .Select(authored => Of(authored.Field))
                        .Where(rule => rule.Count != null || rule.RangeKey != null || rule.Required),
                ]
        );

    /// <summary>Why the value does not fit, or null where it does. A collection's entries are not named one by one.</summary>
    public string? Problem(string name, object? value)
    {
        if (value == null)
            return null;
        if (Range != null && FirstOutside(Range, value) is { } outside)
            return Range.Reason(name, outside);
        if (Count != null && value is ICollection { Count: var count } && !Count.Allows(count))
            return Count.Reason(name, count);

        return null;
    }

    /// <summary>The range that the record's key gives this field, and why its value is outside it, or null.</summary>
    public string? KeyedProblem(object record)
    {
        if (RangeKey?.GetValue(record) is not Enum key || Member is not FieldInfo field)
            return null;
        if (enumRanges.GetOrAdd(key, RangeOn) is not { } range)
            return $"'{Name}' has no range for {key}; the game gives {key.GetType().Name}.{key} one.";

        return FirstOutside(range, field.GetValue(record)) is { } outside
            ? range.Reason($"{Name}' of '{key}", outside)
            : null;
    }

    /// <summary>A number of the value that lies outside the range: the value itself, a part of a pair or an entry.</summary>
    public static object? FirstOutside(NumberRangeAttribute range, object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case Vector2 pair:
                return !range.Allows(pair.X) ? pair.X
                    : !range.Allows(pair.Y) ? pair.Y
                    : null;
            case IDictionary entries:
                return FirstOutside(range, entries.Values);
            case IEnumerable items and not string:
                foreach (object? item in items)
                {
                    if (FirstOutside(range, item) is { } outside)
                        return outside;
                }

                return null;
            default:
                return AsNumber(value) is { } number && !range.Allows(number) ? value : null;
        }
    }

    static double? AsNumber(object value) =>
        value switch
        {
            float number => number,
            double number => number,
            decimal number => (double)number,
            int number => number,
            long number => number,
            short number => number,
            byte number => number,
            uint number => number,
            ulong number => number,
            ushort number => number,
            sbyte number => number,
            _ => null,
        };

    static bool IsNumber(Type type) =>
        type == typeof(Vector2)
        || type.IsPrimitive
            && type != typeof(bool)
            && type != typeof(char)
            && type != typeof(nint)
            && type != typeof(nuint)
        || type == typeof(decimal);

    static NumberRangeAttribute? RangeOn(Enum key) =>
        key.GetType()
            .GetField(key.ToString(), BindingFlags.Public | BindingFlags.Static)
            ?.GetCustomAttribute<NumberRangeAttribute>();

    /// <summary>An auto-property's attributes sit on the property, which the binder knows only by its backing field.</summary>
    static MemberInfo DeclaredOn(MemberInfo member)
    {
        if (
            member is not FieldInfo { Name: var name } field
            || !name.EndsWith(">k__BackingField", StringComparison.Ordinal)
        )
            return member;

        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return field.DeclaringType?.GetProperty(name[1..name.IndexOf('>')], Any) ?? member;
    }

    static FieldInfo MemberOf(Type? type, string name, string attribute) =>
        AuthoredFields.Of(type ?? typeof(object)).FirstOrDefault(authored => authored.Name == name).Field
        ?? throw new InvalidOperationException($"[{attribute}(\"{name}\")] names no field of {type?.Name}.");
}
