using SDL;
using Wallwright.Desktop;
using static SDL.SDL3;

namespace Wallwright.Piloting;

/// <summary>A hidden window with the program's renderer and no vsync. With no display, SDL draws into memory.</summary>
sealed unsafe class BenchWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_Renderer* device;
    readonly SdlRenderer renderer;

    public BenchWindow()
    {
        if (StartVideo() || SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy"u8) && StartVideo())
            window = SDL_CreateWindow("Bench", Screen.Width / 2, Screen.Height / 2, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        device = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (device == null)
            throw new PilotException($"Cannot open a window: {SDL_GetError()}");

        renderer = new(device);
        Housekeeping.Start();
        Drawing.Enabled = true;
        Drawing.PixelDensity = renderer.Letterbox.Density;
    }

    public string Driver => $"{SDL_GetRendererName(device)} on {SDL_GetCurrentVideoDriver()}";

    /// <summary>Shows the last frame as the program does.</summary>
    public void Show()
    {
        renderer.Draw(Drawing.List, renderer.Letterbox);
        Finish();
    }

    /// <summary>Hands SDL the last frame's triangles once more.</summary>
    public void Replay()
    {
        renderer.DrawGeometry(Drawing.List, renderer.Letterbox);
        Finish();
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static bool StartVideo() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);

    // A driver may put drawing off; asking for a pixel makes it finish.
    void Finish()
    {
        SDL_Rect pixel = new() { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(device, &pixel));
        renderer.Present();
    }
}
