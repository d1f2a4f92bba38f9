namespace Wallwright.Foundation;

/// <summary>
/// The one reading of the date and the hour that the game goes by. It follows the device's clock (or the time
/// service's) wherever that is at or ahead of the latest moment it has seen, since a jump forward cannot be told from
/// time that passed while the game was closed; while the clock is behind, it goes on only by the time that the game
/// really runs, which the player cannot set. So winding the clock back and forth pays nothing twice, and a clock put
/// right after running ahead costs nobody more than the wait for the present to catch up.
/// <para>
/// There are two scales. <see cref="Now"/>, for durations, keeps the offset from UTC that the game first saw, so that a
/// change of time zone moves no timer. <see cref="CalendarNow"/>, for what turns at midnight, drifts towards the
/// device's zone by no more than the clock goes on, so that the calendar settles on the player's midnight without a
/// zone change alone opening a new day; a zone change and its way back pay nothing. With one zone they are the same.
/// </para>
/// Readings stay between <see cref="Earliest"/> and <see cref="Latest"/>, far enough inside the calendar's range that
/// no arithmetic on them can leave it.
/// </summary>
public static class GameClock
{
    public static readonly DateTime Earliest = new(2000, 1, 1);
    public static readonly DateTime Latest = new(9900, 1, 1);

    /// <summary>The widest offsets that real time zones have.</summary>
    static readonly TimeSpan WidestZone = TimeSpan.FromHours(14);

    /// <summary>The latest moment seen, in UTC, and whole seconds.</summary>
    public static DateTime UtcNow => Seconds(Read().Moment);

    /// <summary>For durations: idle loot, energy, offers, claim limits that count time.</summary>
    public static DateTime Now => Seconds(Read().Durations);

    /// <summary>For what turns at the player's midnight: gifts, missions, quotas, daily limits.</summary>
    public static DateTime CalendarNow => Seconds(Read().Calendar);

    /// <summary>Writes the clock down if it has gone on since it last was: at a claim, so that a crash cannot undo it.</summary>
    public static void Keep() => Runtime.Service<State>().Keep();

    static State Read() => Runtime.Service<State>().Read();

    static DateTime Seconds(DateTime time) => new(time.Ticks - time.Ticks % TimeSpan.TicksPerSecond);

    static DateTime Clamp(DateTime time) =>
        time < Earliest ? Earliest
        : time > Latest ? Latest
        : time;

    static TimeSpan Clamp(TimeSpan offset) =>
        offset < -WidestZone ? -WidestZone
        : offset > WidestZone ? WidestZone
        : offset;

    /// <summary>The saved part of the clock. Offsets are in ticks.</summary>
    [SavedAs("GameClock")]
    public sealed class Saved
    {
        [AlwaysSaved]
        public DateTime moment;
        public long durationOffset;
        public long calendarOffset;
    }

    /// <summary>The clock of one run: made at the first reading, written down when it has moved and at a pause.</summary>
    sealed class State : EngineService
    {
        const string Key = "clock";

        static readonly TimeSpan WorthWriting = TimeSpan.FromMinutes(1);

        DateTime moment;
        TimeSpan durationOffset;
        TimeSpan calendarOffset;
        double lastRealTime;
        bool started;
        Saved written = new();

        public DateTime Durations => moment + durationOffset;
        public DateTime Calendar => moment + calendarOffset;
        public DateTime Moment => moment;

        static SaveStore Store => SaveStore.Named("clock.json");

        public State Read()
        {
            var (device, zone) = Device();
            if (!started)
                Start(device, zone);

            double realTime = Clock.PreciseRealTime;
            var before = moment;
            var ran = TimeSpan.FromSeconds(Math.Max(0, realTime - lastRealTime));
            lastRealTime = realTime;
            moment = Max(Clamp(moment + ran), device);
            Drift(zone, moment - before);
            bool drifted = (calendarOffset - new TimeSpan(written.calendarOffset)).Duration() >= WorthWriting;
            if (moment - written.moment >= WorthWriting || drifted)
                Write();
            return this;
        }

        public void Keep()
        {
            Read();
            if (moment != written.moment || calendarOffset.Ticks != written.calendarOffset)
                Write();
        }

        protected override void OnPaused() => Keep();

        void Start(DateTime device, TimeSpan zone)
        {
            started = true;
            if (Store.Load<Saved?>(Key, null) is { } saved)
            {
                // The run's real time starts at nought, so what ran before the first reading counts as well.
                lastRealTime = 0;
                written = saved;
                (moment, durationOffset) = (Clamp(saved.moment), Clamp(new TimeSpan(saved.durationOffset)));
                calendarOffset = Clamp(new TimeSpan(saved.calendarOffset));
                return;
            }

            // A save from before the clock was kept holds local times: going on in the same zone keeps their meaning.
            (moment, durationOffset, calendarOffset) = (device, zone, zone);
            lastRealTime = Clock.PreciseRealTime;
            Write();
        }

        /// <summary>Moves the calendar towards the device's zone by no more than the clock went on.</summary>
        void Drift(TimeSpan zone, TimeSpan allowed)
        {
            var gap = zone - calendarOffset;
            calendarOffset +=
                gap.Duration() <= allowed ? gap
                : gap > TimeSpan.Zero ? allowed
                : -allowed;
        }

        void Write()
        {
            written = new()
            {
                moment = moment,
                durationOffset = durationOffset.Ticks,
                calendarOffset = calendarOffset.Ticks,
            };
            Store.Save(Key, written);
        }

        /// <summary>
        /// The device's moment in UTC, or the time service's, and its zone. Outside the safe range the zone is not
        /// read, as the local time there may not exist; it then counts as unchanged.
        /// </summary>
        (DateTime Moment, TimeSpan Zone) Device() =>
            (Clamp(WorldTimeAPI.ServiceUtcNow ?? DeviceUtc()), DeviceZone() ?? calendarOffset);

        static TimeSpan? DeviceZone()
        {
            var utc = DeviceUtc();
            if (utc < Earliest || utc > Latest)
                return null;

#pragma warning disable RS0030 // The one place that reads the device's local clock; the game reads this one.
            var offset = DeviceClock.Now - utc;
#pragma warning restore RS0030

            // Zones are whole minutes; the two readings a moment apart are not.
            return Clamp(TimeSpan.FromMinutes(Math.Round(offset.TotalMinutes)));
        }

#pragma warning disable RS0030 // The one place that reads the device's clock; the game reads this one.
        static DateTime DeviceUtc() => DeviceClock.UtcNow;
#pragma warning restore RS0030

        static DateTime Max(DateTime a, DateTime b) => a > b ? a : b;
    }
}
