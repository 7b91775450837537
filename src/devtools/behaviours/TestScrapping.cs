using Zorvane.App.Play;
using Zorvane.Puzzle.Levels;

namespace Zorvane.DevTools.Behaviours;

/// <summary>Dumps every level of the campaign to the log and to files.</summary>
public sealed class TestScrapping : Component
{
    /// <summary>Where the files go; the process's current folder unless another is given.</summary>
    public string Folder { get; init; } = "";

    static IEnumerable<PackInfo> Packs => GameManager.Instance.PackInfos;

    static IEnumerable<LevelData> Levels => Packs.SelectMany(pack => pack.LevelDatas);

    public void ScrapLevels() => Dump("levels.txt", "ID,Hint,Words\n"
        + string.Concat(Levels.Select(level => $"{level.LevelIndex},{level.Hint},{string.Join(',', level.Words)}\n")));

    public void ListCategories() => List("Total Categories: ", [.. Levels.Select(level => level.Hint)]);

    public void ListWords() => List("Total Words: ", [.. Levels.SelectMany(level => level.Words)]);

    public void ToJson() => Dump("levels.json", RecordJson.ToJson(new TData { levels = [.. Packs.Select(Describe)] }));

    static TPack Describe(PackInfo pack, int position) =>
        new() { packNumber = position, title = pack.displayName, levels = pack.LevelDatas.ConvertAll(Describe) };

    static TLevel Describe(LevelData level) =>
        new() { levelNumber = level.LevelIndex, hint = level.Hint, words = [.. level.Words] };

    static void List(string total, List<string> lines)
    {
        lines.ForEach(EngineLog.Info);
        EngineLog.Info(total + lines.Count);
    }

    void Dump(string fileName, string text)
    {
        EngineLog.Info(text);
        File.WriteAllText(Path.Combine(Folder, fileName), text);
    }

    /// <summary>The whole of "levels.json".</summary>
    public sealed class TData
    {
        public List<TPack> levels = [];
    }

    /// <summary>A pack, numbered by its place in the campaign.</summary>
    public sealed class TPack
    {
        public int packNumber;
        public string title = "";
        public List<TLevel> levels = [];
    }

    /// <summary>A level, numbered from 0.</summary>
    public sealed class TLevel
    {
        public int levelNumber;
        public string hint = "";
        public List<string> words = [];
    }
}
