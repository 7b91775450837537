using Zorvane.Puzzle.Content;

namespace Zorvane.DevTools.Behaviours;

/// <summary>Logs the name of every entry of a JSON file.</summary>
public sealed class TestJSONParse : Component
{
    public required ContentText jsonFile { get; init; }

    public void ProcessFile()
    {
        var names = JsonData.Parse(jsonFile.ReadAll()).Children.Select(entry => entry["name"].AsText).ToList();
        EngineLog.Info("String Found: " + names.Count);
        EngineLog.Info(string.Concat(names.Select(name => name + "\n")));
    }
}
