namespace Wallwright.Piloting;

/// <summary>A new player who does only what the tutorial shows, and otherwise takes the obvious way on.</summary>
public sealed class TutorialFollower(Pilot pilot)
{
    const string LastTutorial = "free_play";
    const double Patience = 300;
    const double Pace = 0.5;

    /// <summary>The tutorial's own controls, then the way out of whatever else may cover the screen.</summary>
    static readonly IReadOnlyList<string> WaysOn =
    [
        "NextLine",
        "TutorialHand",
        "Card1",
        "TakePrizes",
        "TakeRewards",
        "CloseLevelUp",
        "TakeFeature",
        "Continue",
    ];

    public static bool IsFinished => GameDatabase.Instance.PlayerData.DoneTuts.Contains(LastTutorial);

    /// <summary>Called with the name of each move just before it is made.</summary>
    public Action<string>? BeforeMove { get; init; }

    public void Finish()
    {
        while (!IsFinished)
            MakeMove();
    }

    /// <summary>Waits for the next thing to do, and does it.</summary>
    public void MakeMove()
    {
        for (double waited = 0; waited < Patience; waited += Pace)
        {
            pilot.Wait(Pace);
            if (IsFinished || TryDrag() || TryTap())
                return;
        }

        throw new PilotException($"The tutorial has offered nothing to do for minutes.\n{pilot.Tree()}");
    }

    bool TryDrag()
    {
        if (TutorialManager.Instance.OrNull()?.ShownDrag is not var (from, to))
            return false;

        BeforeMove?.Invoke($"Drag{from.Name}");
        pilot.Drag(from, TutorialManager.ScreenPointOf(to));
        return true;
    }

    bool TryTap()
    {
        if (WaysOn.FirstOrDefault(name => pilot.CanTap(name)) is not { } target)
            return false;

        BeforeMove?.Invoke(target);
        pilot.Tap(target);
        return true;
    }
}
