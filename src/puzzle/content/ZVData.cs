using Zorvane.Foundation.Localization;
using Zorvane.Puzzle.Levels;

namespace Zorvane.Puzzle.Content;

/// <summary>The game's words in the current language, and the chapters, packs and levels that are made of them.</summary>
public sealed partial class ZVData
{
    readonly List<ZVCategory> categories = [];
    readonly List<ZVManualLevel> manualLevels = [];
    readonly List<PackInfo> packInfos = [];
    Lazy<WordSet> extraWords = new(new WordSet([]));

    public Dictionary<string, ContentText> categoriesTextAsset { get; } = [];

    public Dictionary<string, ContentText> extraWordsTextAsset { get; } = [];

    public Dictionary<string, ContentText> levelsTextAsset { get; } = [];

    /// <summary>The prepared progress that a new player starts from, in the form of the saved record.</summary>
    public Dictionary<string, ContentText> firstLevelTextAsset { get; } = [];

    public ContentText? chaptersTextAsset { get; set; }

    public List<ZVChapter> Chapters { get; } = [];

    public IReadOnlyList<ZVCategory> Categories => categories;

    public IReadOnlyList<ZVManualLevel> ManualLevels => manualLevels;

    /// <summary>Gives the language to load; the hub plugs its settings in here.</summary>
    public Func<string> CurrentLanguage { get; set; } = () => "en";

    /// <summary>The content of a folder with the chapter table and a subfolder per language. No words are read yet.</summary>
    public static ZVData FromFolder(string folder)
    {
        var data = new ZVData { chaptersTextAsset = ContentText.FromFile(Path.Combine(folder, "chapters.txt")) };
        foreach (string languageFolder in Directory.EnumerateDirectories(folder).Order(StringComparer.Ordinal))
        {
            AddIfPresent(data.categoriesTextAsset, languageFolder, "categories.txt");
            AddIfPresent(data.extraWordsTextAsset, languageFolder, "extra.txt.gz");
            AddIfPresent(data.levelsTextAsset, languageFolder, "levels.txt");
            AddIfPresent(data.firstLevelTextAsset, languageFolder, "first-level.json");
        }

        data.LoadChapters();
        return data;
    }

    /// <summary>Loads the words for a running game, now and whenever the language changes.</summary>
    public void Initialize()
    {
        var localization = LocalizationManager.Instance;
        localize = localization.GetTextValue;
        SetupAhead();
        localization.RegisterCallback(SetupAhead);
    }

    /// <summary>Loads the words of the current language. This needs no running game.</summary>
    public void Setup()
    {
        string language = CurrentLanguage();
        packInfos.Clear();
        LoadCategories(language);
        LoadExtraWords(language);
        LoadManualLevels(language);
    }

    public ZVChapter? GetChapterForLevel(int levelIndex) =>
        Chapters.Find(chapter => chapter.startLevelIndex <= levelIndex && levelIndex <= chapter.endLevelIndex);

    public ZVCategory? GetCategory(string ID) => categories.Find(category => category.ID == ID);

    /// <summary>The hand-made list doubles as the rotation of categories for every other level.</summary>
    public ZVCategory? GetCategoryForLevel(int levelIndex) =>
        manualLevels.Count == 0 ? null : manualLevels[levelIndex % manualLevels.Count].category;

    public ZVManualLevel? GetManualLevel(int levelIndex) => manualLevels.Find(level => level.index == levelIndex);

    public bool IsExtraWord(string word) => extraWords.Value.Contains(word.ToUpperInvariant());

    /// <summary>Reads the extra words in the background, so that neither the start nor the first swipe waits.</summary>
    void SetupAhead()
    {
        Setup();
        var pending = extraWords;
        Workers.Run(() => pending.Value);
    }

    static void AddIfPresent(Dictionary<string, ContentText> texts, string languageFolder, string file)
    {
        string path = Path.Combine(languageFolder, file);
        if (File.Exists(path))
            texts[Path.GetFileName(languageFolder)] = ContentText.FromFile(path);
    }
}
