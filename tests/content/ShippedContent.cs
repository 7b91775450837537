using System.Text.Json;
using Zorvane.Foundation.Localization;
using Zorvane.Puzzle.Content;

namespace Zorvane.Tests.Content;

/// <summary>The content that ships with the game, as the content tests read it.</summary>
public static class ShippedContent
{
    public static TheoryData<string> Languages => [.. LocalizationDatabase.ForGame().Localizations.Select(pair => pair.Key)];

    public static ZVData Words(string language)
    {
        var data = ZVData.FromFolder(Path.Combine(Folders.Content, "words"));
        data.CurrentLanguage = () => language;
        data.Setup();
        return data;
    }

    /// <summary>A flat JSON file of texts. A key that stands twice is refused, as one of its texts would be lost.</summary>
    public static Dictionary<string, string> Table(string path) => JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllText(Path.Combine(Folders.Content, path)), new JsonSerializerOptions { AllowDuplicateProperties = false })!;

    /// <summary>The characters of the texts that one of the game's fonts cannot draw.</summary>
    public static IEnumerable<char> MissingGlyphs(IEnumerable<string> texts)
    {
        var fonts = Directory.GetFiles(Path.Combine(Folders.Content, "fonts"), "*.ttf")
            .Select(file => Font.Named(Path.GetFileNameWithoutExtension(file)))
            .ToList();
        return texts.SelectMany(text => text).Distinct().Where(c => c != '\n' && !fonts.All(font => font.HasGlyphs($"{c}")));
    }
}
