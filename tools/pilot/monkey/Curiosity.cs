namespace Wallwright.Piloting;

/// <summary>Chooses among what can be pressed just now: at random, but rather what has seldom been tried.</summary>
sealed class Curiosity(Rng rng)
{
    const int Aims = 3;

    /// <summary>These end a battle or rush into it, so that it would never get far.</summary>
    static readonly IReadOnlyList<string> Shortcuts = ["GiveUp", "Restart", "Leave", "Back", "Pause", "WaveStart"];

    /// <summary>These lead into a battle, and stay tempting for longer.</summary>
    static readonly IReadOnlyList<string> Entrances = ["Battle", "BattleTab", "Solve", "ShowHeroes"];

    readonly Dictionary<string, int> tries = [];

    public Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(rng.Value, rng.Value);

    /// <summary>A point at which a press gets to a handler of that kind, if any is within reach.</summary>
    public Vector2? Choose<THandler>(Func<SceneObject, bool>? wanted = null)
        where THandler : class
    {
        // Sorting by an exponential draw over the weight is a weighted shuffle.
        var candidates = World
            .FindAll<THandler>()
            .OfType<Component>()
            .Select(handler => handler.Object)
            .Distinct()
            .Where(subject => subject.Get<UiRect>() != null && wanted?.Invoke(subject) != false)
            .OrderBy(subject => -MathF.Log(1 - rng.Value) / Appeal(subject));
        foreach (var subject in candidates)
        {
            if (Aim<THandler>(subject) is not { } point)
                continue;

            tries[Kind(subject)] = tries.GetValueOrDefault(Kind(subject)) + 1;
            return point;
        }

        return null;
    }

    /// <summary>The cells of a list are of one kind, so that together they draw no more than a button does.</summary>
    static string Kind(SceneObject subject) => $"{subject.Root.Name}/{subject.Parent?.Name}/{subject.Name}";

    float Appeal(SceneObject subject)
    {
        float appeal = (Entrances.Contains(subject.Name) ? 3f : 1) / (1 + tries.GetValueOrDefault(Kind(subject)));
        return Shortcuts.Contains(subject.Name) || subject.Get<Control>() is { AcceptsInput: false }
            ? appeal / 20
            : appeal;
    }

    Vector2? Aim<THandler>(SceneObject subject)
    {
        if (subject.Rect.ScreenRect.Intersection(Screen.Bounds) is not { Width: > 0, Height: > 0 } area)
            return null;

        for (int aim = 0; aim < Aims; aim++)
        {
            var point = PointIn(area);
            var hit = Pointer.TopHit(point);
            if (Pointer.HandlerOf<THandler>(hit) == subject)
                return point;

            // What a backdrop covers here, it covers everywhere.
            if (hit?.Name == "Backdrop")
                break;
        }

        return null;
    }
}
