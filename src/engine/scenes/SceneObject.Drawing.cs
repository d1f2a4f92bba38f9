namespace Wallwright.Engine;

public sealed partial class SceneObject
{
    Renderer[]? renderers;
    SortingGroup[]? sortingGroups;

    // Kept apart, because looking at every component of a crowd in every frame costs more than drawing it.
    internal Renderer[] Renderers => renderers ??= Pick<Renderer>();
    internal SortingGroup[] SortingGroups => sortingGroups ??= Pick<SortingGroup>();

    T[] Pick<T>()
    {
        using var _ = Scratch<T>.Borrow(out var found);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        return [.. found];
    }

    void ForgetDrawn() => (renderers, sortingGroups) = (null, null);
}
