namespace Wallwright.Battle;

/// <summary>Marks the parent under which a tower, its actions and its rally point find each other.</summary>
public sealed class BuildingPlace : Component
{
    /// <summary>The T that stands on the same building place as the object.</summary>
    public static T Beside<T>(SceneObject subject)
        where T : class =>
        subject.GetInParents<BuildingPlace>()?.Object.GetInChildren<T>()
        ?? throw new InvalidOperationException($"{subject.Path} has no {typeof(T).Name} on its building place.");
}
