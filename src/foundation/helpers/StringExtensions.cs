/*
 * Keeps the characters that char.IsWhiteSpace rejects, so tabs and line breaks go too.
 */
namespace Zorvane.Foundation;

/// <summary>One-line jobs on text.</summary>
public static class StringExtensions
{
    public static string RemoveWhitespace(this string input) => new([.. input.Where(letter => !char.IsWhiteSpace(letter))]);
}
