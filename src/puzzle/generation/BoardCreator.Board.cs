using Zorvane.Foundation;
using Zorvane.Puzzle.Board;

namespace Zorvane.Puzzle.Generation;

public static partial class BoardCreator
{
    /// <summary>A place on the working grid, and the letter that it held when it was looked at.</summary>
    readonly record struct Cell(int x, int y, char letter);

    /// <summary>What a cell, or a column's flag, was before a change.</summary>
    readonly record struct Undo(Undo.Type UndoType, Cell cell, int index, bool value)
    {
        public enum Type
        {
            Cell = 0,
            PlacedVertical = 1,
        }

        public static Undo CellUndo(Cell cell) => new(Type.Cell, cell, 0, false);

        public static Undo PVUndo(int index, bool value) => new(Type.PlacedVertical, default, index, value);
    }

    /// <summary>The working grid of one attempt. A search tries millions of placements, so it reuses all of its memory.</summary>
    sealed class Board(int xCells, int yCells, SubtractiveRandom rand)
    {
        public readonly int xCells = xCells;

        public int yCells = yCells;
        public readonly SubtractiveRandom rand = rand;

        /// <summary>Whether each column already holds a word that was laid as a column.</summary>
        public readonly bool[] placedVerticals = new bool[xCells];

        /// <summary>The number of letters in each column, which is all that decides where the next word fits.</summary>
        public readonly int[] Heights = new int[xCells];
        public readonly List<Placement> RowPlacements = [];

        readonly Stack<Undo> undos = [];
        readonly Stack<int> frameStarts = [];
        readonly List<List<Placement>> placementsByWord = [];

        // Row after row, so that a new top row goes on the end.
        char[] grid = new char[xCells * yCells];

        public List<Placement> PlacementsOf(int wordIndex)
        {
            if (wordIndex == placementsByWord.Count)
                placementsByWord.Add([]);
            return placementsByWord[wordIndex];
        }

        /// <summary>A cell above the top row makes the grid grow to reach it, and no undo takes those rows back.</summary>
        public Cell GetCell(int x, int y)
        {
            if (y >= yCells)
            {
                yCells = y + 1;
                Array.Resize(ref grid, xCells * yCells);
            }

            return new(x, y, grid[y * xCells + x]);
        }

        public void ChangeCellLetter(Cell cell, char letter)
        {
            undos.Push(Undo.CellUndo(cell));
            Write(cell.x, cell.y, letter);
        }

        public void ChangePlacedVertical(int index, bool value)
        {
            undos.Push(Undo.PVUndo(index, placedVerticals[index]));
            placedVerticals[index] = value;
        }

        public void OpenUndoFrame() => frameStarts.Push(undos.Count);

        /// <summary>Takes back, last first, every change since the latest frame was opened.</summary>
        public void UndoChanges()
        {
            for (int start = frameStarts.Pop(); undos.Count > start;)
            {
                var undo = undos.Pop();
                if (undo.UndoType == Undo.Type.Cell)
                    Write(undo.cell.x, undo.cell.y, undo.cell.letter);
                else
                    placedVerticals[undo.index] = undo.value;
            }
        }

        void Write(int x, int y, char letter)
        {
            ref char held = ref grid[y * xCells + x];
            Heights[x] += (letter != BoardData.Empty ? 1 : 0) - (held != BoardData.Empty ? 1 : 0);
            held = letter;
        }
    }
}
