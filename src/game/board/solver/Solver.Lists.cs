namespace Wallwright.Board;

// Helpers over lists of shape numbers.
public sealed partial class Solver
{
    public static List<int> Shuffle(List<int> list)
    {
        Extentions.Shuffle(list);
        return list;
    }

    /// <summary>Every ordering, by Heap's method: each differs from the one before by one swap, made in the array itself.</summary>
    public static List<int[]> Permute(int[] p)
    {
        List<int[]> orderings =
        [
            [.. p],
        ];
        int[] swaps = new int[p.Length];
        int i = 1;
        while (i < p.Length)
        {
            if (swaps[i] >= i)
            {
                swaps[i++] = 0;
                continue;
            }

            int other = i % 2 == 0 ? 0 : swaps[i];
            (p[i], p[other]) = (p[other], p[i]);
            orderings.Add([.. p]);
            swaps[i]++;
            i = 1;
        }

        return orderings;
    }

    /// <summary>The number of rows and the length of the shortest.</summary>
    public static (int Rows, int Columns) SizeAr(List<List<int>> matrix) =>
        (matrix.Count, matrix.Select(row => row.Count).DefaultIfEmpty().Min());

    public static List<T> UniqFast<T>(List<T> list) => [.. list.Distinct()];

    public static int Add(int a, int b) => a + b;

    /// <summary>Shapes are coloured by their templates, so no colour is ever drawn here.</summary>
    public static string GetRandomColor() => "";

    /// <summary>Left from an older search by permutations; it has nothing to do.</summary>
    public static void Iteration(int index, List<string> colors) { }
}
