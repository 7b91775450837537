namespace Zorvane.Tools.Words;

/// <summary>The participle of a French verb that takes no object agrees with nothing, yet the list holds all its forms.</summary>
public static class FrenchParticiples
{
    /// <summary>The feminine and plural participles of the given verbs, in tile spelling: COUINÉE, COUINÉS and COUINÉES of
    /// "couiner", BONDIE and BONDIES of "bondir".</summary>
    /// <remarks>BONDIS stays: it is also the present, "je bondis".</remarks>
    public static IEnumerable<string> Agreed(IEnumerable<string> verbs) =>
        from verb in verbs.Select(WordFilter.OnTiles)
        from ending in verb switch
        {
            [.., 'E', 'R'] => ["ÉE", "ÉS", "ÉES"],
            [.., 'I', 'R'] => ["IE", "IES"],
            _ => Array.Empty<string>(),
        }
        select verb[..^2] + ending;
}
