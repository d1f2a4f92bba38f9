using System.Text.Json.Nodes;

namespace Wallwright.Tests;

/// <summary>The save document and the service components, without the rest of the game.</summary>
public abstract class ServicesTest : GameTest
{
    protected static void PlaceServices()
    {
        WorldClockSetup.Build().Place();
        StorageSetup.Build().Place();
        ServiceObjects.Build().Place();
    }

    protected void StartServices()
    {
        PlaceServices();
        RunSeconds(2.5);
    }

    internal static List<JsonNode> AnalyticsLines() =>
        File.Exists(LocalAnalytics.FilePath)
            ? [.. File.ReadLines(LocalAnalytics.FilePath).Select(line => JsonNode.Parse(line)!)]
            : [];

    /// <summary>Each event as its name followed by name=value for its parameters.</summary>
    internal static List<string> AnalyticsEvents() =>
        [
            .. AnalyticsLines()
                .Where(line => line["event"] != null)
                .Select(line =>
                    string.Join(
                        ' ',
                        line["parameters"]!
                            .AsObject()
                            .Select(pair => $"{pair.Key}={pair.Value}")
                            .Prepend($"{line["event"]}")
                    )
                ),
        ];
}
