using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zorvane.Engine;

/// <summary>A typeface that shapes each word once. Fonts never change, so games may share them.</summary>
public sealed class Font
{
    const float ShapingSize = 256;
    const int MostWordsKept = 4096;

    static readonly ConcurrentDictionary<string, Lazy<Font>> files = new();
    static readonly PerGame<Font?> fallback = new();

    readonly Dictionary<(string, bool), ShapedWord> shaped = [];
    readonly SKShaper shaper;
    readonly SKFont shapingFont;

    public Font(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        Typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The file holds no font.");
        shaper = new(Typeface);
        shapingFont = new(Typeface, ShapingSize);
        CapHeight = shapingFont.Metrics.CapHeight / ShapingSize;
    }

    /// <summary>The font of a label that was given none: the first of the content's fonts.</summary>
    public static Font Default => fallback.Value ??= FromFile(Directory.GetFiles(Folder, "*.ttf").Min(StringComparer.Ordinal)!);

    public string Name => Typeface.PostScriptName ?? Typeface.FamilyName;

    internal SKTypeface Typeface { get; }

    /// <summary>The height of capitals at size 1.</summary>
    internal float CapHeight { get; }

    static string Folder => Path.Combine(Folders.Content, "fonts");

    /// <summary>One of the content's fonts, by its file name without the ending.</summary>
    public static Font Named(string name) => FromFile(Path.Combine(Folder, name + ".ttf"));

    public bool HasGlyphs(string text)
    {
        lock (shaped)
            return shapingFont.ContainsGlyphs(text);
    }

    /// <summary>The width of plain text on one line.</summary>
    public float Measure(string text, float size) => Shape(text, rightToLeft: false).Width * size;

    internal ShapedWord Shape(string word, bool rightToLeft)
    {
        lock (shaped)
        {
            if (shaped.TryGetValue((word, rightToLeft), out var known))
                return known;
            if (shaped.Count >= MostWordsKept)
                shaped.Clear();
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(word);
            buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
            buffer.GuessSegmentProperties();
            var result = shaper.Shape(buffer, shapingFont);
            return shaped[(word, rightToLeft)] = new(
                [.. result.Codepoints.Select(glyph => (ushort)glyph)],
                [.. result.Points.Select(point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize))],
                result.Width / ShapingSize);
        }
    }

    static Font FromFile(string path) => files.GetOrAdd(path, _ => new(() => new Font(File.ReadAllBytes(path)))).Value;
}
