namespace Zorvane.Foundation.Localization;

/// <summary>A font set: the font of each weight.</summary>
public sealed class FontData
{
    public UDictionary<FontKeyEnum, FontAsset> Fonts { get; } = [];

    /// <summary>Reads a .fontset file, a JSON object that names the font file of each weight.</summary>
    internal static FontData Parse(string json, Func<string, Font?> loadFont)
    {
        var set = new FontData();
        foreach (var (weight, file) in JsonData.Parse(json).Members)
        {
            if (loadFont(file.AsText) is { } font)
                set.Fonts[Enum.Parse<FontKeyEnum>(weight)] = new(font);
        }
        return set;
    }
}
