using System.IO.Hashing;
using System.Text;

namespace Zorvane.Foundation.Localization;

/// <summary>One language: its flags, its font set and its texts.</summary>
public sealed class LocalizationData
{
    public bool IsDisabled { get; init; }

    public bool IsRTL { get; init; }

    public string LanguageName { get; init; } = "";

    /// <summary>The font set in the font bundle; empty means the database's default.</summary>
    public string FontAssetName { get; init; } = "";

    /// <summary>The letters beyond A to Z that the language's fonts must carry.</summary>
    public string ExtraCharacters { get; init; } = "";

    /// <summary>A flat JSON object of texts by key, read only when the language is first used.</summary>
    public string? TextsFile { get; init; }

    /// <summary>The texts, under <see cref="KeyOf"/> of their keys.</summary>
    public UDictionary<int, string> Data { get => field ??= ReadTexts(); init; }

    /// <summary>The table key of a text key: the CRC-32 that is also the value of its enum member.</summary>
    public static int KeyOf(string key) => (int)Crc32.HashToUInt32(Encoding.UTF8.GetBytes(key));

    UDictionary<int, string> ReadTexts()
    {
        UDictionary<int, string> texts = [];
        foreach (var (key, text) in JsonData.Parse(TextsFile is null ? null : File.ReadAllText(TextsFile)).Members)
            texts[KeyOf(key)] = text.AsText;
        return texts;
    }
}
