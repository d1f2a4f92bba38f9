/*
 * Builds a JSON object for each event or user property and hands it to Append, which writes it as
 * one line. Nothing is written until a caller sets CollectionEnabled, nor after the first file
 * failure.
 */
using System.Text.Json.Nodes;

namespace Wallwright.Services;

/// <summary>Writes analytics to a file in the data folder, one JSON object a line. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    const long MaxFileBytes = 512 * 1024;

    bool hasFailed;

    public static string FilePath => Path.Combine(Folders.Data, "analytics.jsonl");

    public AnalyticsApp DefaultApp { get; } = new("wallwright-local");
    public bool CollectionEnabled { get; set; }

    /// <summary>
    /// A null status in the settings means that onChecked is not called, so callers must not count
    /// on an answer.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> onChecked)
    {
        if (StandInSettings.Current.analyticsStatus is { } status)
            Runtime.Post(() => onChecked(status));
    }

    public void LogEvent(string name, IEnumerable<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        // Assigning by name means that a repeated parameter keeps its last value instead of
        // throwing.
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        Append(new() { ["event"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string? value) => Append(new() { ["property"] = name, ["value"] = value });

    void Append(JsonObject line)
    {
        if (!CollectionEnabled || hasFailed)
            return;

        try
        {
            PlainFiles.AppendBounded(FilePath, line.ToJsonString() + "\n", MaxFileBytes);
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            // Set once for the run, so a failing disk is not tried at each event and the warning
            // appears a single time.
            hasFailed = true;
            Log.Warning($"Analytics are not recorded for the rest of this run: {error.Message}");
        }
    }
}
