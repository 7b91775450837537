/*
 * Paints 90 pieces whose place, turn and opacity are worked out from their age alone, so no motion
 * is stored between frames. OnEnable throws them all, OnFrame moves the clock on and throws the
 * first 36 again once their life is over, and Paint skips those that have not started or have
 * ended. The other 54 fly once per enabling.
 */
using SkiaSharp;
using Zorvane.Foundation.Kit;

namespace Zorvane.UI.Shared;

/// <summary>A burst of confetti from the middle of its rectangle, which goes on as a gentle fountain.</summary>
sealed class Confetti : Graphic
{
    const int BurstCount = 90, FountainCount = 36;
    const float FirstDelay = 0.4f, Drag = 2.6f, FadeSeconds = 0.7f;
    static readonly Color[] colors = [Palette.Gold, Palette.Orange, Palette.Teal, Palette.Cream, Palette.Red, Palette.Gold];

    readonly Piece[] pieces = new Piece[BurstCount];
    float now;

    protected override void OnEnable()
    {
        now = 0;
        for (int i = 0; i < pieces.Length; i++)
            pieces[i] = Throw(FirstDelay + Chance.Range(0, 0.2f));
    }

    protected override void OnFrame()
    {
        now += Time.Delta;
        for (int i = 0; i < FountainCount; i++)
        {
            // The new start lies up to 0.8 seconds ahead, which keeps the fountain's pieces from
            // coming back all at once.
            if (now > pieces[i].Start + pieces[i].Life)
                pieces[i] = Throw(now + Chance.Range(0, 0.8f));
        }
        Repaint();
    }

    protected override void Paint(SKCanvas canvas, SKPaint paint)
    {
        float opacity = paint.Color.Alpha / 255f;
        for (int i = 0; i < pieces.Length; i++)
        {
            var (start, life, reach, spin) = pieces[i];
            float age = now - start;
            if (age <= 0 || age >= life)
                continue;
            // The throw slows towards its full reach: after one second 1 - e^-2.6, or about 93% of
            // it, is covered. Falling adds 26 + 30 = 56 downwards by then, and the sine sways each
            // piece in its own phase.
            var at = reach * (1 - MathF.Exp(-Drag * age)) + new Vector2(14 * MathF.Sin(age * 3 + i), 26 * age * age + 30 * age);
            // Opacity holds until the last 0.7 seconds of life and then drops evenly, so with 0.35
            // seconds left it is half.
            paint.Color = colors[i % colors.Length].WithAlpha(opacity * Math.Min(1, (life - age) / FadeSeconds)).ToSkia();
            canvas.Save();
            canvas.Translate(Frame.MidX + at.X, Frame.MidY + at.Y);
            canvas.RotateRadians(i + spin * age);
            // Its width swings as it tumbles.
            canvas.Scale(0.65f + 0.35f * MathF.Cos(age * 7 + i), 1);
            canvas.DrawRoundRect(-9, -16, 18, 32, 7, 7, paint);
            canvas.Restore();
        }
    }

    static Piece Throw(float start)
    {
        var (sin, cos) = float.SinCos(Chance.Range(0, MathF.Tau));
        // The square root spreads the pieces evenly over the area of the ellipse instead of
        // crowding them in the middle. Y grows downwards on the canvas, so taking 130 away lifts
        // the whole burst.
        var reach = new Vector2(cos * 500, sin * 330) * MathF.Sqrt(Chance.Range(0.15f, 1)) - new Vector2(0, 130);
        return new(start, Chance.Range(1.8f, 3.2f), reach, Chance.Range(-5f, 5f));
    }

    readonly record struct Piece(float Start, float Life, Vector2 Reach, float Spin);
}
