/*
 * Pins down the exact results of the small helpers, including their odd edges: what they do to
 * their input, and what they return for short, empty or unbalanced data. The tests are independent
 * of each other and need no running game.
 */
using Zorvane.Foundation;

namespace Zorvane.Tests.Foundation;

public sealed class HelperTests
{
    /// <summary>
    /// An index drawn from one byte would reach only 0 to 255, so the part from 256 on is checked
    /// by itself. Sorting then proves that nothing was lost or doubled. That 744 shuffled elements
    /// all keep their places is too unlikely to matter.
    /// </summary>
    [Fact]
    public void ShuffleTakesMoreElementsThanAByteCounts()
    {
        int[] ordered = [.. Enumerable.Range(0, 1000)];
        int[] shuffled = [.. ordered];

        shuffled.Shuffle();

        Assert.NotEqual(ordered[256..], shuffled[256..]);
        Assert.Equal(ordered, shuffled.Order());
    }

    /// <summary>
    /// The order for seed 7 is written out, so a change to the random generator or to the way items
    /// are drawn fails here. Callers who still need their list must pass a copy.
    /// </summary>
    [Fact]
    public void RandomizeDrawsTheSameOrderForEveryPlayerAndEmptiesItsInput()
    {
        List<string> words = ["A", "B", "C", "D", "E"];
        Assert.Equal(["B", "E", "C", "A", "D"], Utilities.Randomize(words, 7));
        Assert.Empty(words);
    }

    [Fact]
    public void CompareListsConsumesWhatItMatches()
    {
        // Each match is removed from both lists: the two 2s pair up, which leaves 1 in the first
        // and 3 in the second. Order does not matter, but repeats count.
        List<int> first = [1, 2, 2], second = [2, 3, 2];
        Assert.False(Utilities.CompareLists(first, second));
        Assert.Equal((1, 3), (first.Single(), second.Single()));
        Assert.True(Utilities.CompareLists<int>([1, 2], [2, 1]));
    }

    [Fact]
    public void ColoursGoToHexAndBack()
    {
        Assert.Equal(new Color(1, 128 / 255f, 0), ColorHelper.HexToColor("#FF8000"));
        Assert.Equal(new Color(1, 128 / 255f, 0, 64 / 255f), Color.Black.FromHex("0xFF800040"));
        // The alpha digits "11" are read but not written back, and the letters come out as
        // capitals.
        Assert.Equal("FF8000", ColorHelper.ColorToHex(ColorHelper.HexToColor("ff800011")));
        Assert.Throws<ArgumentOutOfRangeException>(() => ColorHelper.HexToColor("#FFF"));
    }

    /// <summary>
    /// Any number below 2 gives 1, even where mathematics says otherwise: the divisor of 0 and 5
    /// would be 5.
    /// </summary>
    [Theory]
    [InlineData(12, 18, 6)]
    [InlineData(7, 7, 7)]
    [InlineData(0, 5, 1)]
    [InlineData(-4, 8, 1)]
    public void GcdIsOneBelowTwo(int a, int b, int expected) => Assert.Equal(expected, Utilities.GCD(a, b));

    [Fact]
    public void CsvRowsHoldNumbersAndQuotedCommas()
    {
        var rows = CSVReader.Read("id,name\r\n7,\"Ann, B\",extra\n");

        Assert.Equal(new Dictionary<string, object> { ["id"] = 7, ["name"] = "Ann, B" }, rows[0]);
        // The line break at the end yields one more row, with an empty first column and no entry
        // for the missing one. In the row before it, "extra" has no header and is dropped.
        Assert.Equal(new Dictionary<string, object> { ["id"] = "" }, rows[1]);
        Assert.Empty(CSVReader.Read("id,name"));
    }

    /// <summary>
    /// An escaped quote does not end a string, but a quote after an escaped backslash does. Closing
    /// brackets without a partner keep the indent at zero instead of making it negative.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[1,2],"b":"x,y"}""", "{\n\t\"a\": [\n\t\t1,\n\t\t2\n\t],\n\t\"b\": \"x,y\"\n}")]
    [InlineData("""["a\",b","c\\",1]""", "[\n\t\"a\\\",b\",\n\t\"c\\\\\",\n\t1\n]")]
    [InlineData("]]", "\n]\n]")]
    public void FormatJsonBreaksLinesOnlyOutsideStrings(string json, string expected) =>
        Assert.Equal(expected.ReplaceLineEndings(), JSONUtils.FormatJson(json));

    [Theory]
    [InlineData(false, "y w z")]
    [InlineData(true, "z y w")]
    public void RequeuingAKeyMovesItBackUnlessItReplaces(bool replace, string order)
    {
        var queue = new UQueue<int, string>();
        foreach (var (key, item) in new[] { (1, "x"), (2, "y"), (3, "gone"), (4, "w") })
            queue.Enqueue(key, item);
        queue.Remove(3);
        queue.Enqueue(1, "z", replace);

        // Key 1 was first in line. Queued again it goes behind 4, but with replace it keeps its
        // place and only its item changes. A fourth Dequeue finds the queue empty and returns
        // null.
        Assert.Equal(order, $"{queue.Dequeue()} {queue.Dequeue()} {queue.Dequeue()}");
        Assert.Equal((null, 0), (queue.Dequeue(), queue.Count));
    }
}
