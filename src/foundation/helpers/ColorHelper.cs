using System.Globalization;

namespace Zorvane.Foundation;

/// <summary>Colours to and from hexadecimal text.</summary>
public static class ColorHelper
{
    /// <summary>Reads RRGGBB or RRGGBBAA, ignoring "0x" and "#"; anything shorter or not hexadecimal raises.</summary>
    public static Color HexToColor(string hex)
    {
        hex = hex.Replace("0x", "").Replace("#", "");
        return new(Channel(0), Channel(2), Channel(4), hex.Length == 8 ? Channel(6) : 1);

        float Channel(int position) =>
            byte.Parse(hex.AsSpan(position, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
    }

    /// <summary>RRGGBB in upper case, without the alpha.</summary>
    public static string ColorToHex(Color color)
    {
        var bytes = color.ToSkia();
        return Convert.ToHexString([bytes.Red, bytes.Green, bytes.Blue]);
    }

    public static Color WithAlpha(Color color, float alpha) => color.WithAlpha(alpha);
}
