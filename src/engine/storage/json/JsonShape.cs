/*
 * Sorts each type into one of six shapes, which tell how its values are laid out in JSON. Of
 * describes a type on first request and caches the result. Shapes refer to item and member types
 * as plain types, not as shapes, so describing a type never describes another and a record may
 * contain itself. A type that fits no shape throws.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Wallwright.Engine;

/// <summary>What a type looks like in JSON, worked out once.</summary>
abstract record JsonShape
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [SharedAcrossRuns("How each type is saved, from what it declares; the same for every run.")]
    static readonly ConcurrentDictionary<Type, JsonShape> cache = new();

    /// <summary>
    /// Two threads may both describe a type, which is harmless since the result depends on the type
    /// alone. A throw caches nothing, so it recurs on the next request.
    /// </summary>
    public static JsonShape Of(Type type) => cache.GetOrAdd(type, Describe);

    /// <summary>
    /// Finds a private constructor too. Without a parameterless one no initialiser runs, and every
    /// field starts as zero or null.
    /// </summary>
    public static object Construct(Type type) =>
        type.GetConstructor(AnyInstance, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    static JsonShape Describe(Type type)
    {
        // Must precede the collection test, since a string is enumerable. A nullable scalar shares
        // the shape of its underlying type.
        if (JsonScalar.Of(Nullable.GetUnderlyingType(type) ?? type) is { } scalar)
            return new Value(scalar);
        if (type.IsAssignableTo(typeof(Asset)))
            return new AssetPath();
        // JsonArray and JsonObject are enumerable as well, so this also comes before the
        // collection test.
        if (type.IsAssignableTo(typeof(JsonNode)))
            return new Tree();
        if (type.IsAssignableTo(typeof(EngineObject)))
            throw new NotSupportedException($"{type} belongs to a scene and cannot be saved; mark it [Transient].");
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return DescribeCollection(type) ?? throw new NotSupportedException($"{type} cannot be saved.");

        var members = AuthoredFields.Of(type).Select(member => (Key: KeyOf(member), member.Field)).ToArray();
        return new Record(
            members,
            [
                .. members
                    .Where(member => member.Field.IsDefined(typeof(AlwaysSavedAttribute)))
                    .Select(member => member.Key),
            ]
        );
    }

    static JsonShape? DescribeCollection(Type type)
    {
        // An array cannot grow, so a list is named as the type to make.
        if (type.IsSZArray && type.GetElementType() is { } element)
            return new Sequence(element, typeof(List<>).MakeGenericType(element));

        // An interface gets a concrete type: IReadOnlyList<int> is made as List<int>. ISet<int>
        // gives null, as a list is no set, and so does a dictionary whose key is not a scalar.
        return type.GenericTypeArguments switch
        {
            [var item]
                when (type.IsInterface ? typeof(List<>).MakeGenericType(item) : type) is var made
                    && made.IsAssignableTo(type)
                    && made.IsAssignableTo(typeof(ICollection<>).MakeGenericType(item)) => new Sequence(item, made),
            [var key, var item]
                when (type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(key, item) : type) is var made
                    && made.IsAssignableTo(typeof(IDictionary))
                    && JsonScalar.Of(key) is { } scalar => new Map(scalar, item, made),
            _ => null,
        };
    }

    static string KeyOf(AuthoredField member)
    {
        // The key attribute may sit on a property rather than on its field. Only the field's
        // declaring type is searched, so a property of the same name in a derived class has no
        // say.
        var property = member.Field.DeclaringType?.GetProperty(member.Name, AnyInstance | BindingFlags.DeclaredOnly);
        return (property ?? (MemberInfo)member.Field).GetCustomAttribute<JsonKeyAttribute>()?.Key ?? member.Name;
    }

    public sealed record Value(JsonScalar Scalar) : JsonShape;

    public sealed record AssetPath : JsonShape;

    public sealed record Tree : JsonShape;

    public sealed record Sequence(Type Item, Type Made) : JsonShape;

    public sealed record Map(JsonScalar Key, Type Item, Type Made) : JsonShape;

    /// <param name="AlwaysSaved">The keys that every saved version holds, and holds a value under.</param>
    public sealed record Record((string Key, FieldInfo Field)[] Members, string[] AlwaysSaved) : JsonShape;
}
