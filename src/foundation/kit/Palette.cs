namespace Zorvane.Foundation.Kit;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2D5B);
    public static readonly Color SoftInk = Color.Hex(0x6A6C92);
    public static readonly Color Cream = Color.Hex(0xFFF8EA);
    public static readonly Color CreamEdge = Color.Hex(0xE3C99A);

    /// <summary>A well sunk into a card.</summary>
    public static readonly Color Sand = Color.Hex(0xF5E6C9);

    /// <summary>Goes on.</summary>
    public static readonly Color Green = Color.Hex(0x3DBE6C);

    /// <summary>Neutral.</summary>
    public static readonly Color Blue = Color.Hex(0x4C7DF0);

    /// <summary>Selected, or an offer.</summary>
    public static readonly Color Orange = Color.Hex(0xFF9F1C);

    /// <summary>A hinted tile.</summary>
    public static readonly Color Teal = Color.Hex(0x2EC4B6);

    /// <summary>The daily challenge.</summary>
    public static readonly Color Violet = Color.Hex(0x8E6CEF);

    /// <summary>Coins.</summary>
    public static readonly Color Gold = Color.Hex(0xFFCF33);

    public static readonly Color Red = Color.Hex(0xF2545B);

    /// <summary>Locked, or switched off.</summary>
    public static readonly Color Grey = Color.Hex(0xB4B2C4);

    /// <summary>The card of something that is still locked.</summary>
    public static readonly Color Mist = Color.Hex(0xE4E1EC);

    /// <summary>A pane through which the landscape shows.</summary>
    public static readonly Color Glass = Color.Hex(0x1D1F52).WithAlpha(0.36f);

    /// <summary>Laid over everything behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x14153A).WithAlpha(0.66f);

    public static readonly Color TextShadow = Ink.WithAlpha(0.28f);

    static readonly Dictionary<Color, Color> edges = new()
    {
        [Cream] = CreamEdge,
        [Sand] = CreamEdge,
        [Green] = Color.Hex(0x27934C),
        [Blue] = Color.Hex(0x3459C0),
        [Orange] = Color.Hex(0xDB7600),
        [Teal] = Color.Hex(0x1A988C),
        [Violet] = Color.Hex(0x6845C6),
        [Gold] = Color.Hex(0xE0A010),
        [Red] = Color.Hex(0xC53A44),
    };

    /// <summary>The darker lip of a slab of this colour.</summary>
    public static Color EdgeOf(Color face) => edges.TryGetValue(face, out var edge) ? edge : face.Darker(0.2f);

    /// <summary>Glass is as dark as some skies, and has a light rim to stand out from them.</summary>
    public static Color? RimOf(Color face) => face == Glass ? Color.White.WithAlpha(0.4f) : null;
}
