using System.Globalization;

namespace Zorvane.Engine;

/// <summary>A stretch of text in one style that no line break divides: a word or part of one, a space, or a new line.</summary>
sealed record TextPiece(string Text, TextStyle Style, ShapedWord Shape)
{
    public bool IsSpace => Text is " " or "\t";
    public bool IsNewLine => Text == "\n";

    /// <summary>Whether a line may end after this piece.</summary>
    public bool EndsWord => IsSpace || IsNewLine || (Text.Length > 3 && Text[^1] == '-');

    /// <summary>The width at a label size of 1.</summary>
    public float Width => Shape.Width * Style.Size;

    public static List<TextPiece> Split(TextRequest request)
    {
        string whole = request.Text.ReplaceLineEndings("\n");
        if (request.TabStop <= 0)
            whole = whole.Replace('\t', ' ');
        List<TextPiece> pieces = [];
        var stretches = request.Tags && whole.Contains('<') ? Markup.Parse(whole, request.Size) : [(whole, Markup.Plain)];
        foreach (var (text, style) in stretches)
        {
            for (int start = 0, end; start < text.Length; start = end)
            {
                end = text.IndexOfAny([' ', '\t', '\n', '-'], start);
                end = end < 0 ? text.Length : end == start || text[end] == '-' ? end + 1 : end;
                pieces.Add(Of(text[start..end], style, request));
            }
        }
        return pieces;
    }

    /// <summary>A tab widened to fill a gap.</summary>
    public TextPiece Spanning(float gap) => this with { Shape = Shape with { Width = Math.Max(0, gap) / Style.Size } };

    /// <summary>The piece letter by letter, for a word that is wider than any line.</summary>
    public IEnumerable<TextPiece> Letters(TextRequest request)
    {
        for (var letters = StringInfo.GetTextElementEnumerator(Text); letters.MoveNext();)
            yield return Of(letters.GetTextElement(), Style, request);
    }

    static TextPiece Of(string text, TextStyle style, TextRequest request) =>
        new(text, style, request.Font.Shape(text is "\n" or "\t" ? " " : text, request.RightToLeft));
}
