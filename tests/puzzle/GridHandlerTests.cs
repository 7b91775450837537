/*
 * Plays the grid through pointer input and through the notifications that follow a judged word, a
 * shuffle or a finished level. PuzzleStage has no controller, so the tests judge the words and
 * send those notifications themselves. NotifyWordFound takes the letters out of the saved board at
 * once, while the tiles need time to fall and slide. That is why the tests wait before they
 * compare the screen with the save, or leave the wait out to catch the grid in mid-animation.
 */
using Zorvane.Foundation.Kit;
using Zorvane.Puzzle.Board;
using Zorvane.Puzzle.Generation;

namespace Zorvane.Tests.Puzzle;

public sealed class GridHandlerTests
{
    [Fact]
    public void TilesLightUpUnderThePointerAndTheReleaseReportsThem()
    {
        using var stage = new PuzzleStage();
        stage.ShowBoard("CATS/ODE-/W---");
        // One step is a column in X and a row in Y, so the offsets below are counted in cells from
        // the C.
        var (start, step) = (stage.PointOf(0, 0), stage.PointOf(1, 1) - stage.PointOf(0, 0));

        // A swipe may begin beside the stack, wander off its line and come back on itself.
        stage.Send(InputEvent.Down(start - step * new Vector2(0.7f, 0)));
        Assert.Equal("", Lit(stage));
        stage.Send(InputEvent.Move(start));
        Assert.Equal("C", Lit(stage));
        // The pointer is far more rows than columns away, so the selection follows column 0 and
        // stops at its last letter, W.
        stage.Send(InputEvent.Move(start + step * new Vector2(0.9f, 7)));
        Assert.Equal("COW", Lit(stage));
        stage.Send(InputEvent.Move(start + step * new Vector2(3, 1)));
        Assert.Contains("CATS", stage.Texts());
        // The release still moves the end of the selection: 2.4 rounds to column 2, which cuts
        // CATS down to CAT.
        stage.Send(InputEvent.Up(start + step * new Vector2(2.4f, -1)));

        var (word, cells) = Assert.Single(stage.Released);
        Assert.Equal(("CAT", ""), (word, Lit(stage)));
        Assert.Equal([new(0, 0), new(0, 1), new(0, 2)], cells);
    }

    [Fact]
    public void InputWaitsForFallingTilesAndEndsWithTheLevel()
    {
        using var stage = new PuzzleStage();
        stage.ShowBoard("CATS/ODE-");
        stage.Grid.NotifyWordFound([new(0, 0), new(0, 1), new(0, 2)]);
        // The S is still on the board, but this tap comes while tiles fall and must report
        // nothing.
        stage.Tap(stage.PointOf(0, 3));
        stage.Wait(1);
        // With CAT gone, ODE has dropped to row 0, so this tap meets the O.
        stage.Tap(stage.PointOf(0, 0));
        stage.Grid.NotifyLevelCompleted();
        stage.Tap(stage.PointOf(0, 1));
        Assert.Equal("O", Assert.Single(stage.Released).Word);
    }

    [Fact]
    public void RandomPlayKeepsTheScreenEqualToTheSave()
    {
        string[] animals = ["TIGER", "OTTER", "PANDA", "ZEBRA", "FALCON", "MOOSE", "OWL", "GIRAFFE", "SEAL", "RABBIT"];
        // A fixed seed makes a failing run repeat itself.
        var chance = new Random(4);
        using var stage = new PuzzleStage();
        for (int level = 0; level < 16; level++)
        {
            // Levels have 3 to 10 words: level 7 takes all ten, and level 8 starts again at three.
            List<string> words = [.. animals.Take(3 + level % 8)];
            stage.Show(string.Join(',', words), levelIndex: level);
            while (words.Count > 0)
            {
                stage.AssertShowsTheSavedBoard();
                var formable = WordFinder.FindSelectableWords(stage.Board, words);
                // A board on which no remaining word can be formed has to be replaced, or the loop
                // would never end. One turn in five shuffles anyway.
                if (formable.Count == 0 || chance.Next(5) == 0)
                {
                    // The new board goes into the save first, because the notification carries no
                    // board of its own.
                    stage.Save.boardData = BoardCreator.Create(words, stage.Board.rows, stage.Board.cols, chance.Next(1, 100));
                    stage.Grid.NotifyNewBoardData();
                }
                else
                {
                    var pick = formable[chance.Next(formable.Count)];
                    stage.Drag(stage.PointOf(pick.Cells[0]), stage.PointOf(pick.Cells[^1]), frames: 2);
                    Assert.Equal(pick.word, stage.Released[^1].Word);

                    // Tiles that still shake from a wrong guess must fall and slide like any others.
                    stage.Grid.NotifyWordNotValid([.. stage.Board.Cells]);
                    stage.Grid.NotifyWordFound(stage.Released[^1].Cells);
                    words.Remove(pick.word);
                }

                stage.Wait(1, frameTime: 0.05);
            }

            Assert.Empty(stage.ShownTiles);
        }
    }

    /// <summary>
    /// The old board has 2 rows and 5 columns. The first replacement has 8 rows and 4 columns, the
    /// second a single row of 2.
    /// </summary>
    [Theory]
    [InlineData("SCAT/-ODW/-E--/-X--/-Y--/-Z--/-Q--/-R--")]
    [InlineData("SW")]
    public void AShuffleThatArrivesMidFallLaysOutABoardOfAnySize(string shuffled)
    {
        using var stage = new PuzzleStage();
        stage.ShowBoard("SCATW/-O-E-");
        stage.Grid.NotifyWordFound([new(0, 1), new(0, 2), new(0, 3)]);
        stage.Save.boardData = BoardData.Parse(shuffled);
        stage.Grid.NotifyNewBoardData();
        stage.Wait(1.5);
        stage.AssertShowsTheSavedBoard();

        stage.Grid.NotifyWordFound([new(0, 1)]);
        // The panel shrinks while a tile is being removed, so the tiles must take their new size
        // as well as their new cells. With 8 rows they can be at most 500 / 8 = 62.5 high.
        stage.Grid.Rect.Height = 500;
        stage.Wait(1);
        stage.AssertShowsTheSavedBoard();
    }

    [Fact]
    public void ALevelSetUpMidAnimationStartsClean()
    {
        using var stage = new PuzzleStage();
        stage.ShowBoard("SCATW/-O-E-");
        stage.Grid.NotifyWordFound([new(0, 1), new(0, 2), new(0, 3)]);
        stage.Step(3);
        stage.ShowBoard("DOGS/HEN-");
        // The fall of the earlier level had closed the input, and Setup must open it again without
        // a wait.
        Assert.True(stage.Grid.AcceptsInput);
        stage.Wait(1);
        stage.AssertShowsTheSavedBoard();
    }

    [Fact]
    public void TileHintsFollowTheirWordAcrossAShift()
    {
        using var stage = new PuzzleStage();
        List<SelectableWord> formable = [];
        // The grid keeps this very list, so the later changes to it reach UpdateTileHints without
        // another call.
        stage.Grid.SetSelectableWords(formable);
        // The C parts the D from GO, so DOG cannot be formed yet and its stored hint stays dark.
        stage.Show("DOG,CAT", new() { boardData = BoardData.Parse("GOCD/--A-/--T-"), tileHints = { ["DOG"] = 1 } });
        Assert.Equal("", Lit(stage, Palette.Teal));

        // Taking CAT empties column 2, and the D slides over to make GOD, which is DOG read
        // backwards.
        stage.Grid.NotifyWordFound([new(0, 2), new(1, 2), new(2, 2)]);
        formable.AddRange(WordFinder.FindSelectableWords(stage.Board, ["DOG"]));
        stage.Grid.UpdateTileHints(animate: true);
        stage.Wait(1);
        // A tap turns the O orange for a moment; afterwards it must go back to its hint colour.
        stage.Tap(stage.PointOf(0, 1));
        // The stored 1 is the index of the last hinted letter, so D and O are lit. Lit reads them
        // in board order.
        Assert.Equal("OD", Lit(stage, Palette.Teal));
        // DOG has no letter at index 9.
        Assert.False(stage.Grid.ShowHint(formable[0], 9, animate: false));

        formable.Clear();
        stage.Grid.UpdateTileHints(animate: false);
        Assert.Equal("", Lit(stage, Palette.Teal));
    }

    /// <summary>
    /// Joins the letters whose face has the given colour, in the order of the board's cells and not
    /// of the swipe. Orange, the colour of a selection, is the default.
    /// </summary>
    static string Lit(PuzzleStage stage, Color? color = null) => string.Concat(stage.Grid.GetLetterTiles(stage.Board.Cells)
        .Where(tile => PuzzleStage.FaceOf(tile) == (color ?? Palette.Orange)).Select(tile => tile.LetterText.Text));
}
