using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Wallwright.Foundation;

/// <summary>
/// The game's date and time, which is <see cref="GameClock"/>'s; this asks a time service for the present once a run,
/// where one is set, and the clock then goes by the service's answer instead of the device's clock.
/// </summary>
public sealed partial class WorldTimeAPI : Component
{
    public sealed class TimeData
    {
        public string? datetime;
    }

    /// <summary>The service's answer in UTC, and the run's real time when it came.</summary>
    DateTime answered;
    double answeredAt;

    static readonly RunLocal<WorldTimeAPI> instance = new();

    /// <summary>The boot scene has one; code that may run without it reads <see cref="Now"/>.</summary>
    public static WorldTimeAPI Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    /// <summary>For durations, in whole seconds; see <see cref="GameClock"/> for the calendar's.</summary>
    public static DateTime Now => GameClock.Now;

    /// <summary>The present in UTC by the time service, while it has answered; else null.</summary>
    public static DateTime? ServiceUtcNow =>
        Instance.Exists() && Instance.IsTimeLodaed
            ? Instance.answered.AddSeconds(Clock.PreciseRealTime - Instance.answeredAt)
            : null;

    public bool IsTimeLodaed { get; private set; }

    /// <summary>Null while no time service is set.</summary>
    static string? API_URL => TimeServiceSettings.Current.WorldTimeUrl;

    /// <summary>The moment that the answer writes, in UTC; one written without an offset is taken as UTC.</summary>
    public static DateTime ParseDateTime(string datetime)
    {
        var written = DateTime.ParseExact(
            $"{DatePattern().Match(datetime).Value} {TimePattern().Match(datetime).Value}",
            "yyyy-MM-dd HH:mm:ss",
            CultureInfo.InvariantCulture
        );
        var offset = OffsetPattern().Match(datetime) is { Success: true } zone
            ? TimeSpan.ParseExact(zone.Groups[2].Value, @"hh\:mm", CultureInfo.InvariantCulture)
                * (zone.Groups[1].Value == "-" ? -1 : 1)
            : TimeSpan.Zero;
        return written - offset;
    }

    public static long TimeSince1970(DateTime datetime) =>
        datetime.Ticks / TimeSpan.TicksPerSecond - DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond;

    public long TimeSince1970() => TimeSince1970(GetTimeNow());

    /// <summary>In whole seconds, for durations.</summary>
    public DateTime GetTimeNow() => GameClock.Now;

    protected override void OnWake()
    {
        if (Instance.Exists())
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    // Whoever runs the game should see in its log that a setting of the content makes it ask a host on the network,
    // and that the answer sets the clock that the timers pay by.
    protected override void OnStart()
    {
        if (API_URL is not { } url)
        {
            Log.Info(
                "No time service is set (worldTimeHost in config/time.yaml); the game clock follows the device's."
            );
            return;
        }

        Log.Info(
            $"Asking {url} for the time, as worldTimeHost in config/time.yaml says; its answer sets the game clock."
        );
        StartRoutine(GetRealDateTimeFromAPI(url));
    }

    IEnumerator<Wait> GetRealDateTimeFromAPI(string url)
    {
        using var request = new WebRequest(url) { MostBytes = TimeExtension.MostAnswerBytes };
        yield return Wait.For(request.Send());

        if (request.Error != null)
            Log.Info($"Error: {request.Error}");
        else
            ReadAnswer(request.Text);
    }

    void ReadAnswer(string answer)
    {
        try
        {
            answered = ParseDateTime(Json.Read<TimeData>(answer)?.datetime ?? "");
            answeredAt = Clock.PreciseRealTime;
            IsTimeLodaed = true;
            Log.Info("Success.");
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentOutOfRangeException)
        {
            Log.Error($"The time service's answer holds no date and time: {error.Message}");
        }
    }

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}")]
    private static partial Regex DatePattern();

    [GeneratedRegex(@"\d{2}:\d{2}:\d{2}")]
    private static partial Regex TimePattern();

    [GeneratedRegex(@"([+-])(\d{2}:\d{2})$")]
    private static partial Regex OffsetPattern();
}
