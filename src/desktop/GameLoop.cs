using System.Diagnostics;

namespace Wallwright.Desktop;

/// <summary>Passes events in, steps the engine and shows its frames, until the window is closed.</summary>
sealed unsafe class GameLoop(GameWindow window, AudioOutput audio, HeldThread heldThread)
{
    const int MinimisedWaitMilliseconds = 250;
    const double CapShareUnderVsync = 0.9;

    readonly InputTranslation input = new(window.ToScreen, LeftButtonHeld, Input.Feed);
    long lastFrame = Stopwatch.GetTimestamp();
    bool minimised;
    string? saveFailure;
    bool toldOfSaveFailure;

    /// <summary>
    /// Ends by quitting the engine. A crash skips that, so that a game in an unknown state is not saved. A quit asked
    /// for while the game started comes before the window is shown.
    /// </summary>
    public void Run()
    {
        SaveFile.WriteFailed.Add(message => saveFailure ??= message);
        if (!Runtime.QuitRequested)
            Begin();

        while (!Runtime.QuitRequested)
        {
            if (minimised)
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            else
                WaitForNextFrame();

            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);

            if (!minimised)
                RunFrame();
            TellOfSaveFailure();
        }

        Runtime.Quit();
        TellOfSaveFailure();
    }

    void Begin()
    {
        window.Show();
        RunFrame();
        using (var process = Process.GetCurrentProcess())
            Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");
        window.SetIcon();
        Housekeeping.Start();
        audio.Open();
    }

    /// <summary>Once in a run, since a full disk fails every file in turn; the log has them all.</summary>
    void TellOfSaveFailure()
    {
        if (saveFailure == null || toldOfSaveFailure)
            return;

        toldOfSaveFailure = true;
        if (heldThread.Wait(() => window.Interrupt(saveFailure)))
            Thread.Sleep(Timeout.Infinite); // The thread that quit in the meantime ends the process.
    }

    void RunFrame()
    {
        long now = Stopwatch.GetTimestamp();
        double elapsed = Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;

        window.BeginFrame();
        Runtime.Frame(elapsed);
        window.EndFrame();
    }

    /// <summary>With vsync the cap is only a net under it, for drivers that promise to wait and do not.</summary>
    void WaitForNextFrame()
    {
        if (Runtime.TargetFrameRate <= 0)
            return;

        double share = window.HasVsync ? CapShareUnderVsync : 1;
        double left = share / Runtime.TargetFrameRate - Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
        if (left > 0)
            SDL_DelayNS((ulong)(left * 1e9));
    }

    void Handle(in SDL_Event next)
    {
        input.Translate(next);
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                window.Renderer.ForgetTextures();
                break;
        }
    }

    static bool LeftButtonHeld() => (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    void SetMinimised(bool value)
    {
        if (minimised == value)
            return;

        minimised = value;
        audio.SetPaused(value);
        Runtime.SetPaused(value);
    }
}
