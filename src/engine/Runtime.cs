namespace Wallwright.Engine;

/// <summary>One run of the engine: a host starts it, steps it frame by frame and quits it.</summary>
public static class Runtime
{
    // Everything the frame loop reads sits in one object, so that a frame finds its run's engine once.
    static readonly RunLocal<Engine> current = new(static () => new());

    public static bool IsRunning => current.Value.Options != null;
    public static RuntimeOptions Options =>
        current.Value.Options ?? throw new InvalidOperationException("The engine is not running.");
    public static string Version { get; } = typeof(Runtime).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Until the game has called <see cref="EndStartUp"/>, and for the rest of that frame.</summary>
    public static bool IsStartingUp => current.Value.StartingUp;

    /// <summary>True from the moment <see cref="Quit"/> starts taking the world down.</summary>
    public static bool IsQuitting => current.Value.IsQuitting;

    /// <summary>Set by <see cref="RequestQuit"/>; the host quits after the current frame.</summary>
    public static bool QuitRequested => current.Value.QuitRequested;

    /// <summary>The most frames a second that the host should draw.</summary>
    public static int TargetFrameRate
    {
        get => current.Value.TargetFrameRate;
        set => current.Value.TargetFrameRate = value;
    }

    public static void Start(RuntimeOptions runOptions)
    {
        var engine = current.Value;
        if (engine.Options != null)
            throw new InvalidOperationException("The engine is already running.");

        engine.Options = runOptions;
        engine.IsQuitting = engine.QuitRequested = false;
        engine.StartingUp = true;
        engine.StartUpEnds = false;
        engine.StartUpFault = null;
        engine.TargetFrameRate = 60;
        Log.MinimumLevel = LogLevel.Info;
        Clock.Reset();
        Rng.Seed(runOptions.Seed);
        engine.HostContext = SynchronizationContext.Current;
        engine.MainThread = new();
        SynchronizationContext.SetSynchronizationContext(engine.MainThread);
    }

    public static T Service<T>()
        where T : EngineService, new() => ServiceOf<T>.Slot.Value ?? CreateService<T>();

    public static void Frame(double elapsedSeconds)
    {
        var engine = current.Value;
        SynchronizationContext.SetSynchronizationContext(engine.MainThread);
        var lifecycle = Service<Lifecycle>();

        Clock.BeginFrame(elapsedSeconds);
        Input.BeginFrame();
        Service<SceneDirector>().RunLoads();
        engine.MainThread.RunPosted();
        lifecycle.RunStarts();
        RunPhase(engine, FramePhase.Input);

        while (Clock.TryBeginFixedStep())
        {
            lifecycle.RunFixedSteps();
            RunPhases(engine, FramePhase.Movement, FramePhase.FixedWaits);
            Clock.EndFixedStep();
        }

        lifecycle.RunFrames();
        RunPhases(engine, FramePhase.Routines, FramePhase.Tweens);
        lifecycle.RunLateFrames();
        RunPhases(engine, FramePhase.Layout, FramePhase.Saves);
        lifecycle.DestroyDoomed();
        if (engine.StartingUp)
            EndStartUpFrame(engine);
    }

    /// <summary>
    /// The game is up and the player has something to play: from the end of this frame on, a fault is logged and the
    /// frames go on. Until then it ends the run, since a game that fails on its way up shows its first picture for ever.
    /// </summary>
    public static void EndStartUp() => current.Value.StartUpEnds = true;

    /// <summary>Keeps the first fault of the start-up, from whichever thread of the run logs it.</summary>
    internal static void NoteFault(Exception exception)
    {
        var engine = current.Value;
        if (engine.StartingUp && engine.Options is { StopOnStartUpFault: true })
            Interlocked.CompareExchange(ref engine.StartUpFault, exception, null);
    }

    static void EndStartUpFrame(Engine engine)
    {
        if (engine.StartUpFault is { } fault)
            throw new StartUpException(fault);
        engine.StartingUp = !engine.StartUpEnds;
    }

    /// <summary>Tells the game that the window was minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        Service<Lifecycle>().SendPause(paused);
        var services = current.Value.Services;
        for (int i = 0; paused && i < services.Count; i++)
            services[i].OnPaused();
    }

    public static void RequestQuit() => current.Value.QuitRequested = true;

    public static void Quit()
    {
        var engine = current.Value;
        if (engine.Options == null)
            return;

        SetPaused(true);
        engine.IsQuitting = true;
        Service<Lifecycle>().SendQuit();
        Service<SceneDirector>().UnloadEverything();
        Service<AssetRegistry>().DisableAll(); // Before any service stops, so that an asset can still save.

        var services = engine.Services;
        while (services.Count > 0)
        {
            var last = services[^1];
            services.RemoveAt(services.Count - 1);
            Log.Guard(last, static service => service.Shutdown());
        }

        engine.SlotResets.ForEach(static reset => reset());
        engine.SlotResets.Clear();
        SynchronizationContext.SetSynchronizationContext(engine.HostContext);
        engine.Options = null;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread of the run.</summary>
    public static void Post(Action action) => current.Value.MainThread.Post(static state => ((Action)state!)(), action);

    static void RunPhases(Engine engine, FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
            RunPhase(engine, phase);
    }

    static void RunPhase(Engine engine, FramePhase phase)
    {
        var services = engine.Services;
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
        var engine = current.Value;
        if (engine.Options == null)
            throw new InvalidOperationException($"{typeof(T).Name} is needed, but the engine is not running.");

        var service = new T();
        ServiceOf<T>.Slot.Value = service;
        engine.Services.Add(service);
        engine.SlotResets.Add(static () => ServiceOf<T>.Slot.Value = null);
        return service;
    }

    /// <summary>The engine of one run: its services in the order they were made, and what the host asked of it.</summary>
    sealed class Engine
    {
        public List<EngineService> Services { get; } = [];
        public List<Action> SlotResets { get; } = [];
        public RuntimeOptions? Options;
        public MainThreadContext MainThread = new();
        public SynchronizationContext? HostContext;
        public bool IsQuitting;
        public bool QuitRequested;
        public int TargetFrameRate;
        public bool StartingUp;
        public bool StartUpEnds;
        public Exception? StartUpFault;
    }

    /// <summary>Each kind of service has a place of its own in every run, so that finding one is a single look.</summary>
    static class ServiceOf<T>
        where T : EngineService
    {
        public static readonly RunLocal<T?> Slot = new();
    }
}
