namespace Vuvedi.Core;

/// <summary>The arithmetic of page numbers, which count from 1.</summary>
public static class MathExtensions
{
    /// <summary>The pages to show around the current one.</summary>
    public static List<int> GetNumberRange(int current, int max, int windowSize)
    {
        int half = windowSize / 2;
        current = Math.Max(1, Math.Min(current, max));
        if (current <= half + 1)
            return GetRange(1, Math.Min(max, windowSize));
        if (current >= max - half)
            return GetRange(Math.Max(max - windowSize + 1, 1), max);
        return GetRange(current - half, current + half);
    }

    /// <summary>Both ends included.</summary>
    public static List<int> GetRange(int start, int end) => [.. Enumerable.Range(start, Math.Max(0, end - start + 1))];

    public static int GetCyclicNumber(int input, int windowSize) => (input - 1) / windowSize % windowSize;
}
