/*
 * Cuts a label's text at its tags into stretches that each carry one finished style. Parse walks
 * the matches from left to right, keeps the styles outside the open tags on a stack and asks Open
 * for the style inside a new one. It runs lazily, and tags side by side yield empty stretches,
 * from which TextPiece.Split makes no pieces.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvane.Engine;

/// <summary>Reads the b, color and size tags. Anything else in angle brackets is ordinary text.</summary>
static partial class Markup
{
    public static readonly TextStyle Plain = new(false, null, 1);

    static readonly Dictionary<string, uint> namedColors = new()
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["red"] = 0xFF0000,
        ["green"] = 0x00C000,
        ["blue"] = 0x0000FF,
        ["yellow"] = 0xFFFF00,
        ["orange"] = 0xFFA500,
    };

    [GeneratedRegex("""<(?:(?<tag>b)|(?<tag>color|size)="?(?<value>[#\w.%]+)"?|/(?:b|color|size))>""")]
    private static partial Regex Tag { get; }

    public static IEnumerable<(string Text, TextStyle Style)> Parse(string text, float labelSize)
    {
        Stack<TextStyle> outer = new();
        var style = Plain;
        int start = 0;
        foreach (Match match in Tag.Matches(text))
        {
            yield return (text[start..match.Index], style);
            start = match.Index + match.Length;
            if (match.Groups["tag"].Success)
            {
                // Pushed even if Open then changes nothing, so that the closing tag has its own
                // entry to pop.
                outer.Push(style);
                style = Open(style, match.Groups["tag"].Value, match.Groups["value"].Value, labelSize);
            }
            else if (outer.Count > 0)
            {
                // The tag's name is not compared: the latest open tag ends. With none open, a
                // closing tag only vanishes from the text.
                style = outer.Pop();
            }
        }
        yield return (text[start..], style);
    }

    /// <summary>
    /// A value that cannot be read leaves the style as it was. A size replaces an outer size
    /// instead of multiplying it: in a label of size 48, both 24 and 50% give 0.5.
    /// </summary>
    static TextStyle Open(TextStyle style, string tag, string value, float labelSize) => tag switch
    {
        "b" => style with { Bold = true },
        "color" when namedColors.TryGetValue(value, out uint rgb) => style with { Color = Color.Hex(rgb) },
        "color" when Color.TryParse(value, out var color) => style with { Color = color },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) =>
            style with { Size = Math.Clamp(size / (value.EndsWith('%') ? 100 : labelSize), 0.1f, 10) },
        _ => style,
    };
}
