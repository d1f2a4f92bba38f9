namespace Wallwright.Foundation;

/// <summary>Searches and changes of arrays and lists.</summary>
public static class ArrayExtension
{
    public delegate void AddListCallBack<in T>(T item);

    public static void AddTo<T>(T item, ref T[] arr) => arr = [.. arr, item];

    /// <summary>The first element that is not null and fits.</summary>
    public static T? Find<T>(this T[]? array, Predicate<T> Predicate) =>
        array == null ? default : Array.Find(array, each => each != null && Predicate(each));

    public static T[]? FindAll<T>(this T[]? array, Predicate<T> Predicate) =>
        array == null ? null : Array.FindAll(array, each => each != null && Predicate(each));

    /// <summary>At most that many elements that fit; all of them for a quantity of 0 or less.</summary>
    public static List<T> FindQuantity<T>(this List<T> array, int quantity, Predicate<T> Predicate) =>
        [.. array.Where(each => Predicate(each)).Take(quantity > 0 ? quantity : array.Count)];

    public static void Shuffle<T>(IList<T> list)
    {
        for (int n = list.Count; n > 1; n--)
        {
            int k = Rng.Game.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static void addFromList<T>(
        this List<T> list,
        IEnumerable<T> another,
        AddListCallBack<T>? callback = null,
        bool checkExist = false
    )
    {
        foreach (var item in another.Where(item => !checkExist || !list.Contains(item)))
        {
            list.Add(item);
            callback?.Invoke(item);
        }
    }

    public static bool checkExist<T>(this T[] vs, T e)
        where T : class => vs.findIndex(e) >= 0;

    /// <summary>The position of that very object, or -1.</summary>
    public static int findIndex<T>(this T[] vs, T e)
        where T : class => Array.FindIndex(vs, each => each == e);

    /// <summary>The position of an equal text, or 0.</summary>
    public static int findIndex(this string[] vs, string v) => Math.Max(0, Array.IndexOf(vs, v));

    /// <summary>The earlier of two that are equally near; the largest int when there is none.</summary>
    public static int ClosestTo(this IEnumerable<int> collection, int target) =>
        collection.DefaultIfEmpty(int.MaxValue).MinBy(each => Math.Abs((long)each - target));
}
