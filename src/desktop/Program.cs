using System.Globalization;
using Wallwright.Scenes;

namespace Wallwright.Desktop;

/// <summary>Starts the game in a window, and tells the player whatever stops it.</summary>
static class Program
{
    [STAThread]
    static int Main(string[] words)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            string folder = DataFolderFrom(words);
            using var hold = DataFolder.Claim(folder);
            var log = new LogFile(folder);
            Log.Written += log.Write;
            return PlayAndReport(folder, log.FullPath);
        }
        catch (StartException error)
        {
            Notice.Show(error.Message);
            return 1;
        }
    }

    static string DataFolderFrom(string[] words) =>
        words switch
        {
            [] => Folders.DefaultData,
            ["--data", { Length: > 0 } folder] => Path.GetFullPath(folder),
            _ => throw new StartException("Wallwright takes one option: --data FOLDER, for saves kept somewhere else."),
        };

    static int PlayAndReport(string dataFolder, string logFile)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            ReportCrash((Exception)crash.ExceptionObject, logFile);
        TaskScheduler.UnobservedTaskException += static (_, failure) => Log.Exception(failure.Exception, "a task");
        try
        {
            Play(dataFolder);
            return 0;
        }
        catch (StartException error)
        {
            Log.Error(error.Message);
            Notice.Show(error.Message);
        }
        catch (Exception error) when (error is ContentException or InvalidDataException)
        {
            Log.Error(error.Message);
            Notice.Show($"Wallwright cannot start, because its content is broken:\n{error.Message}");
        }
        catch (Exception error)
        {
            ReportCrash(error, logFile);
        }

        return 1;
    }

    static void Play(string dataFolder)
    {
        Log.Info($"Wallwright {Runtime.Version} on {Environment.OSVersion}");
        Runtime.Start(new() { DataFolder = dataFolder, Seed = Random.Shared.Next() });
        _ = Task.Run(Drawing.WarmUp);
        using var window = new GameWindow();
        using var audio = new AudioOutput(Mixer.Current);
        GameContent.Install();
        World.Load(0);
        new GameLoop(window, audio).Run();
    }

    static void ReportCrash(Exception error, string logFile)
    {
        Log.Exception(error);
        Notice.Show($"Wallwright has crashed: {error.Message}\nThe details are in {logFile}");
    }
}
