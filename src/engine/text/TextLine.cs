namespace Zorvane.Engine;

/// <summary>One line of set text, measured at a label size of 1.</summary>
sealed class TextLine(int start)
{
    /// <summary>Where the line starts and ends in the text, tags left out.</summary>
    public int Start { get; } = start;

    public int End { get; private set; } = start;
    public List<TextPiece> Pieces { get; } = [];
    public float Width { get; private set; }

    /// <summary>The size of its largest piece.</summary>
    public float Size => Pieces.Count == 0 ? 1 : Pieces.Max(piece => piece.Style.Size);

    public void Add(TextPiece piece)
    {
        Pieces.Add(piece);
        Width += piece.Width;
        End += piece.Text.Length;
    }

    public void TrimEnd()
    {
        for (; Pieces.Count > 0 && Pieces[^1].IsSpace; Pieces.RemoveAt(Pieces.Count - 1))
            Width -= Pieces[^1].Width;
    }
}
