namespace DozezirEngine.Core;

/// <summary>Switches the image beside it between a fixed set of frames.</summary>
public sealed class ImageSpritePicker : Component
{
    public Sprite[] frames = [];

    /// <summary>Gives the image its sprite's own size at every switch.</summary>
    public bool isPixelPerfect;

    Image? cacheImage;

    public Image Image => cacheImage = cacheImage.OrNull() ?? Require<Image>();

    /// <summary>An index that names no frame keeps the sprite.</summary>
    public void setFrameIndex(int index)
    {
        if (index >= 0 && index < frames.Length)
            Image.Sprite = frames[index];
        if (isPixelPerfect)
            Image.SetNativeSize();
    }

    public void setFrameIndex(bool index) => setFrameIndex(index ? 1 : 0);
}
