/*
 * Checks how a label breaks, evens, shrinks, tags and orders its text. Most tests place a label in
 * a box of known size and read back its line count, text size or rectangle; the one on reading
 * direction renders a picture and looks at the pixels. Expected widths are measured with the same
 * font instead of being written down, so they do not depend on its exact metrics.
 */
using SkiaSharp;

namespace Zorvane.Tests.Engine;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// In the third case "\r\n" is one break and the "\n" after it another, so the empty line
    /// between them counts and the total is 3. In the last case there is no space or hyphen, so the
    /// word itself is cut.
    /// </summary>
    [Theory]
    [InlineData("one two three", 400, 1)]
    [InlineData("one two three", 220, 2)]
    [InlineData("one\r\n\ntwo", 400, 3)]
    [InlineData("well-known", 200, 2)]
    [InlineData("aaa <b>bb</b>bb", 190, 2)]
    [InlineData("mmmmmmmmmm", 200, 3)]
    public void TextBreaksAtSpacesAndHyphensAndInsideAWordOnlyAsALastResort(string text, float width, int lines)
    {
        var label = Place(0, 0, width, 1000).Add(new Label { Text = text, Wraps = true, ShrinksTo = 1 });
        Assert.Equal((lines, false), (label.LineCount, label.Overflows));
    }

    /// <summary>
    /// Filling each line greedily would split the first text into three words and one; evened, it
    /// is two and two. In the second text the given break already uses two lines, so the three
    /// words after it must stay together, as evening them would cost a third line.
    /// </summary>
    [Theory]
    [InlineData("one one one one", "one one")]
    [InlineData("one\none one one", "one one one")]
    public void EvenedLinesLeaveNoWordAloneAndCostNoLine(string text, string widestLine)
    {
        var label = Place(0, 0, 1000, 1000).Add(new Label { Text = widestLine, Wraps = true, EvensLines = true });
        float expected = label.TextSize.X;
        label.Text = "one one one";
        // The width of three words plus 5 is room for three but not for four, which forces the
        // wrap that the test is about.
        var room = label.TextSize;
        (label.Rect.Width, label.Text) = (room.X + 5, text);
        Assert.Equal(expected, label.TextSize.X, 0.1f);
        Assert.Equal(2 * room.Y, label.TextSize.Y, 0.1f);
    }

    [Fact]
    public void TextShrinksNoMoreThanItMustAndOwnsUpWhenThatIsNotEnough()
    {
        var label = Place(0, 0, 200, 1000).Add(new Label { Text = "Einstellungen", Wraps = true });
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        // The lower bound catches a label that shrinks further than the 200 wide box demands.
        Assert.InRange(label.TextSize.X, 190, 200.5f);

        label.Sized(40, 20);
        Assert.True(label.Overflows);

        // With room to spare the full size must return, so an earlier shrink may not stick.
        label.Sized(1000, 100);
        Assert.Equal(label.FontSize, label.ShownSize);
    }

    /// <summary>
    /// A stray closing tag of a known kind is removed, while an unknown tag stays as text. A size
    /// of 24 giving half the width means that the default font size is 48.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>Word</color>", true, "Word", 1)]
    [InlineData("<size=200%>Word</size>", true, "Word", 2)]
    [InlineData("<size=24><b>Word</b></size></b>", true, "Word", 0.5f)]
    [InlineData("<i>Word", true, "<i>Word", 1)]
    [InlineData("<size=24>Word", false, "<size=24>Word", 1)]
    public void OnlyKnownTagsAreTakenOutOfTheText(string text, bool usesTags, string shown, float scale)
    {
        var label = Place(0, 0, 10, 200).Add(new Label { Text = text, UsesTags = usesTags, FitsWidth = true });
        Assert.Equal(Font.Default.Measure(shown, label.FontSize) * scale, label.Rect.Width, 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstWordIsOnTheRightInRightToLeftText(bool rightToLeft)
    {
        Root.AddChild("Text").Fill().Add(
            new Label { Text = "<color=red>HHH</color> <color=blue>HHH</color>", FontSize = 120, RightToLeft = rightToLeft });

        using var picture = Game.Picture();
        var middleRow = Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, picture.Height / 2));

        // Only pure red and blue pixels are kept, which drops blended edges, and Distinct keeps
        // the order of first appearance, so the result reads from left to right.
        SKColor[] expected = rightToLeft ? [SKColors.Blue, SKColors.Red] : [SKColors.Red, SKColors.Blue];
        Assert.Equal(expected, middleRow.Where(expected.Contains).Distinct());
    }
}
