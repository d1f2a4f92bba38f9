namespace Wallwright.Engine;

/// <summary>Cuts the children's drawing and hits to this object's rectangle. A canvas that overrides sorting escapes it.</summary>
public sealed class Mask : Component
{
    // The cut is the rectangle, so a mask brings one.
    protected override void OnLoaded() => Object.EnsureRect();
}
