namespace Wallwright.Engine;

/// <summary>Cuts the children's drawing and hits to this object's rectangle. A canvas that overrides sorting escapes it.</summary>
public sealed class Mask : Component;
