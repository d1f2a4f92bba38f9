namespace Wallwright.Engine;

/// <summary>The host's side of graphics: it switches drawing on, and after each frame executes <see cref="List"/>.</summary>
public static class Drawing
{
    /// <summary>Whether frames fill the list. Off until a host wants pictures; the game runs the same either way.</summary>
    public static bool Enabled
    {
        get => Painter.Enabled;
        set => Painter.Enabled = value;
    }

    /// <summary>Real pixels to a screen unit: the letterboxed picture's height over <see cref="Screen.Height"/>.</summary>
    public static float PixelDensity
    {
        get => Painter.PixelDensity;
        set => Painter.PixelDensity = Math.Clamp(value, 0.05f, 4);
    }

    /// <summary>What was drawn last.</summary>
    public static DrawList List => Painter.List;

    static ScenePainter Painter => Runtime.Service<ScenePainter>();

    /// <summary>Has every picture rasterised afresh, for a host that lost its textures after it dropped their pixels.</summary>
    public static void Repaint() => Atlas.Current.Pages.ReleaseAll();

    /// <summary>Fills the list from the world as it stands, also while drawing is off.</summary>
    public static DrawList DrawNow()
    {
        Painter.Paint();
        return List;
    }

    /// <summary>Starts loading the rasteriser, a first picture and the typefaces on other threads, as each takes a moment.</summary>
    public static void WarmUp(Sprite firstPicture)
    {
        Task.Run(firstPicture.ReadAhead);
        Task.Run(static () =>
        {
            try
            {
                Array.ConvertAll(Enum.GetValues<FontWeight>(), Typeface.Of);
            }
            catch (ContentException)
            {
                // A font that is missing is read again by the content load, which names it among the other problems.
            }
        });
    }
}
