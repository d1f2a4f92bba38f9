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
/// Every reading, the moment in UTC and both scales alike, lies in one range, from <see cref="Earliest"/> to
/// <see cref="Last"/>, far enough inside the calendar's that no arithmetic on them can leave it. The clock stops at
/// the end of it, and what it writes down is always what it would read back. A device that reads outside that range is
/// not believed at all: the clock then goes on only by the time the game runs, so a nonsense year neither pays nor
/// stops a timer once it is put right. A stamp past <see cref="Last"/> is one that no reading gives.
/// </summary>
public static class GameClock
{
    /// <summary>The first moment that the clock reads.</summary>
    public static readonly DateTime Earliest = new(2000, 1, 1);

    /// <summary>The last moment that the clock reads, a whole second: where it stops.</summary>
    public static readonly DateTime Last = new(9899, 12, 31, 23, 59, 59);

    /// <summary>The furthest that real time zones lie west and east of UTC.</summary>
    static readonly TimeSpan WestmostZone = TimeSpan.FromHours(-12);
    static readonly TimeSpan EastmostZone = TimeSpan.FromHours(14);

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

    /// <summary>Whether a reading, or a stamp that one gave, lies in the clock's range.</summary>
    public static bool IsInRange(DateTime time) => time >= Earliest && time <= Last;

    /// <summary>Whether a stamp lies past the end of the range, where no reading of the clock ever comes.</summary>
    public static bool IsPastTheEnd(DateTime time) => time > Last;

    /// <summary>The nearest moment in the clock's range.</summary>
    public static DateTime IntoRange(DateTime time) => Between(time, Earliest, Last);

    static bool IsZone(long offsetTicks) => offsetTicks >= WestmostZone.Ticks && offsetTicks <= EastmostZone.Ticks;

    /// <summary>Whether a moment in UTC reads in range in both scales.</summary>
    static bool IsInRange(DateTime moment, TimeSpan durationOffset, TimeSpan calendarOffset) =>
        IsInRange(moment) && IsInRange(moment + durationOffset) && IsInRange(moment + calendarOffset);

    static T Between<T>(T value, T least, T most)
        where T : IComparable<T> =>
        value.CompareTo(least) < 0 ? least
        : value.CompareTo(most) > 0 ? most
        : value;

    /// <summary>
    /// The saved part of the clock. Offsets are in ticks. What no real clock could have written makes the file as
    /// damaged as torn text, so that its backup, or a fresh start of the clock, takes its place.
    /// </summary>
    [SavedAs("GameClock")]
    public sealed class Saved : IAfterRead
    {
        [AlwaysSaved]
        public DateTime moment;
        public long durationOffset;
        public long calendarOffset;

        public void OnAfterRead()
        {
            if (!IsInRange(moment))
                throw new InvalidDataException($"No clock the game goes by reads {moment:u}.");
            if (!IsZone(durationOffset) || !IsZone(calendarOffset))
                throw new InvalidDataException(
                    $"Offsets of {durationOffset} and {calendarOffset} ticks lie beyond every time zone."
                );
            if (!IsInRange(moment, new(durationOffset), new(calendarOffset)))
                throw new InvalidDataException(
                    $"No clock the game goes by reads {moment:u} with offsets of {durationOffset} and {calendarOffset} ticks."
                );
        }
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
        bool toldBehind;
        bool toldUnbelievable;
        Saved written = new();

        public DateTime Durations => moment + durationOffset;
        public DateTime Calendar => moment + calendarOffset;
        public DateTime Moment => moment;

        static SaveStore Store => SaveStore.Named("clock.json");

        public State Read()
        {
            var (reading, zone) = Device();
            DateTime? device = IsInRange(reading) ? reading : null;
            if (!started)
                Start(device, zone);

            double realTime = Clock.PreciseRealTime;
            var before = moment;
            var ran = TimeSpan.FromSeconds(Math.Max(0, realTime - lastRealTime));
            lastRealTime = realTime;
            var next = moment + ran;
            moment = InRange(device > next ? device.Value : next);
            Tell(device, reading);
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

        void Start(DateTime? device, TimeSpan zone)
        {
            started = true;
            if (Store.Load<Saved?>(Key, null) is { } saved)
            {
                // The run's real time starts at nought, so what ran before the first reading counts as well.
                lastRealTime = 0;
                written = saved;
                (moment, durationOffset) = (saved.moment, new TimeSpan(saved.durationOffset));
                calendarOffset = new TimeSpan(saved.calendarOffset);
                return;
            }

            // A save from before the clock was kept holds local times: going on in the same zone keeps their meaning.
            // A device that cannot be believed gives no moment, and the clock starts as early as it goes; the first
            // reading that can be believed then moves it on.
            (durationOffset, calendarOffset) = (zone, zone);
            moment = InRange(device ?? Earliest);
            lastRealTime = Clock.PreciseRealTime;
            Write();
        }

        /// <summary>
        /// Logs it once when the device starts to read behind the game's clock, or outside what can be believed, so that
        /// a player who asks why nothing has come can be told.
        /// </summary>
        void Tell(DateTime? device, DateTime reading)
        {
            bool unbelievable = device == null;
            if (unbelievable && !toldUnbelievable)
                Log.Warning(
                    $"The device's clock reads {reading:u}, which the game does not go by: it goes on by the time it runs."
                );
            toldUnbelievable = unbelievable;

            bool behind = device != null && moment - reading >= WorthWriting;
            if (behind && !toldBehind)
                Log.Warning(
                    $"The device's clock is {Span(moment - reading)} behind the game's, which goes on by the time it runs until the device's clock catches up."
                );
            toldBehind = behind;
        }

        static string Span(TimeSpan gap) =>
            gap.TotalDays >= 1 ? $"{gap.TotalDays:0.#} days"
            : gap.TotalHours >= 1 ? $"{gap.TotalHours:0.#} hours"
            : $"{gap.TotalMinutes:0} minutes";

        /// <summary>
        /// The nearest moment at which both scales read in range. It lies as far short of the end as the offset east of
        /// UTC, so that the clock stops there in every scale.
        /// </summary>
        DateTime InRange(DateTime time)
        {
            var east = Max(Max(durationOffset, calendarOffset), TimeSpan.Zero);
            var west = Max(Max(-durationOffset, -calendarOffset), TimeSpan.Zero);
            return Between(time, Earliest + west, Last - east);
        }

        static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

        /// <summary>
        /// Moves the calendar towards the device's zone by no more than the clock went on, and not past the end of the
        /// range: the calendar stops there with the rest.
        /// </summary>
        void Drift(TimeSpan zone, TimeSpan allowed)
        {
            var gap = zone - calendarOffset;
            var drifted =
                calendarOffset
                + (
                    gap.Duration() <= allowed ? gap
                    : gap > TimeSpan.Zero ? allowed
                    : -allowed
                );
            calendarOffset = Between(drifted, Earliest - moment, Last - moment);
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
        /// The device's moment in UTC, or the time service's, and its zone. Where the clock does not go by the device's
        /// reading, the zone is not read either, as the local time there may not exist; it then counts as unchanged.
        /// </summary>
        (DateTime Reading, TimeSpan Zone) Device() =>
            (WorldTimeAPI.ServiceUtcNow ?? DeviceUtc(), DeviceZone() ?? calendarOffset);

        static TimeSpan? DeviceZone()
        {
            var utc = DeviceUtc();
            if (!IsInRange(utc))
                return null;

#pragma warning disable RS0030 // The one place that reads the device's local clock; the game reads this one.
            var offset = DeviceClock.Now - utc;
#pragma warning restore RS0030

            // Zones are whole minutes; the two readings a moment apart are not.
            return Between(TimeSpan.FromMinutes(Math.Round(offset.TotalMinutes)), WestmostZone, EastmostZone);
        }

#pragma warning disable RS0030 // The one place that reads the device's clock; the game reads this one.
        static DateTime DeviceUtc() => DeviceClock.UtcNow;
#pragma warning restore RS0030
    }
}
