/*
 * Extends Random with draws by odds, from a list and by weight.
 */
namespace Zorvane.Tools.Soak;

/// <summary>Short ways to draw.</summary>
static class Chances
{
    public static bool OneIn(this Random chance, int times) => chance.Next(times) == 0;

    public static T OneOf<T>(this Random chance, params IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    public static T Weighted<T>(this Random chance, IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        double left = chance.NextDouble() * choices.Sum(weightOf);
        // With weights 1 and 3, a draw of 2.5 leaves 1.5, then -1.5, so the second is chosen.
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
    }
}
