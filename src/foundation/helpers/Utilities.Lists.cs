namespace Zorvane.Foundation;

public static partial class Utilities
{
    public delegate TOut MapFunc<in TIn, out TOut>(TIn element);

    public delegate bool FilterFunc<in T>(T element);

    public static List<T> Clone<T>(IEnumerable<T> list) => [.. list];

    /// <summary>
    /// Draws every element out of the list, which ends empty. The order for a seed decides each level's words, so it must
    /// never change; -1 draws unseeded.
    /// </summary>
    public static List<T> Randomize<T>(List<T> list, int seed = -1)
    {
        var random = seed == -1 ? new SubtractiveRandom() : new SubtractiveRandom(seed);
        var drawn = new List<T>(list.Count);
        while (list.Count > 0)
        {
            int index = random.Next(0, list.Count);
            drawn.Add(list[index]);
            list.RemoveAt(index);
        }
        return drawn;
    }

    public static List<TOut> Map<TIn, TOut>(List<TIn> list, MapFunc<TIn, TOut> function) => list.ConvertAll(function.Invoke);

    /// <summary>Removes the elements for which the function is true, asking from the last to the first.</summary>
    public static void Filter<T>(List<T> list, FilterFunc<T> function)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (function(list[i]))
                list.RemoveAt(i);
        }
    }

    /// <summary>Whether two lists hold the same elements in any order. What is matched is removed from both.</summary>
    public static bool CompareLists<T>(List<T> list1, List<T> list2)
    {
        if (list1.Count != list2.Count)
            return false;
        while (list1.Count > 0 && list2.Remove(list1[^1]))
            list1.RemoveAt(list1.Count - 1);
        return list1.Count == 0;
    }

    public static void PrintList<T>(IEnumerable<T> list) => EngineLog.Info(string.Join(", ", list));
}
