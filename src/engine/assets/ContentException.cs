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
    readonly List<(ContentProblem Problem, bool Binding)> found = [];
    bool binding;

    public void Add(SourcePlace place, string reason) => found.Add((new(place, reason), binding));

    public void AddRange(IEnumerable<ContentProblem> problems) =>
        found.AddRange(problems.Select(problem => (problem, binding)));

    /// <summary>For what a reading beside the load found, which comes first however late it arrives.</summary>
    public void AddRead(IEnumerable<ContentProblem> problems) =>
        found.AddRange(problems.Select(static problem => (problem, false)));

    /// <summary>From here on, problems are those of filling the assets in, which are reported after the rest.</summary>
    public void StartBinding() => binding = true;

    public List<ContentProblem> Sorted() =>
        [
            .. found
                .DistinctBy(entry => entry.Problem)
                .OrderBy(entry => entry.Binding)
                .ThenBy(entry => entry.Problem.Place.File, StringComparer.Ordinal)
                .ThenBy(entry => entry.Problem.Place.Line)
                .Select(entry => entry.Problem),
        ];

    public void ThrowIfAny()
    {
        if (found.Count > 0)
            throw new ContentException(Sorted());
    }
}
