namespace Wallwright.Piloting;

/// <summary>A way through the game for the <see cref="Tour"/>, from a fresh start.</summary>
public sealed record Route(string Name, PilotOptions Start, Action<Tour> Walk)
{
    public static Route[] All =>
        [
            new("tutorial", new() { Tutorial = true }, Tutorial),
            new("new", new(), HomeRoutes.NewPlayer),
            new("advanced", new() { Advanced = true }, HomeRoutes.AdvancedPlayer),
            new("stages", new() { Advanced = true }, HomeRoutes.Stages),
            new("first", new(), BattleRoutes.FirstStage),
            new("lands", new() { Advanced = true }, BattleRoutes.Lands),
            new("art", new(), ContactSheets.Show),
        ];

    static void Tutorial(Tour tour)
    {
        tour.See("splash", after: 1.2);
        string last = "";
        new TutorialFollower(tour.Pilot) { BeforeMove = Look }.Finish();
        tour.See("finished");

        void Look(string move)
        {
            // Every line of the guide is read, but a run of cards or of taps on one popup is looked at once.
            if (move != last || move is "NextLine" or "TutorialHand")
                tour.See(move, after: move is "NextLine" or "Continue" ? 2 : 0.7);
            last = move;
        }
    }
}
