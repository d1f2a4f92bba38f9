namespace Wallwright.Scenes;

/// <summary>Shows a note while a list has no active child.</summary>
public sealed class EmptyListNote : Component
{
    public SceneObject? List { get; set; }
    public SceneObject? Note { get; set; }

    protected override void OnLateFrame()
    {
        bool isEmpty = true;
        foreach (var child in List == null ? [] : List.ChildSpan)
            isEmpty &= !child.ActiveSelf;
        Note?.SetActive(isEmpty);
    }
}
