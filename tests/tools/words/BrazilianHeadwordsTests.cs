using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class BrazilianHeadwordsTests
{
    static readonly HunspellReadings Reader = new(["PFX a Y 1", "PFX a 0 a ."]);

    [Fact]
    public void AWordStandsWhereAnotherListOrAReaderKnowsItsHeadword()
    {
        var readings = new[]
        {
            "njango  st:njango", // no one knows it
            "njangos  st:njango fl:B",
            "xonar  st:xonar",
            "miolo  st:miolo", // known to another list
            "miolinho  st:miolo fl:D",
            "gatão  st:gatão", // a form known to another list vouches for its headword's other forms
            "gatões  st:gatão fl:B",
            "cafuné  st:cafuné", // known to readers only
            "cafunés  st:cafuné fl:B",
            "abaixa  st:baixar fl:a", // the prefixed headword is known, the bare one is not
            "roa  st:roer fl:Q", // read two ways, one of them known
            "roa  st:roa",
            "fumara  st:fumar fl:A", // known, but read from two headwords, so it vouches for neither
            "fumara  st:fumarar fl:A",
            "fumare  st:fumarar fl:A",
            "peixe  st:peixar fl:A", // known as a noun, it vouches for no verb
            "peixou  st:peixar fl:A",
            "cantou  st:cantar fl:A", // a verb's own form vouches for the verb
            "cantava  st:cantar fl:A",
            "destila  st:tilar fl:a", // read with a prefix, it vouches for no bare "tilar"
            "tilou  st:tilar fl:A",
        }.Select(Reader.Read).ToList();
        HashSet<string> known = ["miolo", "gatões", "abaixar", "roer", "fumara", "peixe", "cantou", "destila"];

        Assert.Equal(["njango", "njangos", "xonar", "fumare", "peixou", "tilou"], Headwords.Unwitnessed(readings, known, new HashSet<string> { "cafuné" }));
    }
}
