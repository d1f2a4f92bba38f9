/*
 * Looks a sprite up in Art and turns a miss into an exception naming both keys.
 */
namespace Wallwright.Foundation;

/// <summary>Sprites by folder and name.</summary>
public static class ResourceExtension
{
    public static Sprite LoadAtlas(string atlas, string spritename) =>
        Art.Find(atlas, spritename) ?? throw new InvalidOperationException($"'{atlas}' has no sprite '{spritename}'.");
}
