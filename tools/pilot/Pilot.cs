using System.Globalization;
using System.Runtime.CompilerServices;

namespace Wallwright.Piloting;

/// <summary>
/// Plays the real game without a window, on a virtual clock. It acts only through pointer and key events, and throws a
/// <see cref="PilotException"/> where a player would be stuck or as soon as the game logs an exception.
/// </summary>
public sealed class Pilot : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    const int DragFrames = 12;

    /// <summary>What hears every game that the calling code goes on to start, as a program's own log would.</summary>
    static readonly AsyncLocal<Action<LogEntry>?> everyGame = new();

    readonly PilotOptions options;
    readonly List<LogEntry> log = [];
    readonly Queue<LogEntry> failures = new();

    /// <summary>The run that made the pilot, which its caller goes back to once the pilot is done.</summary>
    readonly RunState caller = RunState.Current;

    /// <summary>What was to hear every game when the pilot was made; it hears this one's log over all restarts.</summary>
    readonly Action<LogEntry>? programLog = everyGame.Value;

    /// <summary>The game's run since the last start, which may not be the run of the code that closes the pilot.</summary>
    RunState? run;

    /// <summary>Starts the game in a run of its own and runs the first frame of its first scene.</summary>
    public Pilot(PilotOptions? options = null)
    {
        this.options = options ?? new();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("wallwright-").FullName;
        Directory.CreateDirectory(DataFolder);
        Time = new(this.options.StartTime);
        try
        {
            Start();
        }
        catch
        {
            Close();
            throw;
        }
    }

    public string DataFolder { get; }
    public VirtualTime Time { get; }

    /// <summary>Is handed each frame to run, so that it can time or show it.</summary>
    public Action<Action>? AroundFrame { get; set; }

    /// <summary>Hears each line that the game logs, over all restarts.</summary>
    public event Action<LogEntry>? Heard;

    /// <summary>Everything logged so far, over all restarts.</summary>
    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public void Dispose()
    {
        Close();
        ThrowIfFailed();
    }

    public void Tap(Place place)
    {
        Press(place);
        Release();
    }

    /// <summary>Rests on the end before letting go, so that a list does not coast on. The end may be covered.</summary>
    public void Drag(Place from, Place to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    /// <summary>Presses and holds, for a look at the game in the middle of a drag.</summary>
    public void Press(Place place) => Send(InputEvent.PointerDown(Sight.Reach(place)));

    public void MoveTo(Place place, int frames = DragFrames, int rest = DragFrames)
    {
        var (from, to) = (Input.PointerPosition, Sight.Locate(place));
        for (int frame = 1; frame <= frames; frame++)
            Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
        RunFrames(rest);
    }

    public void Release()
    {
        Send(InputEvent.PointerUp(Input.PointerPosition));
        RunFrames();
    }

    /// <summary>Turns the wheel over a place; negative notches scroll down.</summary>
    public void Scroll(Place place, float notches)
    {
        Send(InputEvent.PointerMove(Sight.Locate(place)));
        Send(InputEvent.Wheel(notches));
    }

    public void Key(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
        RunFrames();
    }

    public void Type(string text) => Send(InputEvent.Typed(text));

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            if (AroundFrame == null)
                RunFrame();
            else
                AroundFrame(RunFrame);
            ThrowIfFailed();
        }
    }

    public void Wait(double seconds) => RunFrames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and fails after that many seconds of the virtual clock.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!RunUntil(condition, seconds))
            throw new PilotException($"Waited {seconds} s in vain for {what}. {Sight.Summary()}");
    }

    /// <summary>Runs until the target is on screen and uncovered, and fails with the reason if it never is.</summary>
    public void WaitFor(Place target, double seconds = 30)
    {
        if (!RunUntil(() => CanTap(target), seconds))
            Sight.Reach(target);
    }

    /// <summary>Moves the calendar, forwards or back, without playing the time in between.</summary>
    public void SkipTime(TimeSpan span)
    {
        Time.Advance(span);
        RunFrames();
    }

    /// <summary>Puts the device in another time zone, as a player who travels would; the moment stays the same.</summary>
    public void SetTimeZone(TimeSpan offset)
    {
        Time.SetZone(offset);
        RunFrames();
    }

    /// <summary>
    /// Hears the log of every game that the calling code and whatever it goes on to do start from now on, each in its
    /// own run, as a program's own log would.
    /// </summary>
    public static void HearEveryGame(Action<LogEntry> listener) => everyGame.Value += listener;

    /// <summary>
    /// Quits and starts again on the same saves, in a new run, as a new process would. The calendar moves on meanwhile.
    /// </summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        ThrowIfFailed();
        Time.Advance(away);
        Start();
    }

    /// <summary>Saves the screen as a PNG file. No time passes, so a run goes the same with and without pictures.</summary>
    public void Shot(string file, int width = 540, int height = 960)
    {
        Screenshot.Save(file, width, height);
        ThrowIfFailed();
    }

    public bool IsVisible(Place target) => Sight.Matches(target).Count > 0;

    public bool CanTap(Place target) => Sight.Matches(target).Exists(match => Sight.FreePoint(match) != null);

    /// <summary>The visible object that a target means.</summary>
    public SceneObject Find(Place target) => Sight.Find(target);

    /// <summary>The texts of the labels on screen, covered or not, in hierarchy order and without markup.</summary>
    public List<string> VisibleTexts() => Sight.Texts();

    /// <summary>The visible interface, one object a line, with its text and its rectangle on screen.</summary>
    public string Tree() => Sight.Tree();

    static void RunFrame() => Runtime.Frame(FrameSeconds);

    /// <summary>Everything that the game's statics hold belongs to the run, so each start begins a new one.</summary>
    void Start()
    {
        run = RunState.Begin();
        Log.Written += Record;
        RuntimeOptions runtime = new()
        {
            DataFolder = DataFolder,
            Seed = options.Seed,
            Time = Time,
            FlushToDisk = options.DataFolder != null,
            // The pilot stops at the first exception that the game logs, on its way up or later.
            StopOnStartUpFault = false,
        };
        // A folder written relative to the working folder, as on a command line, is read from there.
        Runtime.Start(
            options.ContentFolder is { } content ? runtime with { ContentFolder = Path.GetFullPath(content) } : runtime
        );
        options.Install();
        if (!options.Tutorial)
            Profiles.SkipTutorial();
        if (options.Advanced)
            Profiles.Advance();
        World.Load(0);
        RunFrames();
    }

    void Quit()
    {
        run?.Enter();
        Runtime.Quit();
        Log.Written -= Record;
    }

    void Close()
    {
        Quit();
        caller.Enter();
        if (options.DataFolder == null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    void Send(InputEvent inputEvent)
    {
        Input.Feed(inputEvent);
        RunFrames();
    }

    bool RunUntil(Func<bool> condition, double seconds)
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                return false;
            RunFrames();
        }

        return true;
    }

    void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Exception != null)
                failures.Enqueue(entry);
        }

        programLog?.Invoke(entry);
        Heard?.Invoke(entry);
    }

    void ThrowIfFailed()
    {
        lock (log)
        {
            if (!failures.TryPeek(out var first))
                return;

            failures.Clear();
            throw new PilotException(first.ToString(), first.Exception);
        }
    }
}
