using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Text that shrinks, and may wrap, to fit its rectangle. It understands the b, color and size tags.</summary>
public class Label : Graphic
{
    TextBlock? block;

    public string Text { get; set => Reflow(ref field, value ?? ""); } = "";

    /// <summary>Null stands for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set => Reflow(ref field, value); }

    public float FontSize { get; set => Reflow(ref field, value); } = 48;

    /// <summary>How far the text may shrink, as a fraction of its size; 1 keeps it as it is.</summary>
    public float ShrinksTo { get; set => Reflow(ref field, value); } = 0.45f;

    public bool Wraps { get; set => Reflow(ref field, value); }

    /// <summary>Wraps into lines of about one length, as suits a centred text.</summary>
    public bool EvensLines { get; set => Reflow(ref field, value); }

    public float LineSpacing { get; set => Reflow(ref field, value); } = 1.22f;
    public bool RightToLeft { get; set => Reflow(ref field, value); }

    /// <summary>Switch it off for text from outside, which is then shown exactly as it is.</summary>
    public bool UsesTags { get; set => Reflow(ref field, value); } = true;

    /// <summary>How far from the start of its line the text goes on after tabs; with 0, a tab is a space.</summary>
    public float TabStop { get; set => Reflow(ref field, value); }

    /// <summary>Where the text sits in the rectangle; one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The colour of a shadow just below the letters; clear for none.</summary>
    public Color Shadow { get; set => Change(ref field, value); }

    /// <summary>Makes the rectangle as wide as the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitsWidth { get; set => Reflow(ref field, value); }

    public float MaxWidth { get; set => Reflow(ref field, value); } = float.PositiveInfinity;

    /// <summary>Makes the rectangle as high as the text.</summary>
    public bool FitsHeight { get; set => Reflow(ref field, value); }

    /// <summary>The room that the text takes as it is set now.</summary>
    public Vector2 TextSize => Block.Extent;

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Block.FontSize;

    public int LineCount => Block.LineCount;

    /// <summary>True when even the smallest size does not fit the rectangle.</summary>
    public bool Overflows => !Block.Fits;

    protected internal override SKRect Ink => Text.Length == 0
        ? SKRect.Empty
        : SKRect.Inflate(SKRect.Create(Corner.X, Corner.Y, TextSize.X, TextSize.Y), ShownSize * 0.15f, ShownSize * 0.2f);

    TextBlock Block => block ??= new(new(
        Text, Font ?? Font.Default, FontSize, FontSize * Math.Clamp(ShrinksTo, 0.05f, 1),
        LineSpacing, Room, Wraps, EvensLines, UsesTags, RightToLeft, TabStop));

    Vector2 Room => new(FitsWidth ? MaxWidth : Rect.Width, FitsHeight ? float.PositiveInfinity : Rect.Height);
    Vector2 Corner => (Rect.Size - TextSize) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>The gap before a letter of a text without tags, in local space.</summary>
    public Vector2 PlaceOf(int index)
    {
        var place = Corner + Block.PlaceOf(index, Alignment.X);
        return new(Rect.Bounds.X + place.X, Rect.Bounds.Max.Y - place.Y);
    }

    protected internal override void Build() => FitRectangle();

    protected internal override object? Likeness() => (Block.Request, Alignment, Shadow);

    protected internal override void Paint(SKCanvas canvas, SKPaint paint)
    {
        if (Shadow.A > 0)
        {
            var color = paint.Color;
            paint.Color = Shadow.ToSkia();
            Block.Paint(canvas, paint, Corner + new Vector2(0, ShownSize * 0.055f), Alignment.X, isShadow: true);
            paint.Color = color;
        }
        Block.Paint(canvas, paint, Corner, Alignment.X, isShadow: false);
    }

    internal override void Resized()
    {
        Repaint();
        if (block?.Request.Box != Room)
            block = null;
        FitRectangle();
    }

    void Reflow<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return;
        block = null;
        if (Object is not null)
            FitRectangle();
    }

    void FitRectangle()
    {
        // Close is good enough: with stretched anchors the size that comes back may differ in its last digit.
        if (FitsWidth && Math.Abs(Rect.Width - TextSize.X) > 0.01f)
            Rect.Width = TextSize.X;
        if (FitsHeight && Math.Abs(Rect.Height - TextSize.Y) > 0.01f)
            Rect.Height = TextSize.Y;
    }
}
