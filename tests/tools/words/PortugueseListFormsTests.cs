/*
 * Checks how Portuguese readings are parsed and then sifted. HunspellReadings turns a checker's
 * line into a WordReading, using the prefix rules to rebuild the whole word, and those readings
 * feed PrefixedWords.Invented and PortugueseClitics.FirstPlurals, which pick out the words to
 * reject or to treat as cut short.
 */
using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class PortugueseListFormsTests
{
    // The Brazilian list's own prefix rules: "a" before any stem, "re" before most, "co" taking the H of its stem.
    static readonly HunspellReadings Reader = new(
    [
        "PFX ò Y 1",
        "PFX ò   0     a       .",
        "PFX À Y 2",
        "PFX À   0     re      [^rs]",
        "PFX À   0     rer     r",
        "PFX Ñ Y 1",
        "PFX Ñ   h     co      h",
    ]);

    /// <summary>
    /// The prefix flag may stand before the stem or after it, as in the AANÁ row, and a line
    /// without a stem field gives the word itself as its stem.
    /// </summary>
    [Theory]
    [InlineData("abaixam  fl:ò st:baixar fl:a", "baixar", "abaixar")]
    [InlineData("aaná a st:aná fl:ò", "aná", "aaná")]
    [InlineData("rerrolar  fl:À st:rolar fl:a", "rolar", "rerrolar")]
    [InlineData("coabitar  fl:Ñ st:habitar", "habitar", "coabitar")]
    [InlineData("casas  st:casar fl:a", "casar", "casar")]
    [InlineData("fizermo", "fizermo", "fizermo")]
    public void ReadingsTurnThePrefixFlagBackIntoThePrefix(string line, string stem, string whole)
    {
        // ROLAR begins with R, so only the second rule of its flag fits and gives RERROLAR;
        // HABITAR loses its H before "co" and gives COABITAR.
        var reading = Reader.Read(line);

        Assert.Equal((stem, whole, whole != stem), (reading.Stem, reading.Whole, reading.IsPrefixed));
    }

    [Fact]
    public void AWordMadeOnlyWithAPrefixCountsWhenTheOtherListKnowsItOrItsPrefixedStem()
    {
        string[] lines =
        [
            "abrecou  fl:ò st:brecar fl:a", // no "abrecar" anywhere
            "abaixam  fl:ò st:baixar fl:a", // "abaixar" is known
            "refiz  fl:À st:fazer fl:h", // known as it stands
            "revela  fl:À st:velar fl:a",
            "revela  st:revelar fl:a", // stands without the prefix too
        ];
        HashSet<string> european = ["abaixar", "refiz"];

        // REFIZ is spared by its own spelling, as its prefixed stem REFAZER is not in the set.
        // REVELA needs both of its readings in the same call.
        Assert.Equal(["abrecou"], PrefixedWords.Invented(lines.Select(Reader.Read), european));
    }

    [Fact]
    public void FirstPluralsCutShortBeforeTheirPronounAreToldFromNounsAndFirstSingulars()
    {
        string[] lines =
        [
            "ABUSEMO  st:abusar fl:a", "USARMO  st:usar fl:a", "USAREMO  st:usar fl:a", "ACUDAMO  st:acudir fl:a",
            "REFAZEMO  fl:À st:fazer fl:h",
            "TERMO  st:termo", "TERMO  st:ter fl:a", // a noun as well
            "CHAMO  st:chamar fl:a", "REFUMO  fl:À st:fumar fl:a", // first singular, also of a prefixed verb
            "DURMO  st:dormir fl:a", // no plural in -MOS
        ];
        // A lookup keeps both readings of TERMO under one key and gives an empty sequence for
        // CASA, which has none.
        var readings = lines.Select(Reader.Read).ToLookup(reading => reading.Word);
        // TERMOS, CHAMOS and REFUMOS are listed on purpose, so that only the readings can rule out
        // their singulars.
        var spelling = new Known(["ABUSEMOS", "USARMOS", "USAREMOS", "ACUDAMOS", "REFAZEMOS", "TERMOS", "CHAMOS", "REFUMOS"]);

        var bound = PortugueseClitics.FirstPlurals([.. readings.Select(word => word.Key), "CASA"], spelling,
            words => words.SelectMany(word => readings[word]));

        Assert.Equal(["ABUSEMO", "USARMO", "USAREMO", "ACUDAMO", "REFAZEMO"], bound);
    }

    /// <summary>
    /// Matches by exact case, so its words are in capitals like those of the readings.
    /// </summary>
    sealed class Known(HashSet<string> words) : ISpellingList
    {
        public IEnumerable<string> Words() => words;
        public IEnumerable<string> Unknown(IEnumerable<string> asked) => asked.Where(word => !words.Contains(word));
        public IEnumerable<string> Names() => [];
    }
}
