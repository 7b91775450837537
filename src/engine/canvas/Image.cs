using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>A sprite, tinted by the colour; with no sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    // Above this many square units, the gradients of an art file take milliseconds to paint.
    const float LargestQuick = 360 * 360;

    public Sprite? Sprite { get; set => Change(ref field, value); }
    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>Promises that the picture leaves no pixel of the rectangle uncovered, as a backdrop does.</summary>
    public bool Opaque { get; set => Change(ref field, value); }

    protected internal override bool IsOpaque => Opaque;

    protected internal override bool IsSlowToPaint => Rect.Width * Rect.Height > LargestQuick;

    protected internal override object? Likeness() => Sprite is null ? null : (Sprite, Fit, Opaque);

    protected internal override void Paint(SKCanvas canvas, SKPaint paint)
    {
        if (Sprite is null)
        {
            paint.IsAntialias = Rect.Rotation != 0;
            canvas.DrawRect(Frame, paint);
            return;
        }
        using var tint = paint.Color == SKColors.White ? null : SKColorFilter.CreateBlendMode(paint.Color, SKBlendMode.Modulate);
        using var tinted = tint is null ? null : new SKPaint { ColorFilter = tint };
        int restore = tinted is null ? canvas.Save() : canvas.SaveLayer(Frame, tinted);
        var size = new SKSize(Sprite.Size.X, Sprite.Size.Y);
        Sprite.Draw(canvas, Fit switch
        {
            ImageFit.Contain => Frame.AspectFit(size),
            ImageFit.Cover => Frame.AspectFill(size),
            _ => Frame,
        });
        canvas.RestoreToCount(restore);
    }
}
