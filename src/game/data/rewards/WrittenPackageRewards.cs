using System.Collections;
using System.Reflection;

namespace Wallwright.Data;

/// <summary>
/// The package rewards that the content files write, wherever they stand: in a shop's pack, a battle's loot, a gift or
/// a chest. Found once a load by going through the fields of every asset, so that each package can check the rewards
/// that give it.
/// </summary>
static class WrittenPackageRewards
{
    static readonly RunLocal<(ContentReport? Report, ILookup<ItemPackage, PackageReward>? Found)> last = new();

    public static IEnumerable<PackageReward> Giving(ItemPackage package, ContentReport report)
    {
        var (seen, found) = last.Value;
        if (seen != report || found == null)
        {
            found = Find(report);
            last.Value = (report, found);
        }

        return found[package];
    }

    static ILookup<ItemPackage, PackageReward> Find(ContentReport report)
    {
        List<PackageReward> rewards = [];
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var asset in report.All<ConfigAsset>())
        {
            visited.Add(asset);
            VisitFields(asset);
        }

        return rewards
            .Where(reward => reward.item != null && report.PlaceOf(reward) != null)
            .ToLookup(reward => reward.item);

        void Visit(object? value)
        {
            // Another asset is gone through on its own; pictures, clips and the engine's types hold no rewards.
            if (
                value is null or string or Delegate or ConfigAsset
                || value.GetType().IsPrimitive
                || value.GetType().IsEnum
            )
                return;
            if (!value.GetType().IsValueType && !visited.Add(value))
                return;

            if (value is PackageReward reward)
                rewards.Add(reward);
            if (value is IDictionary map)
                foreach (var entry in map.Values)
                    Visit(entry);
            else if (value is IEnumerable items && !HoldsPlainValues(value.GetType()))
                foreach (var item in items)
                    Visit(item);
            else if (value.GetType().Assembly == typeof(PackageReward).Assembly)
                VisitFields(value);
        }

        void VisitFields(object value)
        {
            foreach (var field in FieldsOf(value.GetType()))
                Visit(field.GetValue(value));
        }
    }

    static bool HoldsPlainValues(Type type) =>
        type.IsArray && type.GetElementType() is { } element && (element.IsPrimitive || element.IsEnum);

    static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var declaring = type; declaring != null && declaring != typeof(object); declaring = declaring.BaseType)
            foreach (
                var field in declaring.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                yield return field;
    }
}
