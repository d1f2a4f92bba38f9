namespace Wallwright.Engine;

/// <summary>
/// What the files of a folder write out together. Each file keeps to its own budget, but many files, each within it, could
/// still make a start take minutes and gigabytes; the files are written out side by side, so the count is shared.
/// </summary>
sealed class WrittenTotal
{
    /// <summary>How many values all files may come to once written out; the shipped ones make some 27,000.</summary>
    public const long Most = 2_000_000;

    long values;

    /// <summary>Counts values, and tells whether the total is still within the budget.</summary>
    public bool Add(long count) => Interlocked.Add(ref values, count) <= Most;

    /// <summary>Counts the values of a file written out before only if they fit, so that one that does not is written out again and stopped at its line.</summary>
    public bool TryAdd(long count)
    {
        long before = Volatile.Read(ref values);
        while (before + count <= Most)
        {
            long seen = Interlocked.CompareExchange(ref values, before + count, before);
            if (seen == before)
                return true;
            before = seen;
        }

        return false;
    }
}
