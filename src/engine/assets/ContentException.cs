namespace Wallwright.Engine;

/// <summary>A line of a file, named from the content folder.</summary>
public readonly record struct SourcePlace(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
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

/// <summary>Gathers what is wrong while loading goes on, so that everything is reported at once.</summary>
sealed class ContentProblems
{
    readonly List<ContentProblem> found = [];

    public void Add(SourcePlace place, string reason) => found.Add(new(place, reason));

    public void AddRange(IEnumerable<ContentProblem> problems) => found.AddRange(problems);

    public List<ContentProblem> Sorted() =>
        [.. found.Distinct().OrderBy(p => p.Place.File, StringComparer.Ordinal).ThenBy(p => p.Place.Line)];

    public void ThrowIfAny()
    {
        if (found.Count > 0)
            throw new ContentException(Sorted());
    }
}
