using System.Collections;
using System.Reflection;

namespace Wallwright.Tests;

public sealed class ContentTests : GameTest
{
    [Fact]
    public void Every_scene_template_and_asset_is_fully_wired()
    {
        var problems = ContentAudit.Problems();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}

/// <summary>
/// What is wrong with the content that the running game has installed: every unset field of a scene, template or asset,
/// and every picture, clip or text that was asked for and is not there.
/// </summary>
sealed class ContentAudit
{
    readonly NullabilityInfoContext nullability = new();
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly SortedSet<string> problems = [];

    ContentAudit() { }

    public static SortedSet<string> Problems()
    {
        ContentAudit audit = new();
        foreach (var asset in Assets.All<ConfigAsset>())
            audit.CheckFields(asset, asset.AssetPath);

        foreach (
            var root in World
                .SceneNames.SelectMany(World.Build)
                .Concat(Template.All.ToList().Select(template => template.Root))
        )
        foreach (var part in root.Tree())
        foreach (var component in part.GetAll<Component>())
            audit.CheckFields(component, part.Path);

        audit.problems.UnionWith(ContentCheck.Missing().Select(missing => $"missing {missing}"));
        return audit.problems;
    }

    /// <summary>A field whose type is not nullable promises that whoever authors it fills it in.</summary>
    void CheckFields(object record, string place)
    {
        if (!visited.Add(record))
            return;

        foreach (
            var (name, field) in AuthoredFields
                .Of(record.GetType())
                .Where(authored => !authored.Field.FieldType.IsValueType)
        )
        {
            if (field.GetValue(record) is { } value)
                CheckValue(value, place);
            else if (nullability.Create(field).ReadState == NullabilityState.NotNull)
                problems.Add($"{place}: {record.GetType().Name}.{name} is not set");
        }
    }

    void CheckValue(object value, string place)
    {
        if (value is string or EngineObject or ValueType)
            return;

        if (value is not IEnumerable items)
        {
            CheckFields(value, place);
            return;
        }

        foreach (object item in ((items as IDictionary)?.Values ?? items).OfType<object>())
            CheckValue(item, place);
    }
}
