using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Something that is drawn; an object has at most one.</summary>
public abstract class Graphic : Component
{
    Color color = Color.White;

    public Color Color
    {
        get => color;
        set
        {
            // Opacity is applied when the cached picture is drawn, so fading paints nothing anew.
            bool repaints = color.WithAlpha(1) != value.WithAlpha(1);
            color = value;
            if (repaints)
                Repaint();
        }
    }

    public float Alpha { get => color.A; set => color = color.WithAlpha(value); }

    /// <summary>How much of the graphic shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillMode FillMode { get; set => Change(ref field, value); }

    /// <summary>Draws between pixels, which costs more but lets a slow drift glide.</summary>
    public bool Glides { get; set; }

    internal DrawMemory Memory;

    /// <summary>What the graphic covers, in the space of <see cref="Paint"/>.</summary>
    protected internal virtual SKRect Ink => Frame;

    /// <summary>True when every pixel of the ink is covered, which makes it quicker to draw.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>True when its picture would hold a frame up; a sketch stands in while a worker paints it.</summary>
    protected internal virtual bool IsSlowToPaint => false;

    /// <summary>The rectangle in the space of <see cref="Paint"/>.</summary>
    protected SKRect Frame => SKRect.Create(Rect.Width, Rect.Height);

    /// <summary>
    /// A value that is equal for graphics of one type that paint the same in the same rectangle and colour. Such a
    /// graphic is painted once into a cached picture; with null it is painted whenever it is drawn.
    /// </summary>
    protected internal virtual object? Likeness() => null;

    /// <summary>
    /// Paints in canvas units, from the rectangle's top left corner with y pointing down. The paint comes antialiased,
    /// filling, in the graphic's colour at the opacity to use.
    /// </summary>
    protected internal abstract void Paint(SKCanvas canvas, SKPaint paint);

    /// <summary>Call when the look has changed.</summary>
    protected void Repaint() => Memory.Forget();

    /// <summary>Sets a field that the look depends on; true when it changed.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Repaint();
        return true;
    }

    internal virtual void Resized() => Repaint();
}
