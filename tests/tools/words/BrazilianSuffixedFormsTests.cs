using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class BrazilianSuffixedFormsTests
{
    static readonly HunspellReadings Reader = new([]);

    static IEnumerable<WordReading> Read(params string[] lines) => lines.Select(Reader.Read);

    [Fact]
    public void AnAgentiveCountsOnlyWhereAnotherListKnowsItOrItIsAWordOfItsOwn()
    {
        var readings = Read(
            "lugador  st:lugar fl:j", // of "lugar", a place, read as a verb
            "ugadoras  st:ugar fl:j",
            "jogador  st:jogar fl:j", // known to the other list
            "morador  st:morar fl:j",
            "morador  st:morador", // read both ways
            "ugarão  st:ugar fl:j", // not an agentive ending
            "lugares  st:lugar fl:B"); // another rule

        Assert.Equal(["lugador", "ugadoras"], Augmentatives.Agentives(readings, new HashSet<string> { "jogador" }, new HashSet<string> { "j" }));
    }

    [Fact]
    public void TheFormsOfANounInAoStandWhereAnotherListKnowsTheFormOrItsBase()
    {
        var readings = Read(
            "meãzona  st:meão fl:G", // nobody knows "meão"
            "raudões  st:raudão fl:G",
            "corações  st:coração fl:G", // the base is known
            "irmã  st:irmão fl:G", // the form is known
            "pião  st:pião", // an entry of its own
            "piões  st:pião fl:B"); // another rule

        HashSet<string> known = ["coração", "irmã"];

        Assert.Equal(["meãzona", "raudões"], Augmentatives.OfUnknownBases(readings, known, new HashSet<string> { "G" }));
    }
}
