/*
 * Sets a text once, in the constructor, and then answers for its size and paints it. The
 * constructor has the text split into shaped pieces and tries one font size after another: Break
 * fills the lines, EvenLines may narrow them, and the first size that fits, or else the smallest,
 * is kept. Pieces and lines are measured at a label size of 1, so another font size needs only
 * another room, not new pieces.
 */
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>A text broken into lines, at the largest size at which it fits its box.</summary>
sealed class TextBlock
{
    const float ShrinkStep = 0.96f, Slack = 0.5f, NarrowingStep = 0.97f;

    readonly List<TextLine> lines = [];

    public TextBlock(TextRequest request)
    {
        Request = request;
        var pieces = TextPiece.Split(request);
        // Each try is 4% smaller, as 48, 46.08, 44.24, until Math.Max stops at SmallestSize. That
        // last try is kept even if it does not fit, which ends the loop.
        for (FontSize = request.Size; ; FontSize = Math.Max(request.SmallestSize, FontSize * ShrinkStep))
        {
            bool isSmallest = FontSize <= request.SmallestSize;
            float room = request.Wraps ? (request.Box.X + Slack) / FontSize : float.PositiveInfinity;
            // Words are cut into letters only at the smallest size. Before that, a word too long
            // for the box makes a line wider than the room, so the test below fails and the text
            // shrinks.
            Break(pieces, room, breaksWords: isSmallest);
            if (request.EvensLines && !isSmallest)
                EvenLines(pieces, room);
            Extent = FontSize * new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.Size) * request.LineSpacing);
            // The air above the first line and below the last may stand outside the box.
            float air = FontSize * Math.Max(0, request.LineSpacing - 1);
            Fits = Extent.X <= request.Box.X + Slack && Extent.Y - air <= request.Box.Y + Slack;
            if (Fits || isSmallest)
                return;
        }
    }

    public TextRequest Request { get; }
    public float FontSize { get; }
    public Vector2 Extent { get; }
    public bool Fits { get; }
    public int LineCount => lines.Count;

    /// <summary>From the block's top left corner to the gap before a letter, halfway up its line.</summary>
    public Vector2 PlaceOf(int index, float alignment)
    {
        // An index where a line wraps belongs to the later line: if "ab cd" breaks at its space,
        // index 3 is the start of row 1. The first line starts at 0, so any index from 0 up finds
        // a row.
        int row = lines.FindLastIndex(line => line.Start <= index);
        var line = lines[row];
        float before = Request.Font.Measure(Request.Text[line.Start..index], FontSize);
        return new((Extent.X - line.Width * FontSize) * alignment + before, (row + 0.5f) * FontSize * Request.LineSpacing);
    }

    /// <summary>Paints from a top left corner; a shadow is painted all in the paint's colour.</summary>
    public void Paint(SKCanvas canvas, SKPaint paint, Vector2 corner, float alignment, bool isShadow)
    {
        using var font = new SKFont(Request.Font.Typeface) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = true };
        var color = paint.Color;
        float top = corner.Y;
        foreach (var line in lines)
        {
            // Capitals are centred in the line, so that a lone letter sits in the middle of its tile.
            float size = line.Size * FontSize, height = size * Request.LineSpacing;
            // With a size of 100, a line spacing of 1.22 and capitals 0.7 high, the baseline lies
            // (122 + 70) / 2 = 96 below the top, which leaves 26 above the capitals and 26 under
            // them.
            float baseline = top + (height + size * Request.Font.CapHeight) / 2;
            float x = corner.X + (Extent.X - line.Width * FontSize) * alignment;
            // Pieces are kept in reading order while x runs from left to right, so a right-to-left
            // line is painted from its last piece.
            foreach (var piece in Request.RightToLeft ? Enumerable.Reverse(line.Pieces) : line.Pieces)
            {
                (font.Size, font.Embolden) = (FontSize * piece.Style.Size, piece.Style.Bold);
                paint.Color = isShadow ? color : piece.Style.Color?.ToSkia() ?? color;
                if (!piece.IsSpace)
                    PaintWord(canvas, paint, font, piece.Shape, x, baseline);
                x += piece.Width * FontSize;
            }
            top += height;
        }
        // The paint belongs to the caller and gets its colour back after the pieces have changed
        // it.
        paint.Color = color;
    }

    static void PaintWord(SKCanvas canvas, SKPaint paint, SKFont font, ShapedWord word, float x, float baseline)
    {
        using var builder = new SKTextBlobBuilder();
        var places = Array.ConvertAll(word.Places, at => new SKPoint(at.X * font.Size, at.Y * font.Size));
        builder.AddPositionedRun(word.Glyphs, font, places);
        using var blob = builder.Build();
        if (blob is not null)
            canvas.DrawText(blob, x, baseline, paint);
    }

    /// <summary>Narrows the text for as long as that costs no line, so that no word is left alone on the last.</summary>
    void EvenLines(List<TextPiece> pieces, float room)
    {
        int count = lines.Count;
        // Nothing has wrapped when only new lines divide the text. Returning here also keeps an
        // endless room out of the loop below, where it would never get narrower.
        if (count == 1 + pieces.Count(piece => piece.IsNewLine))
            return;
        for (; ; room *= NarrowingStep)
        {
            // Tries one step below room, so that room itself stays at the last width known to keep
            // the count. If 9.7 gives two lines and the next step gives three, the loop stops with
            // room at 9.7.
            Break(pieces, room * NarrowingStep, breaksWords: false);
            if (lines.Count > count || lines.Exists(line => line.Width > room))
                break;
        }
        // The failed try has left its own lines behind, so they are built again.
        Break(pieces, room, breaksWords: false);
    }

    void Break(List<TextPiece> pieces, float room, bool breaksWords)
    {
        lines.Clear();
        lines.Add(new(0));
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.IsNewLine)
            {
                // A new line is added to no line as a piece, so its letter is counted here: in
                // "ab\ncd" the second line starts at 3.
                lines.Add(new(lines[^1].End + 1));
                continue;
            }
            // The tab fills what is left up to the stop, in units of the font size: a stop of 96
            // at size 48 lies at 2, so after 1.5 of text the tab is 0.5 wide. Past the stop it has
            // no width.
            if (piece.Text == "\t")
                piece = piece.Spanning(Request.TabStop / FontSize - lines[^1].Width);
            // A change of style can divide a word into several pieces. Room is made for the whole
            // word at its first piece, so that it does not wrap where the style changes.
            if (!piece.IsSpace && (i == 0 || pieces[i - 1].EndsWord))
                MakeRoom(WordWidth(pieces, i), room);
            if (!breaksWords || piece.Width <= room)
            {
                lines[^1].Add(piece);
                continue;
            }
            foreach (var letter in piece.Letters(Request))
            {
                MakeRoom(letter.Width, room);
                lines[^1].Add(letter);
            }
        }
    }

    void MakeRoom(float width, float room)
    {
        // An empty line takes anything, however wide; otherwise a piece wider than the room would
        // leave empty lines behind it.
        if (lines[^1].Pieces.Count == 0 || lines[^1].Width + width <= room)
            return;
        // Spaces at the wrap lose their width, so that they do not push aligned text aside, but
        // End still counts them and the next line starts after them.
        lines[^1].TrimEnd();
        lines.Add(new(lines[^1].End));
    }

    static float WordWidth(List<TextPiece> pieces, int start)
    {
        float width = 0;
        for (int i = start; i < pieces.Count && pieces[i] is { IsSpace: false, IsNewLine: false } piece; i++)
        {
            width += piece.Width;
            if (piece.EndsWord)
                break;
        }
        return width;
    }
}
