using SkiaSharp;
using Svg.Skia;

namespace Wallwright.Desktop;

/// <summary>The resizable portrait window that shows the engine's frames.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Wallwright";

    const float ShareOfMonitor = 0.9f;
    const int IconSide = 128;

    readonly SDL_Window* window;
    Letterbox box;
    bool takesText;

    public GameWindow()
    {
        StartVideo();
        var size = OpeningSize();
        window = SDL_CreateWindow(
            Title,
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        var renderer = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
            throw new StartException($"Wallwright cannot open its window: {SDL_GetError()}");

        DisplayLoss.Watch();
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        HasVsync = SDL_SetRenderVSync(renderer, 1);
        Renderer = new(renderer);
        Log.Info($"Drawing with {SDL_GetRendererName(renderer)} on {SDL_GetCurrentVideoDriver()}");
    }

    public SdlRenderer Renderer { get; }
    public bool HasVsync { get; }

    /// <summary>The window stays hidden until there is something to show in it.</summary>
    public void Show() => SDL_ShowWindow(window);

    public void SetIcon()
    {
        string file = Path.Combine(Folders.Content, "art", "scenery", "app_icon.svg");
        using var svg = new SKSvg();
        if (!File.Exists(file) || svg.Load(file) is not { } picture)
        {
            Log.Warning($"The window has no icon: {file} cannot be read.");
            return;
        }

        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / picture.CullRect.Width);
        canvas.DrawPicture(picture);

        var icon = SDL_CreateSurfaceFrom(
            IconSide,
            IconSide,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Holds the game up until the player has read the message.</summary>
    public void Interrupt(string message)
    {
        // A box that belongs to a minimised window would be hidden with it.
        bool minimised = SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
        Notice.Show(message, minimised ? null : window);

        // Clicks on the frozen picture must not be played afterwards.
        SDL_PumpEvents();
        SDL_FlushEvent(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
        SDL_FlushEvent(SDL_EventType.SDL_EVENT_KEY_DOWN);
    }

    public void BeginFrame()
    {
        box = Renderer.Letterbox;
        Drawing.Enabled = true;
        Drawing.PixelDensity = box.Density;
    }

    public void EndFrame()
    {
        Renderer.Draw(Drawing.List, box);
        Renderer.Present();
        if (Device.KeepAwake == SDL_ScreenSaverEnabled())
            _ = Device.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (takesText == Input.WantsText)
            return;

        takesText = Input.WantsText;
        _ = takesText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    /// <summary>From the window's own units, which are not pixels on a dense display, to screen units.</summary>
    public Vector2 ToScreen(float x, float y) => box.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Runtime.Version, "wallwright");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        bool started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);

        // With no display SDL falls back on a driver that shows nothing, which is of use only when asked for.
        bool unseen =
            SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null;
        if (!started || unseen)
            throw new StartException("Wallwright needs a display, and none could be opened.");
    }

    static Letterbox OpeningSize()
    {
        SDL_Rect monitor;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor)
            ? Letterbox.Inside(
                (int)(monitor.w * ShareOfMonitor),
                Math.Min(Screen.Height, (int)(monitor.h * ShareOfMonitor))
            )
            : Letterbox.Inside(Screen.Width / 2, Screen.Height / 2);
    }
}
