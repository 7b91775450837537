/*
 * Describes label styles as immutable records and writes them onto labels through ApplyTo. The
 * shared looks are static, and a variation made from one is a copy, so it leaves the other labels'
 * style alone.
 */
using Zorvane.Foundation.Localization;

namespace Zorvane.Foundation.Kit;

/// <summary>A label style. Vary one with <c>with</c>: <c>TextLook.Heading with { Size = 64 }</c>.</summary>
public sealed record TextLook(float Size, Color Color, FontKeyEnum Weight = FontKeyEnum.BLACK, bool Wraps = false)
{
    // White, for the landscape and for coloured slabs.
    public static readonly TextLook Hero = new(124, Color.White);
    public static readonly TextLook Title = new(80, Color.White);
    public static readonly TextLook Button = new(54, Color.White);
    public static readonly TextLook Subtitle = new(42, Color.White, FontKeyEnum.MEDIUM);
    public static readonly TextLook Tag = new(36, Color.White);

    // Ink, for cards.
    public static readonly TextLook Heading = new(52, Palette.Ink);
    public static readonly TextLook Body = new(46, Palette.Ink, FontKeyEnum.MEDIUM, Wraps: true);
    public static readonly TextLook Amount = new(40, Palette.Ink);
    public static readonly TextLook Caption = new(32, Palette.SoftInk, FontKeyEnum.MEDIUM);

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>
    /// Changes the label it is given and returns that same one; a size, colour or alignment set on
    /// it earlier is overwritten.
    /// </summary>
    public Label ApplyTo(Label label)
    {
        label.Font = Font.Named(Weight switch
        {
            FontKeyEnum.MEDIUM => "Nunito-Medium",
            FontKeyEnum.LIGHT => "Nunito-Light",
            _ => "Nunito-Black",
        });
        (label.FontSize, label.Color, label.Wraps, label.Alignment) = (Size, Color, Wraps, Alignment);
        // Only the horizontal part counts, so text centred at the top is evened too.
        label.EvensLines = Alignment.X == Anchor.Center.X;
        // The match is exact: white with a lower alpha gets no shadow.
        label.Shadow = Color == Color.White ? Palette.TextShadow : Color.Clear;
        return label;
    }
}
