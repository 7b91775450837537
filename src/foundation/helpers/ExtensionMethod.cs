using System.Security.Cryptography;

namespace Zorvane.Foundation;

/// <summary>The toolkit's extensions of colours, lists, labels and rectangles.</summary>
public static partial class ExtensionMethod
{
    /// <summary>The colour that the text names; the extended colour plays no part.</summary>
    public static Color FromHex(this Color color, string hex) => ColorHelper.HexToColor(hex);

    /// <summary>Shuffles a list or an array of any length in place, from the cryptographic random source.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int pick = RandomNumberGenerator.GetInt32(last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }
}
