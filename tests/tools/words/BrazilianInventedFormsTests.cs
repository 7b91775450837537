using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class BrazilianInventedFormsTests
{
    // Augmentatives of participles ("L") and feminine augmentatives ("W"), as the Brazilian list's suffix rules make them.
    static readonly HashSet<string> AugmentativeFlags = ["L", "W"];

    static readonly HunspellReadings Reader = new(["PFX À Y 1", "PFX À   0     re      [^rs]"]);

    [Fact]
    public void TheCheckerNamesTheSuffixFlagsAfterTheStemAndThePrefixFlagBeforeIt()
    {
        var reading = Reader.Read("revelado  fl:À st:velar fl:L fl:a");

        Assert.Equal(["L", "a"], reading.Suffixes);
    }

    [Fact]
    public void AnAugmentativeCountsOnlyWhereTheOtherListKnowsItOrItIsAWordOfItsOwn()
    {
        string[] lines =
        [
            "agradão  st:agrar fl:L", // of an obscure verb
            "maconas  st:maco fl:W",
            "caladão  st:calar fl:L", // known to the other list
            "antigão  st:antigão", // an entry of its own
            "burrona  st:burro fl:W",
            "burrona  st:burrona", // read both ways
            "agradinho  st:agrar fl:L", // a diminutive, which speech makes of any word
            "casarão  st:casar fl:a", // a future, not an augmentative
        ];
        HashSet<string> european = ["caladão"];

        Assert.Equal(["agradão", "maconas"], Augmentatives.Invented(lines.Select(Reader.Read), european, AugmentativeFlags));
    }

    [Theory]
    [InlineData("RAFFAR", true)]
    [InlineData("CRACKER", true)]
    [InlineData("HÓYA", true)]
    [InlineData("THULITA", true)]
    [InlineData("RÚPPIA", true)]
    [InlineData("ILLITA", true)]
    [InlineData("CARRO", false)]
    [InlineData("PASSO", false)]
    [InlineData("CHAVE", false)]
    [InlineData("NINHO", false)]
    [InlineData("LHAMA", false)]
    public void PortugueseSpellingDoublesOnlyRAndSAndLeavesKWAndYToLoans(string word, bool foreign)
    {
        var brazilian = WordLanguage.All.Single(language => language.Code == "pt-br");

        Assert.Equal(foreign, brazilian.IsForeignSpelling(word));
    }
}
