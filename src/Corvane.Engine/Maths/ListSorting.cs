namespace Corvane.Engine;

internal static class ListSorting
{
    /// <summary>An insertion sort: it is stable, allocates nothing, and has no work on a list that is already in order.</summary>
    public static List<T> SortStably<T>(this List<T> list, Func<T, int> key)
    {
        for (var i = 1; i < list.Count; i++)
        {
            for (var j = i; j > 0 && key(list[j - 1]) > key(list[j]); j--)
            {
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
            }
        }

        return list;
    }
}
