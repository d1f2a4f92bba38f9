namespace Wallwright.Desktop;

/// <summary>The largest centred portrait picture that fits an output, in pixels from its top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Pixels to a screen unit.</summary>
    public float Density => (float)Height / Screen.Height;

    public static Letterbox Inside(int outputWidth, int outputHeight)
    {
        int height = Math.Max(1, Math.Min(outputHeight, Maths.RoundToInt(outputWidth / Screen.Aspect)));
        int width = Math.Max(1, Maths.RoundToInt(height * Screen.Aspect));
        return new((outputWidth - width) / 2, (outputHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Left, Top + Height - pixel.Y) / Density;
}
