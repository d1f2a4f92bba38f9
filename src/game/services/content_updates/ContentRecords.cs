using System.Globalization;
using System.Text.Json;

namespace Wallwright.Services;

/// <summary>The text of the version file, the file list and the download record. Bad text throws <see cref="JsonException"/>.</summary>
static class ContentRecords
{
    public static string ParseVersion(string text)
    {
        var root = JsonElement.Parse(text);
        return root.ValueKind == JsonValueKind.Object && root.TryGetProperty("Version", out var version)
            ? TextOf(version)
            : throw new JsonException("There is no version.");
    }

    public static string FormatVersion(string version) => $$"""{"Version": {{Json.Write(version)}}}""";

    public static IEnumerable<FileChecksum> ParseEntries(string text) =>
        Rows(text, width: 4)
            .Select(row => new FileChecksum(TextOf(row[0]), TextOf(row[1]), WholeOf(row[2]), WholeOf(row[3]) == 1));

    public static string FormatEntries(IEnumerable<FileChecksum> entries) =>
        string.Concat(
            entries.Select(entry => Row(entry.fileName, entry.md5Checksum, entry.fileSize, entry.isManadatory ? 1 : 0))
        );

    public static IEnumerable<AssetsUpdater.DownloadInfo> ParseDownloads(string text) =>
        Rows(text, width: 2).Select(row => new AssetsUpdater.DownloadInfo(TextOf(row[0]), TextOf(row[1])));

    public static string FormatDownloads(IEnumerable<AssetsUpdater.DownloadInfo> downloads) =>
        string.Concat(downloads.Select(download => Row(download.fileName, download.md5Checksum)));

    static string Row(params object[] cells) =>
        $"[{string.Join(',', cells.Select(cell => cell is string text ? Json.Write(text) : $"{cell}"))}]\n";

    static IEnumerable<JsonElement> Rows(string text, int width)
    {
        foreach (string line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var row = JsonElement.Parse(line);
            if (row.ValueKind != JsonValueKind.Array || row.GetArrayLength() < width)
                throw new JsonException($"A line is not an array of {width} elements.");
            yield return row;
        }
    }

    static string TextOf(JsonElement cell) =>
        cell.ValueKind switch
        {
            JsonValueKind.String => Json.Read<string>(cell.GetRawText()) ?? "",
            JsonValueKind.Number => cell.GetRawText(),
            _ => throw new JsonException($"Expected a text but found {cell.ValueKind}."),
        };

    static long WholeOf(JsonElement cell)
    {
        if (cell.ValueKind is JsonValueKind.True or JsonValueKind.False)
            return cell.GetBoolean() ? 1 : 0;

        return long.TryParse(TextOf(cell), NumberStyles.Float, CultureInfo.InvariantCulture, out long number)
            ? number
            : throw new JsonException($"{cell.GetRawText()} is not a whole number.");
    }
}
