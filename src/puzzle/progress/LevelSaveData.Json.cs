/*
 * Turns one level's record into a map for the save store and back from JSON. Found words travel as
 * one comma-joined text, hints as a list of key and value pairs, and the board as its size plus a
 * grid of one-letter texts. Each Read method undoes what ToMap or its Write partner produced, so
 * keys and formats must change on both sides together.
 */
using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Progress;

public sealed partial class LevelSaveData
{
    /// <summary>
    /// A negative time becomes 0, and a record without a board reads as one whose board is yet to
    /// be generated.
    /// </summary>
    internal static LevelSaveData FromJson(JsonData json) => new()
    {
        wordsInLevel = [.. json["words_in_level"].Children.Select(word => word.AsText)],
        foundLevelWords = ReadWords(json["found_words"]),
        foundExtraWords = ReadWords(json["found_extra_words"]),
        letterHints = ReadHints(json["letter_hints"]),
        tileHints = ReadHints(json["tile_hints"]),
        time = Math.Max(json["time"].AsInt, 0),
        boardData = json.HasKey("board_data") ? ReadBoard(json["board_data"]) : null,
    };

    /// <summary>
    /// The record does not know its own index, so the caller passes it; ProgressRecord reads
    /// level_number back as the dictionary key. The collections are rebuilt here, so later play
    /// does not alter the map.
    /// </summary>
    internal Dictionary<string, object> ToMap(int levelIndex)
    {
        var map = new Dictionary<string, object>
        {
            ["level_number"] = levelIndex,
            ["words_in_level"] = wordsInLevel.ToList(),
            ["found_words"] = string.Join(',', foundLevelWords),
            ["found_extra_words"] = string.Join(',', foundExtraWords),
            ["letter_hints"] = WriteHints(letterHints),
            ["tile_hints"] = WriteHints(tileHints),
            ["time"] = time,
        };
        // The key is left out rather than written as null, because FromJson tests for its
        // presence.
        if (boardData is not null)
            map["board_data"] = WriteBoard(boardData);
        return map;
    }

    /// <summary>
    /// Joining no words gives an empty text, which would come back as one empty word if empty
    /// entries were kept.
    /// </summary>
    static HashSet<string> ReadWords(JsonData json) => [.. json.AsText.Split(',', StringSplitOptions.RemoveEmptyEntries)];

    static Dictionary<string, int> ReadHints(JsonData json)
    {
        Dictionary<string, int> hints = [];
        // If a key occurs twice, the later value wins.
        foreach (var hint in json.Children)
            hints[hint["key"].AsText] = hint["value"].AsInt;
        return hints;
    }

    static List<Dictionary<string, object>> WriteHints(Dictionary<string, int> hints) =>
        [.. hints.Select(hint => new Dictionary<string, object> { ["key"] = hint.Key, ["value"] = hint.Value })];

    /// <summary>None when the grid is smaller than it claims: the level then gets a fresh board, not a broken one.</summary>
    static BoardData? ReadBoard(JsonData json)
    {
        var (rows, cols, grid) = (json["rows"].AsInt, json["cols"].AsInt, json["grid"]);
        // With rows 5, a grid of 4 rows is refused; surplus rows or columns are ignored.
        if (rows < 0 || cols < 0 || grid.Count < rows || grid.Children.Any(row => row.Count < cols))
            return null;

        var board = new BoardData(rows, cols);
        foreach (var cell in board.Cells)
        {
            string text = grid[cell.row][cell.col].AsText;
            // Only the first character of a longer text is used.
            board[cell] = text is "" or [BoardData.EmptyMark] ? BoardData.Empty : text[0];
        }

        return board;
    }

    static Dictionary<string, object> WriteBoard(BoardData board) => new()
    {
        ["rows"] = board.rows,
        ["cols"] = board.cols,
        ["grid"] = board.board.Select(row => row.Select(WriteLetter).ToList()).ToList(),
    };

    static string WriteLetter(char letter) => char.ToString(letter == BoardData.Empty ? BoardData.EmptyMark : letter);
}
