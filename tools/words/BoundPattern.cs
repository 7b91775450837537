using System.Text.RegularExpressions;

namespace Zorvane.Tools.Words;

/// <summary>Word shapes that a language writes only joined to the next word by a hyphen or an apostrophe.</summary>
public static class BoundPattern
{
    public static Func<IReadOnlyCollection<string>, ISpellingList, IEnumerable<string>> Of(string pattern)
    {
        var whole = new Regex($"^(?:{pattern})$", RegexOptions.CultureInvariant);
        return (words, _) => words.Where(word => whole.IsMatch(word));
    }
}
