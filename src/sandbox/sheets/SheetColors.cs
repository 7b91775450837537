namespace Zorvane.Sandbox.Sheets;

/// <summary>The colours of the stand-ins, which match the game's so that they sit well over it.</summary>
public static class SheetColors
{
    public static readonly Color Ink = Color.Hex(0x2B2D5B);
    public static readonly Color SoftInk = Color.Hex(0x66688C);
    public static readonly Color Cream = Color.Hex(0xFFF8EA);
    public static readonly Color CreamEdge = Color.Hex(0xE3C99A);
    public static readonly Color Green = Color.Hex(0x3DBE6C);
    public static readonly Color Blue = Color.Hex(0x4C7DF0);
    public static readonly Color Orange = Color.Hex(0xFF9F1C);
    public static readonly Color Teal = Color.Hex(0x2EC4B6);
    public static readonly Color Violet = Color.Hex(0x8E6CEF);
    public static readonly Color Dim = Color.Hex(0x14152E).WithAlpha(0.72f);
}
