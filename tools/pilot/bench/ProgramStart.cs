using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wallwright.Piloting;

/// <summary>Times the start of the real program, which the pilot's build brings along, on a new profile.</summary>
static class ProgramStart
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Milliseconds from the start of the process to its first drawn frame, as its log has them.</summary>
    public static double Measure()
    {
        // Elsewhere the program cannot be kept away from the player's own saves.
        if (!OperatingSystem.IsLinux())
            return double.NaN;

        var folder = Directory.CreateTempSubdirectory("wallwright-");
        using var program =
            Process.Start(StartInfo(folder.FullName)) ?? throw new PilotException("No program started.");
        try
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !program.WaitForExit(100); )
            {
                if (Regex.Match(ReadLog(folder), @"First frame after (\d+) ms") is { Success: true } line)
                    return double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
            }

            throw new PilotException($"The program drew no frame.\n{ReadLog(folder)}");
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static ProcessStartInfo StartInfo(string dataFolder) =>
        new(Path.Combine(AppContext.BaseDirectory, "Wallwright.Desktop"))
        {
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = SDL.SDL3.SDL_GetCurrentVideoDriver(),
                ["XDG_DATA_HOME"] = dataFolder,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };

    static string ReadLog(DirectoryInfo folder)
    {
        if (folder.GetFiles("log.txt", SearchOption.AllDirectories) is not [var file])
            return "";

        using StreamReader log = new(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
