namespace Wallwright.Scenes;

/// <summary>Shows a note while an inventory list holds nothing but its padding.</summary>
public sealed class EmptyInventoryNote : Component
{
    public BaseInventoryPanel Panel = null!;
    public SceneObject Note = null!;

    protected override void OnLateFrame() => Note.SetActive(Panel.Items is [{ Empty: true }, ..]);
}
