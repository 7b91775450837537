/*
 * Wraps the standard sequence operators in extension methods. Filter, Map and DistinctBy are lazy:
 * they do their work when the result is enumerated, and again on each new enumeration, while the
 * others finish before they return. Methods that share a standard name call Enumerable explicitly,
 * since an extension call would bind to the method itself and recurse without end.
 */
namespace Zorvane.Foundation.Sequences;

/// <summary>
/// The toolkit's sequence operations. They have a namespace of their own because several share a name with the standard ones.
/// </summary>
public static class IEnumerableExtensions
{
    /// <summary>
    /// Returns the sequence's own equal element, not the argument. No match gives the default, so
    /// for integers a missing 0 looks like a found one.
    /// </summary>
    public static T? Find<T>(this IEnumerable<T> sequence, T toFind) =>
        sequence.FirstOrDefault(element => EqualityComparer<T>.Default.Equals(element, toFind));

    public static T? Find<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) => sequence.FirstOrDefault(predicate);

    public static bool Any<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) => Enumerable.Any(sequence, predicate);

    public static bool All<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) => Enumerable.All(sequence, predicate);

    /// <summary>
    /// True for an empty sequence.
    /// </summary>
    public static bool None<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) => !sequence.Any(predicate);

    public static IEnumerable<T> Filter<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) => sequence.Where(predicate);

    public static IEnumerable<D> Map<T, D>(this IEnumerable<T> sequence, Func<T, D> function) => sequence.Select(function);

    /// <summary>
    /// Tests the predicate first, so the function never sees a rejected element.
    /// </summary>
    public static List<D> MapFilter<T, D>(this IEnumerable<T> sequence, Func<T, bool> predicate, Func<T, D> function) =>
        [.. sequence.Where(predicate).Select(function)];

    /// <summary>
    /// The accumulator takes the element before the running value: 1, 2, 3 from 0 with value * 10 +
    /// element gives 123.
    /// </summary>
    public static U Reduce<T, U>(this IEnumerable<T> sequence, Func<T, U, U> accumulator, U initialValue) =>
        sequence.Aggregate(initialValue, (value, element) => accumulator(element, value));

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        // An action that adds to a List being walked makes the next step throw.
        foreach (var element in sequence)
            action(element);
    }

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T, int> action)
    {
        foreach (var (index, element) in sequence.Index())
            action(element, index);
    }

    public static T[] ToArray<T>(this IEnumerable<T> sequence) => Enumerable.ToArray(sequence);

    public static T[] WithoutNull<T>(this T?[] array) where T : class => [.. array.OfType<T>()];

    /// <summary>
    /// Keeps the first element for each key.
    /// </summary>
    public static IEnumerable<T> DistinctBy<T, TKey>(this IEnumerable<T> sequence, Func<T, TKey> keyOf) =>
        Enumerable.DistinctBy(sequence, keyOf);
}
