namespace Wallwright.Shell;

/// <summary>The pictures under one resource path.</summary>
public sealed class SpriteAtlas
{
    readonly string path;

    SpriteAtlas(string path) => this.path = path;

    /// <summary>Null if there are no pictures under the path.</summary>
    public static SpriteAtlas? Find(string path) => Art.InFolder(path).Count > 0 ? new(path) : null;

    public Sprite? GetSprite(string name) => Art.Find(path, name);
}
