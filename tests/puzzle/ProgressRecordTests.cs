/*
 * Checks the stored form of the player's progress in both directions: a complete record must come
 * back letter for letter, and a damaged one must still give up its usable parts.
 */
using System.Text.Json;
using Zorvane.Puzzle.Progress;

namespace Zorvane.Tests.Puzzle;

public sealed class ProgressRecordTests
{
    /// <summary>
    /// The order of the keys matters, since the test compares text. The second level has no
    /// board_data, so a missing board must be written as a missing key.
    /// </summary>
    const string Stored = """
        {"last_level_completed":4,"extra_letters":7,"extra_words":2,"level_save_data":[
        {"level_number":5,"words_in_level":["CAT","DOG","HEN"],"found_words":"DOG,HEN","found_extra_words":"GOD",
        "letter_hints":[{"key":"CAT","value":1}],"tile_hints":[{"key":"CAT","value":0}],"time":1500,
        "board_data":{"rows":2,"cols":3,"grid":[["C","A","T"],["-","A","-"]]}},
        {"level_number":2027001,"words_in_level":[],"found_words":"","found_extra_words":"",
        "letter_hints":[],"tile_hints":[],"time":0}]}
        """;

    [Fact]
    public void AStoredRecordIsWrittenBackUnchanged()
    {
        var record = ProgressRecord.FromJson(JsonData.Parse(Stored));
        // An empty cell is "-" in the file and '\0' in memory.
        Assert.Equal('\0', record.Levels[5].boardData!.board[1][0]);
        Assert.Equal(Stored.ReplaceLineEndings(""), JsonSerializer.Serialize(record.ToMap()));
    }

    [Fact]
    public void AnUntidyRecordIsReadForWhatItIsWorth()
    {
        var level = ProgressRecord.FromJson(JsonData.Parse("""
            {"level_save_data":[{"level_number":1,"time":9},{"level_number":1,"found_words":",CAT,,DOG,","time":-5,
            "letter_hints":[{"key":"HEN","value":0},{"key":"HEN","value":2}],"board_data":{"rows":2,"cols":1,"grid":[["A"]]}}]}
            """)).Levels.Single().Value;

        // The later entry for level 1 wins, and the empty pieces between commas are dropped.
        Assert.Equal(["CAT", "DOG"], level.foundLevelWords);
        // A negative time becomes 0, and the later of two hints for one word counts.
        Assert.Equal((0, 2), (level.time, level.letterHints["HEN"]));
        // The grid has one row where two are announced, so the board is dropped.
        Assert.Null(level.boardData);
    }
}
