using System.Text.Json.Nodes;

namespace Zorvane.Sandbox.Backend;

/// <summary>The back end's dictionary. It knows English words only, and says so in the asker's language for all others.</summary>
sealed class Glossary
{
    const string English = "en";

    readonly Dictionary<string, JsonData> textsByLanguage = [];

    JsonData Meanings =>
        field ??= JsonData.Parse(File.ReadAllText(Path.Combine(Folders.Content, "words", English, "glossary.json")));

    /// <summary>Never empty, so that nobody waits for a definition that will not come.</summary>
    public JsonArray Define(string word, string language)
    {
        if (language == English && Meanings[word.ToUpperInvariant()].AsText.Split('|') is [var partOfSpeech, var meaning])
            return Line(partOfSpeech, meaning);
        var texts = TextsOf(language);
        return Line(texts["DICTIONARY"].AsText, texts["NO_DEFINITION"].AsText);
    }

    static JsonArray Line(string type, string text) => [new JsonObject { ["type"] = type, ["def"] = text }];

    JsonData TextsOf(string language)
    {
        if (textsByLanguage.TryGetValue(language, out var known))
            return known;
        // The language came in a request: it picks among the files there are and never becomes part of a path.
        string folder = Path.Combine(Folders.Content, "texts");
        string path = Directory.EnumerateFiles(folder).FirstOrDefault(file => Path.GetFileName(file) == language + ".json")
            ?? Path.Combine(folder, English + ".json");
        return textsByLanguage[language] = JsonData.Parse(File.ReadAllText(path));
    }
}
