namespace Zorvane.Tools.Words;

/// <summary>The list joins LO, LA and LI to the infinitive and the imperative of every verb, also of one that takes no object.</summary>
public static class ItalianObjectPronouns
{
    static readonly string[] Pronouns = ["LO", "LA", "LI"];

    /// <summary>The infinitives and imperatives with LO, LA or LI of the given verbs, in tile spelling: RUSSARLO and RUSSALA of
    /// "russare", FLUIRLI and FLUISCILO of "fluire", PARERLA and PARILO of "parere".</summary>
    /// <remarks>LE stays, for it is also "to her" (PARERLE), and so do the other pronouns (PARERMI, ANDARCI).</remarks>
    public static IEnumerable<string> Joined(IEnumerable<string> verbs) =>
        from verb in verbs.Select(WordFilter.OnTiles)
        where verb.EndsWith("ARE") || verb.EndsWith("ERE") || verb.EndsWith("IRE")
        from stem in Stems(verb)
        from pronoun in Pronouns
        select stem + pronoun;

    // The infinitive drops its last vowel before the pronoun; the imperative of a verb in -are ends in A, the others' in I,
    // or in ISCI where the verb takes -isc- (fluisci).
    static IEnumerable<string> Stems(string verb) => verb[^3] switch
    {
        'A' => [verb[..^1], verb[..^2]],
        'I' => [verb[..^1], verb[..^3] + "I", verb[..^3] + "ISCI"],
        _ => [verb[..^1], verb[..^3] + "I"],
    };
}
