using System.Globalization;
using System.Text.Json;

namespace Zorvane.App.Definitions;

/// <summary>The definitions known in one language.</summary>
public sealed class WordDictionary
{
    public readonly List<WordDefinition> words = [];

    /// <summary>Lower-cases by the rules of the language, where this machine knows them.</summary>
    public static string Lower(string word, string language)
    {
        try
        {
            return word.ToLower(CultureInfo.GetCultureInfo(language));
        }
        catch (CultureNotFoundException)
        {
            return word.ToLowerInvariant();
        }
    }

    public bool HasWord(string _word, string _language) => GetDefinition(_word, _language) is not null;

    public WordDefinition? GetDefinition(string _word, string _language)
    {
        string word = Lower(_word, _language);
        return words.Find(entry => entry.word == word);
    }

    /// <summary>Takes the answer to a request for one word; false when it holds no definition.</summary>
    public bool AddWord(string _word, string json, string _language)
    {
        JsonData answer;
        try
        {
            answer = JsonData.Parse(json);
        }
        catch (JsonException)
        {
            return false;
        }
        var senses = answer["data"].Children.Select(sense => new Definition(sense["type"].AsText, sense["def"].AsText));
        return answer["success"].AsBool && Store(Lower(_word, _language), senses);
    }

    /// <summary>Takes one entry of the answer to a request for several words.</summary>
    public void AddWord(string _word, List<S_Definition>? _definition, string _language) => Store(
        Lower(_word, _language), (_definition ?? []).Select(sense => new Definition(sense.type.Trim('"'), sense.def.Trim('"'))));

    public override string ToString() => string.Concat(words.Select(entry => $"{entry}\n"));

    bool Store(string word, IEnumerable<Definition> senses)
    {
        var entry = new WordDefinition(word, [.. senses.Where(sense => !string.IsNullOrWhiteSpace(sense.description))]);
        if (entry.definitions.Count == 0)
            return false;
        if (words.FindIndex(known => known.word == word) is >= 0 and var place)
            words[place] = entry;
        else
            words.Add(entry);
        return true;
    }
}
