/*
 * Checks the word list from its sizing and row breaking up to what a player can read in it, and
 * the display of the selected letters beside it. The sizing tests need no scene; the others run on
 * a PuzzleStage and look at visible labels and bounds. Several of them step only a few frames, to
 * interrupt an animation before it ends.
 */
using Zorvane.Puzzle.Views;

namespace Zorvane.Tests.Puzzle;

public sealed class WordListTests
{
    [Fact]
    public void TheNearestEntryGivesTheSlotSize()
    {
        var list = new WordListHandler { tileSizes = [new(12, 44), new(4, 80), new(8, 60)] };
        // The entries need no order. Length 6 is as near to 4 as to 8 and takes the longer one's
        // size, 60.
        Assert.Equal([80, 80, 80, 60, 60, 44], new[] { 3, 4, 5, 6, 7, 20 }.Select(list.GetTileSize));
        Assert.Equal(50, new WordListHandler { tileSizes = [] }.GetTileSize(3));
    }

    /// <summary>
    /// BIRD and ANT need 166 + 15 + 124 = 305 and would fit into 310, but the space before BIRD
    /// makes it 320, so ANT moves down.
    /// </summary>
    [Fact]
    public void AWordSpaceCountsEvenAtTheStartOfARow() =>
        Assert.Equal([["CAT", "DOG"], ["BIRD"], ["ANT"]], new WordRows(40, 2, 15).Break(["CAT", "DOG", "BIRD", "ANT"], 310));

    [Fact]
    public void OnlyFoundAndHintedLettersShow()
    {
        using var stage = new PuzzleStage();
        // The stored 1 is the index of the last hinted letter, so D and O show.
        stage.Show("CAT,DOG,HEN", new() { foundLevelWords = { "CAT" }, letterHints = { ["DOG"] = 1 } });
        Assert.Equal("CAT DO. ...", Read(stage, "CAT", "DOG", "HEN"));

        Assert.True(stage.WordList.ShowLetterAsHint("HEN", 0));
        // HEN has no letter at index 3, and COW in the next call is not in the level.
        Assert.False(stage.WordList.ShowLetterAsHint("HEN", 3));
        Assert.False(stage.WordList.ShowLetterAsHint("COW", 0));
        stage.WordList.NotifyWordFound("DOG");
        stage.Step(5);
        // Five frames are too few for the G to appear, since a found word is revealed with a
        // delay.
        Assert.Equal("DO. H..", Read(stage, "DOG", "HEN"));
        stage.Wait(1);
        Assert.Equal("DOG", Read(stage, "DOG"));

        // The next level gets the same slots, in the middle of their reveal.
        stage.WordList.NotifyWordFound("HEN");
        stage.Show("COW,PIG,EWE", new() { foundLevelWords = { "COW" } });
        stage.Wait(1);
        Assert.Equal("COW ... ...", Read(stage, "COW", "PIG", "EWE"));
    }

    [Theory]
    [InlineData(980, 340)]
    [InlineData(420, 500)]
    public void TenLongWordsFitThePanel(int width, int height)
    {
        const string words = "GIRAFFE,LEOPARD,PENGUIN,DOLPHIN,OSTRICH,ELEPHANT,CAT,BUFFALO,GORILLA,FLAMINGO";
        using var stage = new PuzzleStage();
        // The tiny board saves generating one for ten long words, as only the list matters here.
        stage.Show(words, new() { boardData = new(1, 1) });
        stage.WordList.Sized(width, height);
        stage.Step();

        var panel = stage.WordList.Rect.WorldBounds;
        // Both corners inside means the whole slot is inside.
        Assert.All(words.Split(',').SelectMany(stage.WordList.GetLetterTiles).Select(tile => tile.Rect.WorldBounds),
            slot => Assert.True(panel.Contains(slot.Min) && panel.Contains(slot.Max)));
    }

    [Fact]
    public void ANewSelectionCutsTheLastOnesShakeShort()
    {
        using var stage = new PuzzleStage();
        stage.Selection.SetSelectedLetters("XYZ");
        stage.Selection.ShakeAndFadeOut();
        stage.Step(4);
        stage.Selection.SetSelectedLetters("CA");
        stage.Wait(2);
        // The pill may have been off centre when the new letters came, so it must be put back.
        Assert.Equal(0, stage.Find("Pill").Rect.X);

        stage.Selection.ShakeAndFadeOut();
        stage.Wait(3);
        Assert.Empty(stage.Texts());
    }

    static string Read(PuzzleStage stage, params string[] words) => string.Join(' ', words.Select(word => string.Concat(
        stage.WordList.GetLetterTiles(word).Select(tile => Read(tile.LetterText)))));

    /// <summary>
    /// Goes by what can be seen, so a hidden letter reads as a dot whatever its text.
    /// </summary>
    static string Read(Label letter) => HeadlessGame.IsShown(letter.Object) ? letter.Text : ".";
}
