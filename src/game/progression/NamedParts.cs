namespace Wallwright.Progression;

/// <summary>Finds the children that a template has to have.</summary>
static class NamedParts
{
    public static SceneObject Part(this Component owner, string name) =>
        owner.Object.Find(name) ?? throw new InvalidOperationException($"{owner.Object.Path} has no child '{name}'.");

    public static T Part<T>(this Component owner, string name)
        where T : class => owner.Part(name).Require<T>();
}
