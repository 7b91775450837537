using System.Globalization;

namespace Zorvane.Tools.Words;

/// <summary>
/// The Czech list gives every village its adjective and the adverb made from it (LUČICKÝ from Lučice, BZOVSKY from Bzová),
/// which a player takes for a name. An adjective in -SKÝ or -CKÝ whose place the list knows only with a capital is such a
/// name, unless the place is one that everyone knows (PRAŽSKÝ, ZLÍNSKÝ, MEXICKÝ); one whose stem the list also holds in
/// lower case is made from a common word and stays (LIDSKÝ beside "lid", MOŘSKÝ beside "moře").
/// </summary>
public static class PlaceAdjectives
{
    // The shapes a place takes before its adjective: Lučice and Lutic make LUČICKÝ, Liberec LIBERECKÝ, Písek PÍSECKÝ, Bzová,
    // Louny and Brníkov make BZOVSKÝ, LOUNSKÝ and BRNÍKOVSKÝ.
    static readonly (string Ending, string[] Places)[] Shapes =
    [
        ("ický", ["ice", "ic", "ík", "ik", "ika"]),
        ("ecký", ["ec", "ek", "ko", "ka", "ce"]),
        ("cký", ["k", "ko", "ka", "c", "ce", "ky", "ek"]),
        ("ský", ["", "a", "á", "e", "o", "y", "í", "é", "ov", "ova", "ovo", "sko", "sk", "s", "sy", "se"]),
    ];

    /// <summary>The list's entries, less the adjectives of places that only a local would know.</summary>
    /// <param name="entries">The .dic file's lines, the first of which counts the rest.</param>
    /// <param name="known">Places whose adjectives everyone uses, in any case.</param>
    public static List<string> Without(IReadOnlyList<string> entries, IEnumerable<string> known)
    {
        var stems = entries.Skip(1).Select(DicEntry.Stem).ToList();
        var lower = stems.Where(stem => stem.All(char.IsLower)).ToHashSet(StringComparer.Ordinal);
        var named = stems.Where(stem => char.IsUpper(stem[0])).Select(stem => stem.ToLowerInvariant()).ToHashSet(StringComparer.Ordinal);
        var famous = known.Select(place => place.ToLowerInvariant()).ToHashSet(StringComparer.Ordinal);
        var kept = entries.Skip(1).Where(entry => !IsOfPlace(DicEntry.Stem(entry), lower, named, famous)).ToList();
        return [kept.Count.ToString(CultureInfo.InvariantCulture), .. kept];
    }

    static bool IsOfPlace(string adjective, HashSet<string> lower, HashSet<string> named, HashSet<string> famous)
    {
        if (!adjective.All(char.IsLower))
            return false;
        var places = Places(adjective).ToList();
        return places.Any(named.Contains) && !places.Any(lower.Contains) && !places.Any(famous.Contains);
    }

    static IEnumerable<string> Places(string adjective) =>
        Shapes.Where(shape => adjective.EndsWith(shape.Ending, StringComparison.Ordinal))
            .SelectMany(shape => shape.Places.Select(place => adjective[..^shape.Ending.Length] + place));

}
