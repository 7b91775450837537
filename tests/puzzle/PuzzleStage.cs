/*
 * Sets up the word list, the selection display and the letter grid for tests, wired so that a
 * swipe shows its letters and a release is recorded. Show fills Save and hands it to the views,
 * after which a test plays with the pointer and tells the views the outcome itself. Save is
 * shared: a test may put a new board into it and then notify the grid. AssertShowsTheSavedBoard
 * closes the circle by rebuilding a board from the visible tiles and comparing it with the saved
 * one.
 */
using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Content;
using Zorvane.Puzzle.Generation;
using Zorvane.Puzzle.Levels;
using Zorvane.Puzzle.Progress;
using Zorvane.Puzzle.Themes;
using Zorvane.Puzzle.Views;

namespace Zorvane.Tests.Puzzle;

/// <summary>The three puzzle views on a canvas of their own, with no controller behind them.</summary>
sealed class PuzzleStage : HeadlessGame
{
    public PuzzleStage()
    {
        Themes = new SceneObject("Themes").Add(new ThemeManager_old());
        var column = Canvas.Create("Canvas", 0).AddColumn();
        WordList = column.AddChild("Words").AlongTop(340, 200, 50).Add(new WordListHandler());
        Selection = column.AddChild("Selection").AlongTop(104, 560).Add(new SelectedWordHandler());
        Grid = column.AddChild("Grid").Fill(40, 690, 40, 300).Add(new GridHandler());
        WordList.Initialize();
        Selection.Initialize();
        Grid.Initialize();
        Grid.OnSelectedWordChanged += Selection.SetSelectedLetters;
        // A release is only noted here; the board stays as it is until a test calls
        // NotifyWordFound.
        Grid.OnWordSelected += (word, cells) => Released.Add((word, cells));
    }

    public ThemeManager_old Themes { get; }

    public WordListHandler WordList { get; }

    public SelectedWordHandler Selection { get; }

    public GridHandler Grid { get; }

    public LevelSaveData Save { get; private set; } = new();

    public List<(string Word, IReadOnlyList<GridPosition> Cells)> Released { get; } = [];

    /// <summary>
    /// Reads through Save each time, so a replaced board is seen at once. It relies on Show having
    /// run.
    /// </summary>
    public BoardData Board => Save.boardData!;

    public IEnumerable<GridLetterTile> ShownTiles => SceneObject.FindAll<GridLetterTile>().Where(tile => IsShown(tile.Object));

    /// <summary>Shows a level, on its generated board unless the save brings one.</summary>
    public void Show(string words, LevelSaveData? save = null, int levelIndex = 0)
    {
        var level = new LevelData(new ZVCategory("Test", []), levelIndex, words.Split(','));
        var (rows, cols, seed) = level.BoardRequest;
        Save = save ?? new();
        // A board in the save is kept even if it lacks the level's words.
        Save.boardData ??= BoardCreator.Create(level.Words, rows, cols, seed);
        WordList.Setup(level, Save);
        Grid.Setup(Save);
        Step();
    }

    /// <summary>
    /// For tests about tiles alone: the word list gets CAT whether or not the board contains it.
    /// </summary>
    public void ShowBoard(string board) => Show("CAT", new() { boardData = BoardData.Parse(board) });

    public GridLetterTile TileAt(int row, int col) => Grid.GetLetterTiles([new(row, col)]).Single();

    public Vector2 PointOf(int row, int col) => TileAt(row, col).Rect.WorldCenter;

    public Vector2 PointOf(GridPosition cell) => PointOf(cell.row, cell.col);

    /// <summary>Checks, from the tiles that can be seen and where they stand, that the screen shows the saved board.</summary>
    public void AssertShowsTheSavedBoard()
    {
        var view = Grid.Rect.Size;
        // Tiles are as large as both directions allow, up to their normal size.
        float size = Math.Min(GridLetterTile.Size, Math.Min(view.X / Board.cols, view.Y / Board.rows));
        var seen = new BoardData(Board.rows, Board.cols);
        foreach (var tile in ShownTiles)
        {
            // Positions count from the middle of the panel, with the board centred across and row
            // 0 at the low end of Y. With 4 columns of size 100, a tile at X = -150 gives (-150 +
            // 200) / 100 - 0.5 = 0, the first column.
            var steps = (tile.Rect.Position + new Vector2(size * Board.cols, view.Y) / 2) / size - new Vector2(0.5f);
            var cell = new GridPosition((int)MathF.Round(steps.Y), (int)MathF.Round(steps.X));
            // A tile still on its way lies between cells and fails here.
            Assert.Equal(0, Vector2.Distance(steps, new(cell.col, cell.row)), 0.001);
            Assert.Equal(size, tile.Rect.Width * tile.Rect.Scale.X, 0.01);
            // Two tiles in one cell would otherwise pass as one.
            Assert.False(seen.HasLetter(cell));
            seen[cell] = tile.LetterText.Text.Single();
        }

        Assert.Equal(Board.ToString(), seen.ToString());
        // No letter may hang over an empty cell.
        Assert.All(seen.Cells.Where(cell => cell.row > 0 && seen.HasLetter(cell)),
            cell => Assert.True(seen.HasLetter(cell with { row = cell.row - 1 })));
        // Columns may be empty at the sides but not between letters: "-CAT-" passes and "CA-T"
        // fails.
        Assert.DoesNotContain('-', seen.ToString().Split('/')[0].Trim('-'));
    }

    public static Color FaceOf(LetterTile tile) =>
        tile.Object.SelfAndBelow().Single(part => part.Name == "Slab").Get<Box>()!.Color;
}
