/*
 * Plays four timed finds against one record, then checks what its word list, clock and counters
 * hold before and after a reset.
 */
using Zorvane.Puzzle.Progress;

namespace Zorvane.Tests.Puzzle;

public sealed class GameInfoRecordTests
{
    [Fact]
    public void TheRecordTimesEachWordAndOutlivesAResetOnlyInItsClock()
    {
        using var game = new HeadlessGame();
        var record = new GameInfoRecord { accumulatedTime = 100, hintTile = 1, invalidWords = { "XY", "ABC" } };
        record.ResetTime();
        foreach (var (word, seconds) in new[] { ("CAT", 1), ("DOG", 4), ("CAT", 2), ("HEN", 2) })
        {
            game.Step(frameTime: seconds);
            record.AddWord(word);
            record.AddExtraWord("GOD");
        }

        Assert.Equal(["CAT", "GOD", "DOG", "HEN"], record.allWordsFound);
        // DOG took the longest at 4 seconds. The stored 100 ms and 1 + 4 + 2 + 2 seconds make
        // 9100.
        Assert.Equal(("DOG", 9100, 6), (record.GetSlowestWord(), record.GetTime(), record.GetNumberOfTries()));
        Assert.Equal("XY,ABC", record.GetInvalidWordsString());

        record.Reset();
        // Only the stored 100 ms remains.
        Assert.Equal(("", 100, 0), (record.GetSlowestWord(), record.GetTime(), record.GetNumberOfTries()));
        Assert.False(record.UsedHints());
    }
}
