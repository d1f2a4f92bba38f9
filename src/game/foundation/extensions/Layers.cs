/*
 * Tests a single bit of the mask: layer 3 matches mask 8.
 */
namespace Wallwright.Foundation;

/// <summary>Layers by number.</summary>
public static class Layers
{
    public static bool LayerInLayerMask(int layer, int layerMask) => (layerMask & (1 << layer)) != 0;
}
