using System.Diagnostics.CodeAnalysis;

namespace Wallwright.Piloting;

/// <summary>Stops at each screen of a route, proofreads it and, given a folder, saves its picture there.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Walk disposes each pilot that it starts; the field points to the one in use."
)]
public sealed class Tour(string? folder = null, int width = 540)
{
    /// <summary>Long enough for a popup to spring in and come to rest.</summary>
    const double Settling = 0.7;

    readonly Dictionary<string, string> firstSeenAt = [];
    readonly Leftovers leftovers = new();
    Pilot? pilot;
    string routeName = "";
    int stops;

    public int Screens { get; private set; }

    /// <summary>Each fault once, with the screen that first showed it.</summary>
    public List<string> Faults => [.. firstSeenAt.Select(fault => $"{fault.Value}: {fault.Key}")];

    /// <summary>The content that nothing uses; known only once all routes have been walked.</summary>
    public IEnumerable<string> Unused => leftovers.All;

    public Pilot Pilot => pilot ?? throw new InvalidOperationException("No route is being walked.");

    public PlayerSteps Steps => new(Pilot);

    public void Walk(Route route)
    {
        (routeName, stops) = (route.Name, 0);
        using var started = pilot = new(route.Start);
        try
        {
            route.Walk(this);
        }
        catch (PilotException error)
        {
            Note($"{routeName}, after stop {stops}", [error.Message]);
        }

        leftovers.StrikeOffUsed();
    }

    /// <summary>Taps each target in turn, as soon as it is within reach.</summary>
    public Tour Tap(params ReadOnlySpan<Place> targets)
    {
        Steps.Tap(targets);
        return this;
    }

    /// <summary>Looks at the screen once it has come to rest.</summary>
    public Tour See(string screen, double after = Settling)
    {
        Pilot.Wait(after);
        string stop = $"{routeName}-{++stops:00}-{screen}";
        Screens++;
        if (folder != null)
            Pilot.Shot(Path.Combine(folder, $"{stop}.png"), width, width * Screen.Height / Screen.Width);
        Note(stop, Proofreader.Faults());
        Note(stop, ContentCheck.Missing().Select(missing => $"missing {missing}"));
        return this;
    }

    void Note(string stop, IEnumerable<string> faults)
    {
        foreach (string fault in faults)
            firstSeenAt.TryAdd(fault, stop);
    }
}
