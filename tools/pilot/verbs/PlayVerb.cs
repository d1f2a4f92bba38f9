namespace Wallwright.Piloting;

/// <summary>Plays a <see cref="Script"/> from a file or from standard input.</summary>
static class PlayVerb
{
    public static void Run(Arguments arguments)
    {
        string file = arguments.Word(0, "The script");
        using var lines = file == "-" ? Console.In : File.OpenText(file);
        using var pilot = new Pilot(arguments.PilotOptions);
        new Script(pilot, Console.Out).Run(lines);
    }
}
