namespace Zorvane.Puzzle.Board;

/// <summary>Finds the words that can be swiped on a board as it stands.</summary>
public static class WordFinder
{
    /// <summary>Each word at most once, where it is first met: rows from the bottom, from the left, across before up.</summary>
    public static List<SelectableWord> FindSelectableWords(BoardData board, IEnumerable<string> words)
    {
        // From one cell and in one direction only one word counts: the shortest, and forwards before backwards.
        List<(string word, bool isReversed)> candidates =
        [
            .. from word in words
               where word.Length > 0
               from isReversed in (bool[])[false, true]
               orderby word.Length, isReversed
               select (word, isReversed),
        ];
        List<SelectableWord> found = [];
        foreach (var cell in board.Cells.Where(board.HasLetter))
        {
            CheckForWords(cell, isVertical: false);
            CheckForWords(cell, isVertical: true);
        }

        return found;

        void CheckForWords(GridPosition start, bool isVertical)
        {
            var readings = candidates.Select(c => new SelectableWord(c.word, start.row, start.col, isVertical, c.isReversed));
            if (CheckWords(board, readings) is not { } match)
                return;

            found.Add(match);
            candidates.RemoveAll(candidate => candidate.word == match.word);
        }
    }

    static SelectableWord? CheckWords(BoardData board, IEnumerable<SelectableWord> readings) =>
        readings.FirstOrDefault(reading => IsOnBoard(board, reading));

    static bool IsOnBoard(BoardData board, SelectableWord reading)
    {
        for (int i = 0; i < reading.word.Length; i++)
        {
            var cell = reading.CellOf(i);
            if (!board.HasLetter(cell) || board[cell] != reading.word[i])
                return false;
        }

        return true;
    }
}
