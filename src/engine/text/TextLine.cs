namespace Zorvane.Engine;

/// <summary>One line of set text, measured at a label size of 1.</summary>
sealed class TextLine
{
    public List<TextPiece> Pieces { get; } = [];
    public float Width { get; private set; }

    /// <summary>The size of its largest piece.</summary>
    public float Size => Pieces.Count == 0 ? 1 : Pieces.Max(piece => piece.Style.Size);

    public void Add(TextPiece piece)
    {
        Pieces.Add(piece);
        Width += piece.Width;
    }

    public void TrimEnd()
    {
        for (; Pieces.Count > 0 && Pieces[^1].IsSpace; Pieces.RemoveAt(Pieces.Count - 1))
            Width -= Pieces[^1].Width;
    }
}
