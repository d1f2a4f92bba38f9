namespace Wallwright.Engine;

/// <summary>One run of the engine: a host starts it, steps it frame by frame and quits it.</summary>
public static class Runtime
{
    static readonly List<EngineService> services = [];
    static readonly List<Action> serviceSlotResets = [];
    static RuntimeOptions? options;
    static MainThreadContext mainThread = new();
    static SynchronizationContext? hostContext;

    public static bool IsRunning => options != null;
    public static RuntimeOptions Options =>
        options ?? throw new InvalidOperationException("The engine is not running.");
    public static string Version { get; } = typeof(Runtime).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>True from the moment <see cref="Quit"/> starts taking the world down.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host quits after the current frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>The most frames a second that the host should draw.</summary>
    public static int TargetFrameRate { get; set; }

    public static void Start(RuntimeOptions runOptions)
    {
        if (IsRunning)
            throw new InvalidOperationException("The engine is already running.");

        options = runOptions;
        IsQuitting = QuitRequested = false;
        TargetFrameRate = 60;
        Log.MinimumLevel = LogLevel.Info;
        Clock.Reset();
        Rng.Seed(runOptions.Seed);
        hostContext = SynchronizationContext.Current;
        mainThread = new();
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    public static T Service<T>()
        where T : EngineService, new() => ServiceSlot<T>.Value ?? CreateService<T>();

    public static void Frame(double elapsedSeconds)
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        var lifecycle = Service<Lifecycle>();

        Clock.BeginFrame(elapsedSeconds);
        Input.BeginFrame();
        Service<SceneDirector>().RunLoads();
        mainThread.RunPosted();
        lifecycle.RunStarts();
        RunPhase(FramePhase.Input);

        while (Clock.TryBeginFixedStep())
        {
            lifecycle.RunFixedSteps();
            RunPhases(FramePhase.Movement, FramePhase.FixedWaits);
            Clock.EndFixedStep();
        }

        lifecycle.RunFrames();
        RunPhases(FramePhase.Routines, FramePhase.Tweens);
        lifecycle.RunLateFrames();
        RunPhases(FramePhase.Layout, FramePhase.Saves);
        lifecycle.DestroyDoomed();
    }

    /// <summary>Tells the game that the window was minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        Service<Lifecycle>().SendPause(paused);
        for (int i = 0; paused && i < services.Count; i++)
            services[i].OnPaused();
    }

    public static void RequestQuit() => QuitRequested = true;

    public static void Quit()
    {
        if (!IsRunning)
            return;

        SetPaused(true);
        IsQuitting = true;
        Service<Lifecycle>().SendQuit();
        Service<SceneDirector>().UnloadEverything();
        Service<AssetRegistry>().DisableAll(); // Before any service stops, so that an asset can still save.

        while (services.Count > 0)
        {
            var last = services[^1];
            services.RemoveAt(services.Count - 1);
            Log.Guard(last, static service => service.Shutdown());
        }

        serviceSlotResets.ForEach(static reset => reset());
        serviceSlotResets.Clear();
        SynchronizationContext.SetSynchronizationContext(hostContext);
        options = null;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    static void RunPhases(FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
            RunPhase(phase);
    }

    static void RunPhase(FramePhase phase)
    {
        for (int i = 0; i < services.Count; i++)
        {
            try
            {
                services[i].Run(phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, services[i]);
            }
        }

        Service<Lifecycle>().RunStarts();
    }

    static T CreateService<T>()
        where T : EngineService, new()
    {
        if (!IsRunning)
            throw new InvalidOperationException($"{typeof(T).Name} is needed, but the engine is not running.");

        var service = new T();
        ServiceSlot<T>.Value = service;
        services.Add(service);
        serviceSlotResets.Add(static () => ServiceSlot<T>.Value = null);
        return service;
    }

    static class ServiceSlot<T>
        where T : EngineService
    {
        public static T? Value;
    }
}
