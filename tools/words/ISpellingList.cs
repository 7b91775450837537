namespace Zorvane.Tools.Words;

/// <summary>What a language counts as correctly spelt.</summary>
public interface ISpellingList
{
    /// <summary>The words in their usual case; a list may leave out those that cannot be extra words.</summary>
    IEnumerable<string> Words();

    /// <summary>Those of the given upper-case words that the list does not know, not even as names.</summary>
    IEnumerable<string> Unknown(IEnumerable<string> words);

    /// <summary>The entries written only with a capital: names of people, places and brands.</summary>
    IEnumerable<string> Names();
}
