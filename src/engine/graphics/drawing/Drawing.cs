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

    /// <summary>The memory that texture pages take.</summary>
    public static long AtlasBytes => Atlas.Shared.Pages.ByteCount;

    static ScenePainter Painter => Runtime.Service<ScenePainter>();

    /// <summary>Fills the list from the world as it stands, also while drawing is off.</summary>
    public static DrawList DrawNow()
    {
        Painter.Paint();
        return List;
    }

    /// <summary>Loads the rasteriser and the typefaces, which takes a moment. A host may call it early, on any thread.</summary>
    public static void WarmUp()
    {
        const string Markup = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
              <g stroke="#000"><path d="M0 0h8v8z" fill="url(#a)"/><circle r="2" opacity=".5"/></g>
            </svg>
            """;
        SvgPicture.Record(Markup, new(8)).Dispose();
        Typeface.Of(FontWeight.Bold);
    }
}
