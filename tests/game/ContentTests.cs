using System.Collections;
using System.Reflection;

namespace Wallwright.Tests;

public sealed class ContentTests : GameTest
{
    readonly NullabilityInfoContext nullability = new();
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly SortedSet<string> problems = [];

    [Fact]
    public void Every_scene_template_and_asset_is_fully_wired()
    {
        foreach (var asset in Assets.All<ConfigAsset>())
            CheckFields(asset, asset.AssetPath);

        foreach (
            var root in World
                .SceneNames.SelectMany(World.Build)
                .Concat(Template.All.ToList().Select(template => template.Root))
        )
        foreach (var part in root.Tree())
        foreach (var component in part.GetAll<Component>())
            CheckFields(component, part.Path);

        problems.UnionWith(ContentCheck.Missing().Select(missing => $"missing {missing}"));
        Assert.True(problems.Count == 0, string.Join('\n', problems));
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
