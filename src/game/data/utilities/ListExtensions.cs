namespace Vuvedi.Utilities;

/// <summary>Helpers for any indexable list.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(IList<T> list) => ArrayExtension.Shuffle(list);
}
