/*
 * Checks the interface texts of each shipped language against the English ones: same keys, same
 * placeholders, and characters that the fonts can draw. English itself is checked against
 * LocalizationKeyEnum, so the enum leads and the other languages follow.
 */
using System.Text;
using System.Text.RegularExpressions;
using Zorvane.Foundation.Localization;

namespace Zorvane.Tests.Content;

public sealed partial class TextFilesTests
{
    [Fact]
    public void EnglishHasATextForEveryKey() => Assert.Empty(Enum.GetNames<LocalizationKeyEnum>()
        .Except([nameof(LocalizationKeyEnum.None), .. ShippedContent.Table("texts/en.json").Keys]));

    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void ALanguageHasTheKeysAndPlaceholdersOfEnglishInLettersThatTheFontsHave(string language)
    {
        var english = ShippedContent.Table("texts/en.json");
        var texts = ShippedContent.Table($"texts/{language}.json");

        Assert.Empty(english.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(english.Keys));
        Assert.All(texts, text =>
        {
            Assert.False(string.IsNullOrWhiteSpace(text.Value));
            // Compared as sets, so a translation may reorder or repeat placeholders.
            Assert.Equal(Placeholders(english[text.Key]), Placeholders(text.Value));
            // Parse throws on a malformed brace. The minimum argument count is the highest index
            // plus one, so the numbers must have no gap: {0} and {2} are two placeholders but need
            // three arguments.
            Assert.Equal(Placeholders(text.Value).Count, CompositeFormat.Parse(text.Value).MinimumArgumentCount);
        });
        Assert.Empty(ShippedContent.MissingGlyphs(texts.Values));
    }

    // Polish and Czech typesetting keeps a one-letter word on the line of the word after it.
    [Theory]
    [InlineData("pl")]
    [InlineData("cs")]
    public void NoLineEndsOnAOneLetterWord(string language)
    {
        var content = ShippedContent.Words(language);
        var texts = ShippedContent.Table($"texts/{language}.json")
            .Concat(content.Categories.Select(category => KeyValuePair.Create(category.ID, category.Title)))
            .Concat(content.Chapters.Select(chapter => KeyValuePair.Create("chapter", chapter.Title.GetValue(language))));

        Assert.Empty(texts.Where(text => LoneLetter().IsMatch(text.Value)).Select(text => text.Key));
    }

    /// <summary>
    /// Matches a listed letter that has no letter before it and an ordinary space after it. "w
    /// domu" is found; with a no-break space, or inside "lew domu", it is not.
    /// </summary>
    [GeneratedRegex(@"(?<!\p{L})[wizoauksv] ", RegexOptions.IgnoreCase)]
    private static partial Regex LoneLetter();

    /// <summary>
    /// The lazy match stops at the first closing brace, so "{0} / {1}" gives two placeholders
    /// instead of one.
    /// </summary>
    static SortedSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{.*?\}").Select(match => match.Value)];
}
