namespace Zorvane.Tools.Words;

/// <summary>The everyday forms that a Hungarian stem may have; the spelling checker sorts out those it really has.</summary>
public static class HungarianForms
{
    // Plural, accusative and past, the nouns and adjectives made from a stem, and the infinitive.
    static readonly string[] Endings = "k ak ek ok ök t at et ot öt ás és ó ő os es ös ság ség ni".Split(' ');

    public static IEnumerable<string> Of(string stem)
    {
        string root = stem switch
        {
            [.. var start, 'a'] => start + "á",
            [.. var start, 'e'] => start + "é",
            [.. var start, 'i', 'k'] => start,
            _ => stem,
        };
        return Endings.Select(ending => root + ending);
    }
}
