using System.ComponentModel;
using System.Diagnostics;

namespace Wallwright.Tests;

/// <summary>
/// Runs a program of the system, for what .NET has no call for: a named pipe, a hard link, a path too long to name whole.
/// </summary>
public static class SystemCommand
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Runs the program to its end and fails the test, with what it said, unless it succeeded.</summary>
    public static void Run(string program, params string[] arguments) =>
        RunIn(Environment.CurrentDirectory, program, arguments);

    /// <summary>Runs the program in the folder to its end and fails the test, with what it said, unless it succeeded.</summary>
    public static void RunIn(string folder, string program, params string[] arguments)
    {
        var (exit, told) = Finish(folder, program, arguments);
        Assert.True(exit == 0, $"{Shown(program, arguments)} ended with {exit}: {told}");
    }

    /// <summary>Whether the program ends with success, for a question that the system answers so, as test does.</summary>
    public static bool Succeeds(string program, params string[] arguments) =>
        Finish(Environment.CurrentDirectory, program, arguments).Exit == 0;

    /// <summary>
    /// Starts the program and leaves it to run, for one that waits on something the test may never give; it is ended
    /// after the patience. What it says is not heard, since the test that started it may be over by then.
    /// </summary>
    public static void StartAside(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        var running = Begin(start);
        _ = running.StandardError.ReadToEndAsync();
        new Thread(() =>
        {
            using (running)
                if (!running.WaitForExit(Patience))
                    running.Kill(entireProcessTree: true);
        })
        {
            IsBackground = true,
        }.Start();
    }

    /// <summary>
    /// Runs the program to its end and gives its exit code and what it wrote to its error stream; fails the test, with
    /// the reason given, if it still runs after the patience.
    /// </summary>
    public static (int Exit, string Told) Outcome(ProcessStartInfo start, TimeSpan patience, string stillRunning)
    {
        start.RedirectStandardError = true;
        start.RedirectStandardOutput = true;
        using var running = Begin(start);
        var told = running.StandardError.ReadToEndAsync();
        _ = running.StandardOutput.ReadToEndAsync();
        if (!running.WaitForExit(patience))
        {
            running.Kill(entireProcessTree: true);
            running.WaitForExit();
            Assert.Fail(
                $"{Shown(start.FileName, start.ArgumentList)} still ran after {patience.TotalSeconds} s: {stillRunning}."
            );
        }

        return (running.ExitCode, told.GetAwaiter().GetResult());
    }

    static (int Exit, string Told) Finish(string folder, string program, string[] arguments)
    {
        var (exit, told) = Outcome(
            new ProcessStartInfo(program, arguments) { WorkingDirectory = folder },
            Patience,
            "it waits on something that never comes"
        );
        return (exit, told.Trim());
    }

    static Process Begin(ProcessStartInfo start)
    {
        string shown = Shown(start.FileName, start.ArgumentList);
        try
        {
            return Process.Start(start) ?? throw new InvalidOperationException($"{shown} started no process.");
        }
        catch (Win32Exception error)
        {
            throw new InvalidOperationException($"Could not run {shown}: {error.Message}", error);
        }
    }

    static string Shown(string program, IEnumerable<string> arguments) => string.Join(' ', [program, .. arguments]);
}
