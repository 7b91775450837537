namespace Zorvane.Foundation;

public static partial class Utilities
{
    /// <summary>Empties the list into a new one in a drawn order, which the seed fixes unless it is -1.</summary>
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
}
