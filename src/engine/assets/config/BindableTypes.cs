using System.Reflection;

namespace Wallwright.Engine;

/// <summary>
/// Every type whose fields the configuration may fill, found from the assets' types alone: their records, the records
/// in their lists and dictionaries, and each concrete type that a tag may put where a field takes a base class or an
/// interface. What the shipped files happen to write plays no part, so a field that no file sets yet is among them.
/// </summary>
static class BindableTypes
{
    public static List<Type> From(IEnumerable<Assembly> assemblies)
    {
        Type[] concrete =
        [
            .. assemblies
                .Append(typeof(Asset).Assembly)
                .Distinct()
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => !type.IsAbstract && !type.IsGenericTypeDefinition),
        ];
        HashSet<Type> found = [];
        Queue<Type> waiting = new(concrete.Where(type => type.IsAssignableTo(typeof(ConfigAsset))));
        while (waiting.TryDequeue(out var type))
        {
            if (!found.Add(type))
                continue;

            foreach (var (_, field) in AuthoredFields.Of(type))
            {
                foreach (var record in RecordsIn(field.FieldType, concrete))
                    waiting.Enqueue(record);
            }
        }

        return [.. found];
    }

    /// <summary>The types of record that a value of the type may be written as; none for a number, a name or a path.</summary>
    static IEnumerable<Type> RecordsIn(Type type, Type[] concrete)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (CollectionShape.Of(type) is { } shape)
            return RecordsIn(shape.Item, concrete).Concat(shape.Key is { } key ? RecordsIn(key, concrete) : []);
        if (type == typeof(object) || type == typeof(Vector2) || type == typeof(Color) || type.IsEnum)
            return [];
        if (type.IsAssignableTo(typeof(EngineObject)))
            return [];
        if (ScalarParser.For(type) != null && AuthoredFields.Of(type).Count == 0)
            return [];

        // An asset that fits an interface is named by its path, and is looked at as an asset of its own.
        var tagged = concrete.Where(fits => type.IsAssignableFrom(fits) && !fits.IsAssignableTo(typeof(EngineObject)));
        return type.IsInterface || type.IsAbstract ? tagged : tagged.Append(type);
    }
}
