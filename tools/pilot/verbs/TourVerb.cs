namespace Wallwright.Piloting;

/// <summary>Walks the routes of the <see cref="Tour"/>. Without a folder it checks the screens and draws none.</summary>
static class TourVerb
{
    public static void Run(Arguments arguments)
    {
        string? only = arguments.Text("route");
        var routes = Array.FindAll(Route.All, route => only == null || route.Name == only);
        if (routes.Length == 0)
            throw new UsageException($"The routes are {string.Join(", ", Route.All.Select(route => route.Name))}.");

        Tour tour = new(arguments.OptionalWord(0), arguments.Number("width", 540));
        foreach (var route in routes)
            tour.Walk(route);

        Console.WriteLine($"screens: {tour.Screens}");
        List<string> faults = [.. tour.Faults, .. only == null ? tour.Unused : []];
        if (faults.Count > 0)
            throw new PilotException(string.Join('\n', faults));
    }
}
