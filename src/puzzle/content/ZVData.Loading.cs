/*
 * Reads the content texts line by line into categories, extra words, hand-made levels and
 * chapters, each load replacing the earlier result. Hand-made levels look up their category, and
 * sometimes their chapter, while they are parsed, so chapters and categories must be loaded before
 * them. A malformed line in a table stops the load with an exception that names its file and line.
 */
using System.Diagnostics;

namespace Zorvane.Puzzle.Content;

public sealed partial class ZVData
{
    const StringSplitOptions DropEmpty = StringSplitOptions.RemoveEmptyEntries;

    public void LoadCategories(string language)
    {
        categories.Clear();
        categories.AddRange(LinesOf(categoriesTextAsset, language).Where(line => !line.IsBlank).Select(ParseCategory));
    }

    /// <summary>The list is long, so it is only read when it is first asked for.</summary>
    public void LoadExtraWords(string language)
    {
        var words = LinesOf(extraWordsTextAsset, language).Where(line => !line.IsBlank);
        // The query runs inside the factory, so the text is opened there and not here; the
        // capitals match the lookup in IsExtraWord.
        extraWords = new(() => new WordSet(words.Select(line => line.Trimmed.Text.ToUpperInvariant())));
    }

    public void LoadManualLevels(string language)
    {
        manualLevels.Clear();
        // Blank lines are not skipped here: one has too few fields and throws.
        manualLevels.AddRange(LinesOf(levelsTextAsset, language).Select(ParseManualLevel));
    }

    public void LoadChapters()
    {
        long started = Stopwatch.GetTimestamp();
        List<ContentLine> lines = [.. chaptersTextAsset?.Lines() ?? []];
        string[] languages = lines.Count == 0 ? [] : lines[0].Trimmed.Fields(';', 1, DropEmpty);
        Chapters.Clear();
        Chapters.AddRange(lines.Skip(1).Select((line, id) => ParseChapter(line, id, languages)));
        double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        EngineLog.Info(FormattableString.Invariant($"Loaded Chapters in {seconds}seconds"));
    }

    static IEnumerable<ContentLine> LinesOf(Dictionary<string, ContentText> texts, string language) =>
        texts.GetValueOrDefault(language)?.Lines() ?? [];

    static ZVCategory ParseCategory(ContentLine line)
    {
        string[] fields = line.Trimmed.Fields('|', 3);
        return new ZVCategory(fields[1], fields[2].Split(';').Where(word => !string.IsNullOrWhiteSpace(word))) { ID = fields[0] };
    }

    ZVManualLevel ParseManualLevel(ContentLine line)
    {
        string[] fields = line.Fields('|', 5);
        int number = line.Integer(fields[0]);
        // Levels are written from 1 but indexed from 0, so 12 becomes 11; zero and negative
        // numbers stay as they are.
        int index = number > 0 ? number - 1 : number;
        int wordCount = line.Integer(fields[1]);
        if (wordCount < 0)
            throw line.Malformed("the word count is negative");
        // Zero leaves the count to the range of the level's chapter.
        if (wordCount == 0)
        {
            var chapter = GetChapterForLevel(index) ?? throw line.Malformed("no chapter gives this level a word count");
            wordCount = Chance.Range(chapter.minWords, chapter.maxWords);
        }

        // A carriage return separates words as a semicolon does, so the line is not trimmed first:
        // Trimmed would delete it and join the words around it.
        List<string> words = [.. fields[4].Split([';', '\r'], DropEmpty)];
        if (words.Distinct().Count() < words.Count)
            throw line.Malformed("a level may not hold the same word twice");

        return new ZVManualLevel
        {
            index = index,
            wordCount = wordCount,
            categoryID = fields[2],
            category = GetCategory(fields[2]),
            words = words,
        };
    }

    static ZVChapter ParseChapter(ContentLine line, int id, string[] languages)
    {
        // The titles come first, one per language, then five values: two languages need seven
        // fields, with the values from index 2.
        string[] fields = line.Trimmed.Fields(';', languages.Length + 5, DropEmpty);
        var values = fields.AsSpan(languages.Length);
        var chapter = new ZVChapter
        {
            ID = id,
            startLevelIndex = line.Integer(values[0]) - 1,
            endLevelIndex = line.Integer(values[1]) - 1,
            minWords = line.Integer(values[2]),
            maxWords = line.Integer(values[3]),
            themeID = values[4],
        };
        if (chapter.maxWords < chapter.minWords)
            throw line.Malformed("the most words are fewer than the least");

        // Zip ends with the shorter list, so the values behind the titles are not taken for
        // titles.
        foreach (var (language, title) in languages.Zip(fields))
            chapter.Title.AddTitle(language, title);
        return chapter;
    }
}
