/*
 * Pins the generator, as an instance and as the shared static sequence, to exact numbers, because
 * another sequence would change the word counts of the levels.
 */
using Zorvane.Puzzle.Levels;

namespace Zorvane.Tests.Puzzle;

public sealed class DeterministicRandomTests
{
    // The word count of every campaign level is one of these draws.
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(999, 5)]
    public void ALevelIndexGivesItsKnownWordCount(long seed, int expected) =>
        Assert.Equal(expected, new DeterministicRandom(seed).Range(3, 7));

    [Fact]
    public void EveryDrawMovesTheStateOnAndAResetGoesBack()
    {
        // Equal bounds give that value, and still take their draw.
        var random = new DeterministicRandom(0);
        Assert.Equal(5, random.Range(5, 5));
        // A bound of 0 leaves the draw whole. This is the second draw; the first, 1013904223, went
        // to the Range call above.
        Assert.Equal(1196435762, random.Next(0));
        // The third draw exceeds int.MaxValue, and the bound keeps its remainder, 697.
        Assert.Equal(3519870697 % 1000, random.Next(1000));

        random.ResetSeed();
        Assert.Equal(1013904223, random.Next());
        random.ResetSeed(1);
        Assert.Equal(3, random.Range(3, 7));
    }

    [Fact]
    public void TheSharedSequenceStartsFromItsOwnSeed()
    {
        using var game = new HeadlessGame();
        // This draw moves the sequence on, so the reset has something to undo.
        DeterministicRandom.Next_static();
        DeterministicRandom.ResetSeed_static();
        Assert.Equal(920370032, DeterministicRandom.Next_static());
        DeterministicRandom.ResetSeedTo_static(0);
        Assert.Equal(6, DeterministicRandom.Range_static(3, 7));
    }
}
