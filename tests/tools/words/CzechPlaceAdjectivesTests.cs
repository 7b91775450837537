using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class CzechPlaceAdjectivesTests
{
    // Villages beside their adjectives, a town that everyone knows, and names that match the stems of common words.
    static readonly string[] Entries =
    [
        "16",
        "Lučice", "lučický/YR", "Bzová/Y", "bzovský/YR", "Brníkov/L", "brníkovský/YR", "Zlín/L", "zlínský/YR",
        "Lida/PV", "lid/H", "lidský/YRN", "Mořice", "moře/M", "mořický/YR", "lesník/U", "lesnický/YR",
    ];

    static readonly List<string> Kept = PlaceAdjectives.Without(Entries, ["Zlín"]);

    [Theory]
    [InlineData("lučický/YR")]
    [InlineData("bzovský/YR")]
    [InlineData("brníkovský/YR")]
    [InlineData("mořický/YR")]
    public void AVillagesAdjectiveGoesWithItsAdverb(string entry) => Assert.DoesNotContain(entry, Kept);

    [Fact]
    public void TheAdjectivesOfCommonWordsAndOfWellKnownPlacesStayAndSoDoTheNames()
    {
        // Lida is a name too, but "lid" and "lesník" are words: LIDSKÝ and LESNICKÝ are made from them.
        Assert.All(new[] { "zlínský/YR", "lidský/YRN", "lesnický/YR", "Lučice", "Bzová/Y", "lid/H", "moře/M" },
            entry => Assert.Contains(entry, Kept));
        Assert.Equal(Kept.Count - 1, int.Parse(Kept[0], System.Globalization.CultureInfo.InvariantCulture));
    }
}
