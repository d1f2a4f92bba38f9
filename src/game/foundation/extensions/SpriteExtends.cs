namespace Wallwright.Foundation;

/// <summary>A hook for sprites from outside the content folder, of which the game has none.</summary>
public static class SpriteExtends
{
    public static Sprite? loadSprite(string spite) => null;
}
