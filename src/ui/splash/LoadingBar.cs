using SkiaSharp;

namespace Zorvane.UI.Splash;

/// <summary>A bar whose end stays round however far it is filled.</summary>
sealed class LoadingBar : Graphic
{
    protected override void Paint(SKCanvas canvas, SKPaint paint)
    {
        float width = Frame.Width * FillAmount, radius = Math.Min(width, Frame.Height) / 2;
        canvas.DrawRoundRect(new(0, Frame.MidY - radius, width, Frame.MidY + radius), radius, radius, paint);
    }
}
