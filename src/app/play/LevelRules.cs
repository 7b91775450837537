using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Generation;
using Zorvane.Puzzle.Levels;
using Zorvane.Puzzle.Progress;

namespace Zorvane.App.Play;

/// <summary>The rules of a level in play that need no scene.</summary>
public static class LevelRules
{
    /// <summary>The level's words that are still to be found, in their order.</summary>
    public static List<string> RemainingWords(LevelData level, LevelSaveData save) =>
        [.. level.Words.Where(word => !save.foundLevelWords.Contains(word))];

    /// <summary>Whether a saved state was made for exactly these words, in any order, and has some of them left.</summary>
    public static bool CanResume(LevelData level, LevelSaveData save) =>
        save.wordsInLevel.Order(StringComparer.Ordinal).SequenceEqual(level.Words.Order(StringComparer.Ordinal))
        && save.foundLevelWords.IsProperSubsetOf(level.Words);

    /// <summary>Whether the board is a sound stack of exactly the letters of these words.</summary>
    public static bool Holds(BoardData board, IEnumerable<string> words)
    {
        var filled = board.Cells.Where(board.HasLetter).ToList();
        return filled.Select(cell => board[cell]).Order().SequenceEqual(string.Concat(words).Order())
            && filled.TrueForAll(cell => cell.row == 0 || board.HasLetter(cell with { row = cell.row - 1 }));
    }

    /// <summary>Whether these words can be laid out otherwise than the board shows them.</summary>
    /// <remarks>Two words or more always can. A lone word can be turned round, unless it reads the same both ways; then
    /// the only other way is the one in which a new board would lay it, across or upright, if the board has not.</remarks>
    public static bool CanRearrange(BoardData board, IReadOnlyList<string> words) => words switch
    {
        [] => false,
        [var word] when word.SequenceEqual(word.Reverse()) =>
            BoardCreator.Create(words, board.rows, board.cols, seed: 1) is { } laid && !laid.IsLaidOutAs(board),
        _ => true,
    };

    /// <summary>The next letter to give away: of the formable word with the fewest hints, the first on a tie.</summary>
    public static (SelectableWord Word, int Index)? SelectHint(
        IEnumerable<SelectableWord> formable, Dictionary<string, int> hints)
    {
        var word = formable.Where(word => LastHinted(word) < word.word.Length - 1).MinBy(LastHinted);
        return word is null ? null : (word, LastHinted(word) + 1);

        int LastHinted(SelectableWord word) => Math.Max(-1, hints.GetValueOrDefault(word.word, -1));
    }
}
