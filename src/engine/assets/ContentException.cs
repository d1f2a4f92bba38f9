namespace Wallwright.Engine;

/// <summary>A line of a file, named from the content folder. Line 0 stands for the whole file.</summary>
public readonly record struct SourcePlace(string File, int Line)
{
    public override string ToString() => Line == 0 ? File : $"{File}:{Line}";
}

public readonly record struct ContentProblem(SourcePlace Place, string Reason)
{
    public override string ToString() => $"{Place}: {Reason}";
}

/// <summary>The content files are broken. The message has one line for each problem: file, line and reason.</summary>
public sealed class ContentException(IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<ContentProblem> Problems => problems;
}

/// <summary>
/// Gathers what is wrong while loading goes on, so that everything is reported at once. What was found while reading
/// comes first: a file that cannot be read makes every reference to its assets fail too, and the cause must not be
/// lost below those.
/// </summary>
sealed class ContentProblems
{
    readonly List<(ContentProblem Problem, bool Binding, string? Kind)> found = [];
    bool binding;

    /// <summary>How many have been found so far, so that a step can tell whether it found any.</summary>
    public int Count => found.Count;

    public void Add(SourcePlace place, string reason) => found.Add((new(place, reason), binding, null));

    /// <summary>
    /// A problem of a kind that one line may give many times over, as every row of a table that grows a number out of
    /// its range: the first is reported, with how many more that line gives.
    /// </summary>
    public void Add(SourcePlace place, string reason, string kind) => found.Add((new(place, reason), binding, kind));

    public void AddRange(IEnumerable<ContentProblem> problems) =>
        found.AddRange(problems.Select(problem => (problem, binding, (string?)null)));

    /// <summary>For what a reading beside the load found, which comes first however late it arrives.</summary>
    public void AddRead(IEnumerable<ContentProblem> problems) =>
        found.AddRange(problems.Select(static problem => (problem, false, (string?)null)));

    /// <summary>From here on, problems are those of filling the assets in, which are reported after the rest.</summary>
    public void StartBinding() => binding = true;

    public List<ContentProblem> Sorted()
    {
        Dictionary<(SourcePlace, string), int> more = [];
        List<(ContentProblem Problem, bool Binding, string? Kind)> first = [];
        foreach (var entry in found.DistinctBy(entry => entry.Problem))
        {
            if (entry.Kind is not { } kind || more.TryAdd((entry.Problem.Place, kind), 0))
                first.Add(entry);
            else
                more[(entry.Problem.Place, kind)]++;
        }

        return
        [
            .. first
                .OrderBy(entry => entry.Binding)
                .ThenBy(entry => entry.Problem.Place.File, StringComparer.Ordinal)
                .ThenBy(entry => entry.Problem.Place.Line)
                .Select(entry =>
                    entry.Kind is { } kind && more[(entry.Problem.Place, kind)] is > 0 and var count
                        ? entry.Problem with
                        {
                            Reason = $"{entry.Problem.Reason} This line gives {count} more like it.",
                        }
                        : entry.Problem
                ),
        ];
    }

    public void ThrowIfAny()
    {
        if (found.Count > 0)
            throw new ContentException(Sorted());
    }
}
