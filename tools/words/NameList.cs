namespace Zorvane.Tools.Words;

/// <summary>Tells the names in a spelling list from its words.</summary>
public static class NameList
{
    /// <summary>The capitalised entries whose lower-case form the same list lacks: "Paris" but not "Rose" beside "rose".</summary>
    public static IEnumerable<string> OnlyCapitalised(IEnumerable<string> entries)
    {
        var all = entries.ToHashSet();
        return all.Where(entry => entry is [var first, .. var rest] && char.IsUpper(first) && rest.All(char.IsLower)
            && !all.Contains(entry.ToLowerInvariant()));
    }
}
