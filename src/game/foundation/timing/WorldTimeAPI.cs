using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Wallwright.Foundation;

/// <summary>The game's date and time: a time service's, fetched once a run, or else the device's.</summary>
public sealed partial class WorldTimeAPI : Component
{
    public sealed class TimeData
    {
        public string? datetime;
    }

    DateTime _currentDateTime = DeviceClock.Now;

    static readonly RunLocal<WorldTimeAPI> instance = new();

    /// <summary>The boot scene has one; code that may run without it reads <see cref="Now"/>.</summary>
    public static WorldTimeAPI Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    public static DateTime Now => Instance.Exists() ? Instance.GetTimeNow() : DeviceClock.Now;

    public bool IsTimeLodaed { get; private set; }

    /// <summary>Null while no time service is set.</summary>
    static string? API_URL => TimeServiceSettings.Current.WorldTimeUrl;

    /// <summary>The date and the time of day as they are written; fractions and the offset are dropped.</summary>
    public static DateTime ParseDateTime(string datetime) =>
        DateTime.ParseExact(
            $"{DatePattern().Match(datetime).Value} {TimePattern().Match(datetime).Value}",
            "yyyy-MM-dd HH:mm:ss",
            CultureInfo.InvariantCulture
        );

    public static long TimeSince1970(DateTime datetime) =>
        datetime.Ticks / TimeSpan.TicksPerSecond - DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond;

    public long TimeSince1970() => TimeSince1970(GetTimeNow());

    public DateTime GetCurrentDateTime() => _currentDateTime.AddSeconds(Clock.PreciseRealTime);

    /// <summary>In whole seconds and with no time zone.</summary>
    public DateTime GetTimeNow()
    {
        long ticks = (IsTimeLodaed ? GetCurrentDateTime() : DeviceClock.Now).Ticks;
        return new(ticks - ticks % TimeSpan.TicksPerSecond);
    }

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

    protected override void OnStart()
    {
        if (API_URL is { } url)
            StartRoutine(GetRealDateTimeFromAPI(url));
    }

    IEnumerator<Wait> GetRealDateTimeFromAPI(string url)
    {
        using var request = new WebRequest(url);
        Log.Info("getting real datetime...");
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
            _currentDateTime = ParseDateTime(Json.Read<TimeData>(answer)?.datetime ?? "");
            IsTimeLodaed = true;
            Log.Info("Success.");
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Error($"The time service's answer holds no date and time: {error.Message}");
        }
    }

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}")]
    private static partial Regex DatePattern();

    [GeneratedRegex(@"\d{2}:\d{2}:\d{2}")]
    private static partial Regex TimePattern();
}
