/*
 * Loads small category, level and chapter texts into ZVData and checks the words, levels and packs
 * that come out. A level takes its words from its hand-made row where there is one, otherwise from
 * a category and a word count that follow from its index. Load runs LoadChapters and then Setup;
 * after a change of language Setup alone is repeated. The tests compare exact words because the
 * same index has to give the same level each time.
 */
using Zorvane.Puzzle.Content;
using Zorvane.Puzzle.Levels;

namespace Zorvane.Tests.Puzzle;

public sealed class WordContentTests
{
    /// <summary>
    /// Holds what the category reader must tolerate: outer spaces, an empty word, a repeat in other
    /// case, mixed line ends and a blank line.
    /// </summary>
    const string Categories = " 7|Animals|cat;dog;;CAT;pig;cow;hen \r\n\nabc|Letters|A;B;C;D;E;F;G;H;I;J\n";
    /// <summary>
    /// Rows are numbered from 1 and level indexes from 0, so row 1 is level 0.
    /// </summary>
    const string Levels = "1|3|7|x|COW;DOG;CAT\n2|4|7|x|HEN\n3|3|abc|x|\n";
    /// <summary>
    /// The header names the languages of the title columns. After the titles come the first and
    /// last level number and the bounds of the word count.
    /// </summary>
    const string Chapters = "en;FR\r\nStart;Départ;0;0;3;4;none\nOne;Un;1;5;3;7;dusk\nTwo;Deux;6;8;4;4;none\n";

    [Fact]
    public void WordsAreReadAlikeInEveryCulture()
    {
        // Turkish casing turns "i" into a dotted capital, which would spoil PIG and IBIS if words
        // were raised by the machine's culture.
        using var culture = new MachineCulture(new("tr-TR"));
        var data = Load();
        Assert.Equal("[7][Animals]CAT;DOG;PIG;COW;HEN;", data.GetCategory("7")?.ToString());
        Assert.All(["Zebra", "żółw", "ibis"], word => Assert.True(data.IsExtraWord(word)));
        Assert.All(["ZEB", "ZEBRAS", "ZOLW"], word => Assert.False(data.IsExtraWord(word)));
    }

    /// <summary>
    /// The cases are a missing field, a blank line between levels, a count that is no number, a
    /// repeated word, a count of zero and a short chapter row. Lines count from 1, and the chapter
    /// header is one of them.
    /// </summary>
    [Theory]
    [InlineData("7|Animals", Levels, Chapters, "categories, line 1")]
    [InlineData(Categories, "1|3|7|x|\n\n2|3|7|x|", Chapters, "levels, line 2")]
    [InlineData(Categories, "1|three|7|x|", Chapters, "levels, line 1")]
    [InlineData(Categories, "1|3|7|x|CAT;DOG;CAT", Chapters, "levels, line 1")]
    [InlineData(Categories, "99|0|7|x|", Chapters, "levels, line 1")]
    [InlineData(Categories, Levels, "en\nOne;1;5;3;4;none\nTwo;6;9;3;4", "chapters, line 3")]
    public void AMalformedLineIsRefusedByFileAndNumber(string categories, string levels, string chapters, string place) =>
        Assert.StartsWith(place, Assert.Throws<InvalidDataException>(() => Load(categories, levels, chapters)).Message);

    [Fact]
    public void LevelsComeFromTheHandMadeListOrFromTheirIndex()
    {
        var data = Load();
        Assert.Equal(["COW", "DOG", "CAT"], Level(data, 0).Words);
        Assert.Equal(data.GetCategory("7")!.GetWords(4, 1), Level(data, 1).Words);
        // Index 5 lies past the three hand-made rows. It is level number 6, in the chapter whose
        // bounds are 4 and 4.
        Assert.Equal(("Letters", 4), (Level(data, 5).Hint, Level(data, 5).Words.Count));
        // These levels lie in the chapter with bounds 3 and 7, and their counts are the draws for
        // seeds 0, 1 and 2.
        Assert.Equal([6, 3, 4], Enumerable.Range(0, 3).Select(index => data.CalcWordsToLevel(index, isDaily: false)));
        // Asking for nine of five words gives all five, in the order of seed 7.
        Assert.Equal(["B", "E", "C", "A", "D"], new ZVCategory("", ["A", "B", "C", "D", "E"]).GetWords(9, 7));
    }

    /// <summary>
    /// Unlike category words, these are neither trimmed nor raised to capitals.
    /// </summary>
    [Fact]
    public void HandMadeWordsStayAsWrittenAndACarriageReturnSeparatesThem() =>
        Assert.Equal(["cow", "DOG", " CAT "], Level(Load(levels: "1|3|7|x|cow\rDOG; CAT \r\n"), 0).Words);

    /// <summary>
    /// Missing words come from the category in the order of seed 7, which starts B, E. In the last
    /// case both are drawn but B is already listed, so the level ends with two words.
    /// </summary>
    [Theory]
    [InlineData(2, "X;Y;Z", "X;Y")]
    [InlineData(3, "X", "X;B;E")]
    [InlineData(3, "B", "B;E")]
    public void AHandMadeListIsCutOrToppedUpToItsCount(int wordCount, string listed, string expected)
    {
        var level = Load("1|Letters|A;B;C;D;E", $"8|{wordCount}|1|x|{listed}").GetManualLevel(7)!;
        Assert.Equal(expected, string.Join(';', level.GetWords()));
        // The count follows the words really found, not the one asked for.
        Assert.Equal(level.words.Count, level.wordCount);
    }

    [Fact]
    public void PacksTakeTheirSizesFromTheSecondChapterOnAndThenEnd()
    {
        var data = Load(chapters: "en\nA;1;20;3;4;none\nB;21;50;3;4;none\nC;51;80;3;4;none");
        Assert.True(data.GetPackAndLevel(30, out var pack, out _));
        // Chapters B and C span 30 levels each, so the second pack runs from 30 to 59. The 20
        // levels of A give no pack its size.
        Assert.Equal((30, 59, "B"), (pack.FromLevelIndex, pack.ToLevelIndex, pack.displayName));
        Assert.True(data.GetPackAndLevel(59, out var again, out _));
        Assert.Same(pack, again);
        Assert.All([-1, 60, int.MaxValue], index => Assert.False(data.GetPackAndLevel(index, out _, out _)));
    }

    [Fact]
    public void ANewLanguageBringsItsOwnWordsAndTitles()
    {
        var data = Load();
        // Asks for an English level first, so that Setup has something old to replace.
        Level(data, 0);
        data.categoriesTextAsset["fr"] = new("categories", "7|Animaux|chat");
        data.levelsTextAsset["fr"] = new("levels", "1|1|7|x|CHAT");
        data.CurrentLanguage = () => "fr";
        data.Setup();

        Assert.True(data.GetPackAndLevel(0, out var pack, out var level));
        // The header spells the language "FR", so titles are matched without regard to case.
        Assert.Equal(("Un", "CHAT"), (pack.displayName, level.Words.Single()));
        Assert.False(data.IsExtraWord("ZEBRA"));
        // There is no German title, and the English one takes its place.
        Assert.Equal("One", data.Chapters[1].Title.GetTitle("de"));
    }

    [Fact]
    public void ADailyLevelIsSeededByItsDateAndSizedByItsDifficulty()
    {
        var data = Load();
        data.GetDailyPackAndLevel(2024, 366, 2, out var pack, out var level);
        Assert.Equal((GAME_MODE.DAILY, 371), (pack.GameMode, pack.LevelDatas.Count));
        // The index is 2024 * 1000 + 366.
        Assert.Equal((2024366, 2), (level.LevelIndex, level.difficulty));
        // The difficulty of 2 shifts the category to index 2024368, while the words are still
        // drawn with the date's own index.
        Assert.Equal(data.GetCategoryForLevel(2024368)!.GetWords(8, 2024366), level.Words);
        Assert.Equal(8, data.CalcWordsToLevel(2, isDaily: true));

        data.DailyWordCount = difficulty => difficulty + 1;
        data.GetDailyPackAndLevel(2024, 1, 2, out _, out level);
        Assert.Equal(3, level.Words.Count);
    }

    static LevelData Level(ZVData data, int index)
    {
        Assert.True(data.GetPackAndLevel(index, out _, out var level));
        return level;
    }

    static ZVData Load(string categories = Categories, string levels = Levels, string chapters = Chapters)
    {
        var data = new ZVData
        {
            chaptersTextAsset = new("chapters", chapters),
            categoriesTextAsset = { ["en"] = new("categories", categories) },
            levelsTextAsset = { ["en"] = new("levels", levels) },
            extraWordsTextAsset = { ["en"] = new("extra", "  zebra\r\nŻÓŁW\n\nIBIS\nZEBRA") },
        };
        data.LoadChapters();
        data.Setup();
        return data;
    }
}
