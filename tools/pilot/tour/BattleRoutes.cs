/*
 * Plays battles through the pilot and has the tour look at their moments by name. FirstStage goes
 * from the home to a victory and then demands that certain moments were seen, while Lands opens
 * later stages directly, plays a part of each and ends on a defeat. Both leave the playing to
 * Fight, which polls the game, taps interruptions away and keeps the names already looked at in a
 * set that the caller owns.
 */
namespace Wallwright.Piloting;

/// <summary>The board and the battle, in every land and at each of their big moments.</summary>
static class BattleRoutes
{
    /// <summary>
    /// Compared with the sum of the paces, not with real time: 600 at 0.25 a turn allows 2400
    /// turns, however long the looks between them take.
    /// </summary>
    const double LongestBattle = 600;
    const double Pace = 0.25;

    /// <summary>The screens that interrupt a battle, by the control that leads on from each.</summary>
    static readonly IReadOnlyList<(string Screen, string WayOn)> Interruptions =
    [
        ("prizes", "TakePrizes"),
        ("wheel", "SkipSpin"),
        ("cards", "Card1"),
    ];

    /// <summary>
    /// Must start on the home. The set of seen moments starts empty, so that Fight stops to look at
    /// all three interruptions, which are demanded afterwards.
    /// </summary>
    public static void FirstStage(Tour tour)
    {
        tour.Tap("Controls/Battle").Pilot.WaitFor("Solve");
        tour.See("board", after: 1.5).Pilot.Key(Key.Escape);
        tour.See("board-paused").Tap("Resume", "Solve").See("maze", after: 6);
        tour.Tap("Preview").See("preview", after: 1.5).Tap("Build").See("walls", after: 5);
        tour.Pilot.Press("HeroCard0");
        tour.Pilot.MoveTo(Screen.Bounds.Centre);
        tour.See("placing").Pilot.Release();
        tour.Steps.PlaceHeroes();
        tour.Tap("WaveStart");
        HashSet<string> seen = [];
        Fight(tour, "meadow", LongestBattle, seen);
        Require(seen, "cards", "meadow-warning", "meadow-boss", "wheel", "prizes");
        tour.See("victory", after: 2).Tap("VictoryMenu/Continue").See("home", after: 3);
    }

    public static void Lands(Tour tour)
    {
        // Starts with the interruptions as seen, so Fight taps them away without another look. The
        // set is shared by all the battles, and the land in a moment's name keeps them apart.
        HashSet<string> seen = [.. Interruptions.Select(interruption => interruption.Screen)];
        Open(tour, 4, "crossbow", "storm", "bomber", "assasin", "priest");
        tour.Tap("Materials", "Material").See("materials").Tap("Reinforce").See("reinforced").Tap("Done");
        Skirmish("desert");
        Open(tour, 7, "archer", "frost", "fire", "assasin", "priest");
        Skirmish("snow");
        Open(tour, 11, "frost", "fire", "storm", "bomber", "crossbow");
        Skirmish("volcano");

        Open(tour, 11, "archer");
        tour.Tap("Build", "WaveStart");
        Fight(tour, "overrun", LongestBattle, seen);
        tour.See("defeat", after: 2);

        // Fight returns at any Continue or when its time is up, so only this tells that the battle
        // was lost.
        tour.Pilot.WaitFor("DefeatMenu/Continue");

        // The 75 of play leave room for both the early look, after 12, and the late one, after 35.
        // The battle may be over by then, so the pause is only tried.
        void Skirmish(string land)
        {
            tour.See($"{land}-board").Tap("Build").Pilot.Wait(5);
            tour.Steps.PlaceHeroes();
            tour.Tap("WaveStart");
            Fight(tour, land, 75, seen);
            if (tour.Steps.TryTap("Pause"))
                tour.See($"{land}-paused");
        }
    }

    /// <summary>Opens any stage, unlocked or not, and lays a maze.</summary>
    static void Open(Tour tour, int stage, params string[] team)
    {
        // The team and the stage go into the profile before the message that opens the battle.
        tour.Steps.GoHome();
        Profile.Data.HeroesData.SetSelectedHeroes([.. team.Select(hero => $"hero_{hero}")]);
        Profile.Stages.SetCurrentStage(stage);
        new GamePlaySystemPara(true, stage).Send();
        tour.Pilot.WaitFor("Solve");
        tour.Pilot.Wait(1);
        tour.Steps.LayMaze();
    }

    /// <summary>Plays on until the result or for so long, and looks at each kind of moment that is not yet among those seen.</summary>
    static void Fight(Tour tour, string land, double seconds, HashSet<string> seen)
    {
        var pilot = tour.Pilot;
        for (double time = 0; !pilot.IsVisible("Continue"); time += Pace)
        {
            // Comes before the time limit, so no battle is left with such a screen open. If none
            // is there, the default pair has a null screen and the pattern fails.
            if (Interruptions.FirstOrDefault(next => pilot.CanTap(next.WayOn)) is ({ } screen, var wayOn))
            {
                // Only the look is limited to the first time; the tap below is needed whenever the
                // screen appears, or the battle stays stopped.
                if (seen.Add(screen))
                    tour.See(screen, after: 1.2);
                pilot.Tap(wayOn);
            }
            else if (time >= seconds)
                return;
            else if (Moment(pilot, time) is { } moment && seen.Add($"{land}-{moment}"))
                tour.See($"{land}-{moment}", after: moment == "warning" ? 0.5 : 0);
            else
                tour.Steps.PlaceHeroes();
            pilot.Wait(Pace);
        }
    }

    /// <summary>
    /// Names the first missing moment in the order given. Those of Fight carry their land, as in
    /// meadow-boss, while interruptions stand alone.
    /// </summary>
    static void Require(HashSet<string> seen, params string[] moments)
    {
        if (Array.Find(moments, moment => !seen.Contains(moment)) is { } missed)
            throw new PilotException($"The battle never showed '{missed}'.");
    }

    static string? Moment(Pilot pilot, double time)
    {
        // Checked before the clock's scale, so a warning counts even while the game's time stands
        // still.
        if (pilot.IsVisible("BossWarning/Band"))
            return "warning";
        if (World.Find<FloatingNumber>() == null || Clock.Scale == 0)
            return null;
        // A boss comes in whole under the header, so it is in sight from the moment it is there.
        if (World.Find<MultiLayerHP>() != null)
            return "boss";

        // The later limit is tested first, as 40 is past both: 40 gives late, 20 early, and
        // exactly 12 nothing.
        return time > 35 ? "late"
            : time > 12 ? "early"
            : null;
    }
}
