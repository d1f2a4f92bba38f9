/*
 * Walks object graphs by reflection to find what holds a given component. The search starts from
 * each component below the start object, goes depth first through fields and the elements of
 * collections, and logs each hit. The set of visited objects is shared by the whole recursion and
 * emptied for each starting component.
 */
using System.Collections;

namespace ParroLib.Utils;

/// <summary>A developer's tool: logs who refers to a component, and tries a feedback out.</summary>
public sealed class CopyComponentValues : Component
{
    public SceneObject startSearch = null!;
    public Component targetSearch = null!;
    public FeedbackPlayer? feedbackPlayer;

    readonly HashSet<object> checkedObjects = new(ReferenceEqualityComparer.Instance);

    public void DoCheckReferencesInChild() => CheckReferencesInChild(startSearch, targetSearch);

    public void CheckReferencesInChild(SceneObject parent, Component target)
    {
        foreach (var component in parent.Tree().Skip(1).SelectMany(static child => child.GetAll<Component>()))
        {
            // An object that two components share is searched again for the second, so that a hit
            // is logged under both names.
            checkedObjects.Clear();
            CheckFields(component, target, component.Object.Name);
        }
    }

    public void CheckFields(object obj, Component target, string gameObjectName)
    {
        // Objects may refer back to each other; without this stop the recursion would not end.
        if (!checkedObjects.Add(obj))
            return;

        Log.Info($"Check Object {obj.GetType().Name}");
        foreach (object value in ValuesIn(obj))
        {
            // Hits inside nested objects are logged with the name of the scene object where the
            // search began.
            if (value == target)
                Log.Info($"Found reference to the target component in {obj} within object {gameObjectName}");
            else if (IsWorthSearching(value))
                CheckFields(value, target, gameObjectName);
        }
    }

    public void DoTest() => feedbackPlayer?.Feedbacks.FirstOrDefault()?.Play(Object.Position);

    /// <summary>Through a scene object or a callback everything refers to everything.</summary>
    static bool IsWorthSearching(object value) =>
        value is not (string or SceneObject or Delegate) && !value.GetType().IsPrimitive;

    /// <summary>
    /// A collection is replaced by its elements, while a string stays whole; nulls are dropped at
    /// the end, so callers may ask any value for its type.
    /// </summary>
    static IEnumerable<object> ValuesIn(object obj) =>
        ComponentExtensions
            .FieldsOf(obj.GetType(), upTo: typeof(Component))
            .Select(field => field.GetValue(obj))
            .SelectMany(static value => value is IEnumerable items and not string ? items.Cast<object?>() : [value])
            .OfType<object>();
}
