namespace Zorvane.Foundation.Sequences;

/// <summary>The toolkit's list operations.</summary>
public static class ListExtensions
{
    public delegate U ReduceFunction<in T, U>(T t, U previous, int index);

    /// <summary>Visits every element once, even when the action removes the one it is given.</summary>
    public static void ForEachRemovalSafe<T>(this List<T> list, Action<T> action) where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            var (count, element) = (list.Count, list[i]);
            action(element);
            if (i < list.Count && list.Count < count && !ReferenceEquals(list[i], element))
                i--;
        }
    }

    public static U Reduce<T, U>(this List<T> list, ReduceFunction<T, U> function, U initial) =>
        list.Index().Aggregate(initial, (value, each) => function(each.Item, value, each.Index));

    /// <summary>Shuffles into a single cycle, so that no element stays where it was.</summary>
    public static void Shuffle<T>(this List<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = Chance.Range(0, i);
            (list[j], list[i]) = (list[i], list[j]);
        }
    }
}
