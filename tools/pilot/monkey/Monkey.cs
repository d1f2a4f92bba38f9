using Wallwright.Scenes;

namespace Wallwright.Piloting;

/// <summary>
/// Plays at random and checks the <see cref="Invariants"/> after every action. Now and then it must find its way home.
/// A logged error fails it too. The seed decides everything, the profile included.
/// </summary>
public sealed class Monkey : IDisposable, IListener<ResultWinEvent>, IListener<ResultLoseEvent>
{
    const double SecondsToGetHome = 900;

    /// <summary>What a player who wants to go home would press, the most direct first.</summary>
    static readonly IReadOnlyList<string> WaysHome =
    [
        "GiveUp",
        "Leave",
        "Continue",
        "CloseAd",
        "Close",
        "Cancel",
        "Back",
        "Pause",
        "WaveStart",
        "BattleTab",
    ];

    /// <summary>Lines that the game writes at the error level when all is well.</summary>
    static readonly IReadOnlyList<string> Traces = ["exit", "Pooled : ", "Log Time negative"];

    readonly Pilot pilot;
    readonly Rng rng;
    readonly Curiosity curiosity;
    readonly ScreenRoll screens;
    readonly PeriodicClaims claims;
    readonly (int Share, Action Act)[] habits;
    readonly List<string> trail = [];
    readonly SortedDictionary<string, int> tally = [];
    string? firstError;
    string? lastDeed;

    public Monkey(int seed, ScreenRoll screens)
    {
        this.screens = screens;
        rng = new(seed);
        curiosity = new(rng);
        habits =
        [
            (520, () => Tap(SomethingToPress())),
            (70, () => Tap(Anywhere())),
            (90, DoubleTap),
            (140, Carry),
            (40, () => Drag(SomethingToPress(), Anywhere())),
            (20, Scroll),
            (30, Escape),
            (72, Watch),
            (8, JumpClock),
            (1, CycleClock),
            (2, ChangeZone),
            (2, Minimise),
            (1, Restart),
            (2, GoHome),
            (4, FightItOut),
        ];
        pilot = new(StartOf(seed));
        claims = new(pilot.Time);
        pilot.Heard += NoteError;
        ListenIn();
    }

    /// <summary>All that it has done, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>How often the things happened that show how deep the run got.</summary>
    public string Tally => string.Join(", ", tally.Select(entry => $"{entry.Value} {entry.Key}"));

    /// <summary>The periodic rewards that it claimed, against the time that the clock spanned.</summary>
    public string Claims => claims.Summary;

    static bool IsHome => World.ActiveScene.Name == HomeScene.Name;
    static bool IsFighting => World.LoadedScenes.Any(scene => scene.Name == "LevelScene");

    /// <summary>Odd seeds play a new profile with its tutorial, even seeds an advanced one.</summary>
    public static PilotOptions StartOf(int seed) =>
        new()
        {
            Seed = seed,
            Tutorial = seed % 2 != 0,
            Advanced = seed % 2 == 0,
        };

    public void Dispose() => pilot.Dispose();

    public void Shot(string file) => pilot.Shot(file);

    public void Act()
    {
        int draw = rng.Range(0, habits.Sum(habit => habit.Share));
        habits.First(habit => (draw -= habit.Share) < 0).Act();
        Check();

        // Often the next action comes while panels still open and close.
        pilot.RunFrames(rng.Value < 0.4f ? 0 : rng.Range(1, 30));
        Check();
    }

    /// <summary>Presses on until the home's Battle button is within reach, playing through a tutorial if it must.</summary>
    public void GoHome()
    {
        const double pace = 0.4;
        Note("go home");
        for (
            double spent = 0;
            !IsHome || curiosity.Choose<Button>(subject => subject.Name == "Battle") == null;
            spent += pace
        )
        {
            if (spent > SecondsToGetHome)
                throw new PilotException($"There is no way home. {Sight.Summary()}");

            StepHomewards();
            pilot.Wait(pace);
            Check();
        }
    }

    void StepHomewards()
    {
        if (TutorialManager.Instance.OrNull()?.ShownDrag is var (from, to))
        {
            Drag(TutorialManager.ScreenPointOf(from), TutorialManager.ScreenPointOf(to));
            return;
        }

        var way = WaysHome.Select(name => curiosity.Choose<IPressHandler>(subject => subject.Name == name));
        Tap(way.FirstOrDefault(point => point != null) ?? SomethingToPress());
    }

    void Check()
    {
        if (firstError != null)
            throw new PilotException($"The game logged an error: {firstError}");

        Invariants.Check();
        claims.Look();
        screens.Look();
    }

    void NoteError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && !Traces.Any(entry.Message.StartsWith))
            firstError ??= entry.Message;
    }

    void ListenIn()
    {
        Count("starts");
        claims.Listen();
        World.SceneLoaded.Add(scene =>
        {
            screens.Survey();
            if (scene.Name == "LevelScene")
                Count("battles");
        });
        Bus.Listen<ResultWinEvent>(this);
        Bus.Listen<ResultLoseEvent>(this);
    }

    void IListener<ResultWinEvent>.OnEvent(ResultWinEvent result) => Count("won");

    void IListener<ResultLoseEvent>.OnEvent(ResultLoseEvent result) => Count(result.isGiveUp ? "given up" : "lost");

    void Count(string what) => tally[what] = tally.GetValueOrDefault(what) + 1;

    /// <summary>A deed that is repeated is noted once, so that the trail of a stuck monkey shows how it got there.</summary>
    void Note(string deed)
    {
        if (deed == lastDeed)
            return;

        lastDeed = deed;
        string lesson = TutorialManager.Instance.OrNull()?.ActiveTut is { } tutorial
            ? $" ({tutorial.tutId} {tutorial.StepIndex})"
            : "";
        trail.Add($"frame {Clock.Frame}{lesson}: {deed}");
    }

    static string Describe(Vector2 point) => Pointer.TopHit(point)?.Path ?? $"({point.X:0}, {point.Y:0})";

    Vector2 Anywhere() => curiosity.PointIn(Screen.Bounds);

    Vector2 SomethingToPress() => curiosity.Choose<IPressHandler>() ?? Anywhere();

    void Tap(Vector2 point)
    {
        Note($"tap {Describe(point)}");
        pilot.Tap(point);
    }

    void DoubleTap()
    {
        var point = SomethingToPress();
        Tap(point);
        pilot.RunFrames(rng.Range(0, 8));
        Tap(point);
    }

    /// <summary>Takes a shape to the board, a hero to a wall or a list along, and follows the tutorial's hand if it shows.</summary>
    void Carry()
    {
        if (TutorialManager.Instance.OrNull()?.ShownDrag is var (from, to) && rng.Value < 0.7f)
        {
            Drag(TutorialManager.ScreenPointOf(from), TutorialManager.ScreenPointOf(to));
            return;
        }

        List<SceneObject> places =
        [
            .. World.FindAll<Block>().Select(cell => cell.Object),
            .. World.FindAll<Tower>().Where(spot => spot.IsFree || rng.Value < 0.2f).Select(spot => spot.Object),
        ];
        Drag(
            curiosity.Choose<IDragGestureHandler>() ?? Anywhere(),
            places.Count > 0 ? TutorialManager.ScreenPointOf(rng.Pick(places)) : Anywhere()
        );
    }

    /// <summary>Some drags are flings, some last while the battle goes on, and some are cut into by the back key.</summary>
    void Drag(Vector2 from, Vector2 to)
    {
        Note($"drag {Describe(from)} to ({to.X:0}, {to.Y:0})");
        pilot.Press(from);
        pilot.MoveTo(to, frames: 3, rest: rng.Value < 0.1f ? rng.Range(0, 120) : rng.Range(0, 8));
        if (rng.Value < 0.05f)
            Escape();
        pilot.Release();
    }

    void Scroll()
    {
        var point = Anywhere();
        Note($"scroll {Describe(point)}");
        pilot.Scroll(point, rng.Range(-12, 12));
    }

    void Escape()
    {
        Note("escape");
        pilot.Key(Key.Escape);
    }

    void Watch()
    {
        int seconds = rng.Range(1, IsFighting ? 12 : 3);
        Note($"wait {seconds} s");
        for (int i = 0; i < seconds; i++)
        {
            pilot.Wait(1);
            Check();
        }
    }

    /// <summary>Whatever has been done to a battle, a player who comes to their senses must get to its result.</summary>
    void FightItOut()
    {
        if (!IsFighting || TutorialManager.IsTutPlaying)
            return;

        Note("fight it out");
        PlayerSteps steps = new(pilot);
        pilot.Wait(4);
        if (!IsFighting)
            return;

        steps.TryTap("PauseMenu/Resume");
        steps.TryTap("WaveStart");
        steps.FightToResult();
    }

    /// <summary>From a minute to two months forwards, and about a third of the time from a minute to 1,000 hours back.</summary>
    TimeSpan SomeTime() => rng.Value < 0.35f ? -SomeTimeBack() : TimeSpan.FromMinutes(MathF.Pow(10, rng.Range(0f, 5)));

    TimeSpan SomeTimeBack() => TimeSpan.FromMinutes(MathF.Pow(10, rng.Range(0f, MathF.Log10(1000 * 60))));

    void JumpClock()
    {
        var span = SomeTime();
        Note($"move the clock by {span}");
        pilot.SkipTime(span);
    }

    /// <summary>
    /// Back, then forwards in two or three parts that come to a little less than the way back, with a start of the game
    /// between the moves: the cycle that a player tries to have a timer pay again. Play goes on after the last move.
    /// </summary>
    void CycleClock()
    {
        var back = SomeTimeBack();
        int parts = rng.Range(2, 4);
        var part = back * (1 - rng.Range(0.001f, 0.05f)) / parts;
        Note($"cycle the clock back by {back} and forwards in {parts} parts");
        pilot.SkipTime(-back);
        for (int step = 0; step < parts; step++)
        {
            RestartNow();
            pilot.SkipTime(part);
        }
    }

    /// <summary>A zone from twelve hours west to fourteen east, in quarter hours, and now and then a new start.</summary>
    void ChangeZone()
    {
        var zone = TimeSpan.FromMinutes(15 * rng.Range(-12 * 4, 14 * 4 + 1));
        Note($"move to the time zone {zone}");
        pilot.SetTimeZone(zone);
        if (rng.Value < 0.25f)
            RestartNow();
    }

    void Minimise()
    {
        Note("minimise");
        Runtime.SetPaused(true);
        pilot.Time.Advance(SomeTime());
        Runtime.SetPaused(false);
    }

    void Restart()
    {
        var away = rng.Value < 0.5f ? SomeTime() : TimeSpan.Zero;
        Note($"restart after {away}");
        RestartNow(away);
    }

    void RestartNow(TimeSpan away = default)
    {
        var before = Profile.Data;
        pilot.Restart(away);
        Invariants.CheckKept(before, Profile.Data);
        ListenIn();
        Check();
    }
}
