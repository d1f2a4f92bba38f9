namespace Wallwright.Engine;

/// <summary>Where a picture's pixels lie in the atlas.</summary>
/// <param name="ink">The part of the picture that is not empty, in its own units.</param>
/// <param name="topLeft">The texture coordinates of that part's top left corner.</param>
sealed class Raster(TexturePage page, Rect ink, Vector2 topLeft, Vector2 bottomRight)
{
    readonly Vector2 uvOrigin = new(topLeft.X, bottomRight.Y);
    readonly Vector2 uvPerUnit = (bottomRight - topLeft) * new Vector2(1, -1) / ink.Size;

    public TexturePage Page { get; } = page;
    public Rect Ink { get; } = ink;

    public Vector2 UvAt(Vector2 point) => uvOrigin + (point - Ink.Min) * uvPerUnit;
}
