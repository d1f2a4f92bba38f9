namespace Wallwright.Engine;

/// <summary>
/// Marks a layer that hides what lies under it from the pointer, as a popup's backdrop does. Its showing cancels the press
/// or drag under way, as the loss of focus does: the player can no longer see what they held or where it would land, so
/// the release that follows must not drop it there. A press on what the cover's own popup holds keeps going.
/// </summary>
public sealed class Cover : Component
{
    protected override void OnEnabled() => Runtime.Service<PointerRouter>().CoverShown(Object.Parent ?? Object);
}
