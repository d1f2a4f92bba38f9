namespace Wallwright.Foundation;

/// <summary>Gives an image a sprite and a size to go with it. A missing sprite is logged and changes nothing.</summary>
public static class ImageExtensions
{
    /// <summary>A wide sprite fills the width and a tall one the height.</summary>
    public static void SetSpriteFitSize(this Image image, Sprite? sprite, float maxWidth, float maxHeight) =>
        Show(image, sprite, size => size * FitScale(size, maxWidth, maxHeight));

    /// <summary>The sprite's own size, shrunk if it is too big.</summary>
    public static void SetSpriteNativeSize(this Image image, Sprite? sprite, float maxWidth, float maxHeight) =>
        Show(image, sprite, size => size * Math.Min(1, FitScale(size, maxWidth, maxHeight)));

    public static void SetSpriteNativeSize(this Image image, Sprite? sprite) =>
        Show(image, sprite, static size => size);

    /// <summary>Keeps the image's longer side and works the other out from its width.</summary>
    public static void SetImageNativeSize(this Image image, Sprite? sprite)
    {
        var rect = image.Rect.Size;
        Show(
            image,
            sprite,
            size =>
                rect.X >= rect.Y
                    ? rect with
                    {
                        Y = rect.X * size.Y / size.X,
                    }
                    : rect with
                    {
                        X = rect.X * size.X / size.Y,
                    }
        );
    }

    static float FitScale(Vector2 size, float maxWidth, float maxHeight) =>
        size.X >= size.Y ? maxWidth / size.X : maxHeight / size.Y;

    static void Show(Image image, Sprite? sprite, Func<Vector2, Vector2> sizeFor)
    {
        if (sprite == null)
        {
            Log.Error("sprite is null");
            return;
        }

        image.Rect.Size = sizeFor(sprite.Size);
        image.Sprite = sprite;
    }
}
