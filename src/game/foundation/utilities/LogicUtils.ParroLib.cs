/*
 * Tests colliders, tags, layers and references, and finds or destroys children.
 * IsColliderWithPlayer passes the two player lists to IsMatchTagAndLayer, and ClearAllChilds
 * leaves each child to DestroyObject. Nothing is stored between calls.
 */
using System.Diagnostics.CodeAnalysis;

namespace ParroLib.Utils;

/// <summary>The utility library's tests of tags, layers and empty references, and its work on children.</summary>
public static class LogicUtils
{
    const int MaxEventValue = 60;

    public static IReadOnlyList<string> playerEffectTags => ["ReceiveEffect"];
    public static IReadOnlyList<string> playerEffectLayers => ["Player"];

    /// <summary>
    /// Only the upper end is limited, and the cast drops the fraction: 75.5 gives 60, 12.9 gives 12
    /// and -3.7 gives -3.
    /// </summary>
    public static int ClampValueEvent(float value) => (int)Math.Min(value, MaxEventValue);

    public static bool IsColliderWithPlayer(Collider collider) =>
        IsMatchTagAndLayer(collider.Object, playerEffectTags, playerEffectLayers);

    /// <summary>
    /// Both the tag and the layer must be listed; a null or empty list therefore matches nothing.
    /// </summary>
    public static bool IsMatchTagAndLayer(
        SceneObject target,
        IReadOnlyList<string>? tags,
        IReadOnlyList<string>? layers
    ) => tags?.Contains(target.Tag) == true && layers?.Contains(target.Layer) == true;

    public static bool IsSOVariableEmpty([NotNullWhen(false)] SceneObjectVariable? variable) =>
        variable == null || !variable.Value.Exists();

    /// <summary>True for null and for what has been destroyed.</summary>
    public static bool IsScriptAddressNull([NotNullWhen(false)] object? check) =>
        check is null or EngineObject { IsDestroyed: true };

    /// <summary>The first descendant of that name, depth first; never the parent itself.</summary>
    public static SceneObject? RecursiveFindChild(SceneObject parent, string childName) =>
        parent.Tree().Skip(1).FirstOrDefault(each => each.Name == childName);

    public static void ClearAllChilds(SceneObject gameObject, bool immediate = false)
    {
        // Runs backwards so that a child removed at once does not shift the indices still to come.
        for (int i = gameObject.Children.Count - 1; i >= 0; i--)
            DestroyObject(gameObject.Children[i], immediate);
    }

    public static void DestroyObject(SceneObject target, bool immediate = false)
    {
        if (immediate)
        {
            target.DestroyNow();
            return;
        }

        // Deactivated first, so the object is already out of use while its ordinary destruction is
        // pending.
        target.SetActive(false);
        target.Destroy();
    }

    public static Component GetOrAddComponent(SceneObject go, Type type) => go.AddOrGetComponent(type);
}
