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

    /// <summary>Loads the rasteriser and parses a picture, which takes a moment the first time. A warm-up.</summary>
    public static void ReadAhead(Sprite picture) => picture.ReadAhead();

    /// <summary>Loads every weight of the typeface, each of which takes a moment. A warm-up.</summary>
    public static void LoadTypefaces() => Array.ConvertAll(Enum.GetValues<FontWeight>(), Typeface.Of);
}
