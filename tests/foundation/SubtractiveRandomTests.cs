/*
 * Checks SubtractiveRandom against fixed sequences and against the platform's own seeded Random.
 * The fixed lists pin down the numbers for a few seeds, and the side-by-side run covers ranges
 * that are easy to get wrong.
 */
using Zorvane.Foundation;

namespace Zorvane.Tests.Foundation;

public sealed class SubtractiveRandomTests
{
    [Theory]
    [InlineData(0, new[] { 72, 81, 76, 55, 20 })]
    [InlineData(1, new[] { 24, 11, 46, 77, 65, 43, 35, 94, 10, 64 })]
    [InlineData(-1, new[] { 24, 11, 46, 77, 65 })]
    public void ASeedGivesItsKnownSequence(int seed, int[] expected)
    {
        var random = new SubtractiveRandom(seed);
        // Each expected number costs one draw. Seeds 1 and -1 share their first five, so the sign
        // of a seed makes no difference there.
        Assert.Equal(expected, expected.Select(_ => random.Next(0, 100)));
    }

    // The runtime's seeded generator is of the same kind, which makes it a second opinion on the odd corners.
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(2027242)]
    public void SingleValueAndWideRangesTakeTheirDraws(int seed)
    {
        var (ours, reference) = (new SubtractiveRandom(seed), new Random(seed));
        (int min, int max)[] ranges = [(3, 4), (5, 5), (int.MinValue, int.MaxValue), (-7, int.MaxValue), (0, int.MaxValue)];
        // Both generators advance together, so a range that takes more or fewer draws than the
        // reference also spoils the comparisons after it. The list includes an empty range and one
        // wider than an int can count.
        foreach (var (min, max) in Enumerable.Repeat(ranges, 50).SelectMany(range => range))
            Assert.Equal(reference.Next(min, max), ours.Next(min, max));

        Assert.Throws<ArgumentOutOfRangeException>("minValue", () => ours.Next(2, 1));
    }
}
