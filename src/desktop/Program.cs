using System.Globalization;
using Wallwright.Scenes;

namespace Wallwright.Desktop;

/// <summary>Starts the game in a window, and tells the player whatever stops it.</summary>
static class Program
{
    [STAThread]
    static int Main(string[] arguments)
    {
        // Another content folder would be played on the player's own saves, which were made with the shipped content and
        // may not fit it; the pilot plays one on saves of its own.
        if (arguments.Length > 0)
        {
            Notice.Show(
                $"Wallwright takes no arguments, and does not know '{arguments[0]}'. It plays the content that lies "
                    + "beside it, on the saves in your user data folder; to play another content folder, the pilot's "
                    + "play takes --content DIR."
            );
            return 2;
        }

        // Before anything else, so that a signal while the game starts ends it as one in play does.
        var signals = new QuitSignals();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            string folder = Folders.DefaultData;
            using var hold = DataFolder.Claim(folder);
            var log = new LogFile(folder);
            Log.Written += log.Write;
            return PlayAndReport(folder, log.FullPath, signals);
        }
        catch (StartException error)
        {
            signals.Dispose();
            Notice.Show(error.Message);
            return 1;
        }
        finally
        {
            signals.Dispose();
        }
    }

    static int PlayAndReport(string dataFolder, string logFile, QuitSignals signals)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            ReportCrash((Exception)crash.ExceptionObject, logFile);
        TaskScheduler.UnobservedTaskException += static (_, failure) => Log.Exception(failure.Exception, "a task");
        try
        {
            Play(dataFolder, signals);
            return 0;
        }
        catch (StartException error)
        {
            Log.Error(error.Message);
            Notice.Show(error.Message);
        }
        catch (Exception error) when (BrokenContent(error) is { } broken)
        {
            Log.Error(broken.Message);
            Notice.Show($"Wallwright cannot start, because its content is broken:\n{broken.Message}");
        }
        catch (StartUpException error)
        {
            // The engine has logged the fault, with where it happened.
            TellCannotStart(error, logFile);
        }
        catch (Exception error) when (Runtime.IsStartingUp)
        {
            Log.Exception(error);
            TellCannotStart(error, logFile);
        }
        catch (Exception error)
        {
            ReportCrash(error, logFile);
        }

        return 1;
    }

    /// <summary>Once it ends, whatever way, a signal has its usual effect: a box that tells why must not hold it up.</summary>
    static void Play(string dataFolder, QuitSignals signals)
    {
        try
        {
            Log.Info($"Wallwright {Runtime.Version} on {Environment.OSVersion}");
            Runtime.Start(new() { DataFolder = dataFolder, Seed = Random.Shared.Next() });
            signals.EngineStarted();
            GameContent.WarmUpFirstFrame();
            var installed = InstallContentAside();
            using var window = new GameWindow();
            window.Renderer.WarmUp();
            installed.GetAwaiter().GetResult();
            using var audio = new AudioOutput(Mixer.Current);
            World.Load(0);
            new GameLoop(window, audio, signals.MainThread).Run();
        }
        finally
        {
            signals.Dispose();
        }
    }

    /// <summary>
    /// Loading the content takes as long as opening the window, which has no need of the engine. So the engine is lent
    /// to another thread, and this one must leave it alone until the task is done.
    /// </summary>
    static Task InstallContentAside()
    {
        var mainThread = SynchronizationContext.Current;
        return Task.Factory.StartNew(
            () =>
            {
                SynchronizationContext.SetSynchronizationContext(mainThread);
                GameContent.Install();
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
    }

    /// <summary>What the content load found, or a lookup during the start-up that the load could not foresee.</summary>
    static Exception? BrokenContent(Exception error) =>
        error switch
        {
            ContentException or InvalidDataException => error,
            StartUpException { InnerException: ContentException broken } => broken,
            _ => null,
        };

    static void TellCannotStart(Exception error, string logFile) =>
        Notice.Show($"Wallwright cannot start: {error.Message}\nThe details are in {logFile}");

    static void ReportCrash(Exception error, string logFile)
    {
        Log.Exception(error);
        Notice.Show($"Wallwright has crashed: {error.Message}\nThe details are in {logFile}");
    }
}
