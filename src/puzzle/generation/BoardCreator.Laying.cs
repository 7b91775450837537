/*
 * Lays one word on the working grid: it first makes room, by moving columns aside or letters up,
 * and then writes the word. Each change goes through ChangeCellLetter or ChangePlacedVertical, so
 * the undo frame that PlaceWords opens beforehand can take the whole placement back.
 */
using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Generation;

public static partial class BoardCreator
{
    static void PlaceWordAt(Board board, string word, Placement placement)
    {
        var (x, y, _) = placement.cell;
        switch (placement.type)
        {
            case Placement.Type.ShiftRight:
                ShiftColumnsRight(board, x);
                break;
            case Placement.Type.ShiftLeft:
                ShiftColumnsLeft(board, x);
                break;
            case Placement.Type.Vertical:
                PushLettersUp(board, x, y, word.Length);
                break;
        }

        bool horizontal = placement.type == Placement.Type.Horizontal;
        // Drawn once per word: 1 keeps the spelling and 0 reverses it, so that CAT is laid as T,
        // A, C.
        bool forward = board.rand.Next(0, 2) == 1;
        for (int i = 0; i < word.Length; i++)
        {
            if (horizontal)
                PushLettersUp(board, x + i, y, 1);
            var target = horizontal ? board.GetCell(x + i, y) : board.GetCell(x, y + i);
            board.ChangeCellLetter(target, forward ? word[i] : word[^(i + 1)]);
        }

        // Must follow the shift, which moves the flags along but leaves the opened column with its
        // old one.
        if (!horizontal)
            board.ChangePlacedVertical(x, true);
    }

    /// <summary>Copies the letters from (x, y) upwards n cells higher; the caller writes over the ones left behind.</summary>
    static void PushLettersUp(Board board, int x, int y, int n)
    {
        // Goes from the top down, so that no letter is overwritten before it is copied: with A, B,
        // C, y = 1 and n = 1, C goes to row 3, then B to row 2.
        for (int from = board.Heights[x] - 1; from >= y; from--)
            board.ChangeCellLetter(board.GetCell(x, from + n), board.GetCell(x, from).letter);
    }

    static void ShiftColumnsRight(Board board, int colX)
    {
        // Starts at the right, so that each column is copied before its left neighbour lands on
        // it.
        for (int x = board.xCells - 2; x >= colX; x--)
            CopyColumn(board, x, x + 1);
        EmptyColumn(board, colX);
    }

    static void ShiftColumnsLeft(Board board, int colX)
    {
        // Column 0 has nothing to its left to make room.
        if (colX < 1)
            return;

        for (int x = 1; x <= colX; x++)
            CopyColumn(board, x, x - 1);
        EmptyColumn(board, colX);
    }

    static void CopyColumn(Board board, int from, int to)
    {
        // Starts from the taller column: when 2 letters are copied over 3, the third is
        // overwritten with an empty cell.
        for (int y = Math.Max(board.Heights[from], board.Heights[to]) - 1; y >= 0; y--)
            board.ChangeCellLetter(board.GetCell(to, y), board.GetCell(from, y).letter);
        board.ChangePlacedVertical(to, board.placedVerticals[from]);
    }

    static void EmptyColumn(Board board, int x)
    {
        for (int y = board.Heights[x] - 1; y >= 0; y--)
            board.ChangeCellLetter(board.GetCell(x, y), BoardData.Empty);
    }
}
