using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class CzechFormsTests
{
    // Shaped like the list's rules: the short passive of verbs in -IT and -AT (STÍNĚN, BOURÁN), the cases of a noun in -A
    // (CENA), and the adverb of an adjective (STÍNĚNÝ, STÍNĚNĚ).
    static readonly string[] Rules =
    [
        "SET UTF-8",
        "SFX T Y 9",
        "SFX T   it          ěn         [^aiouyíýcsz]it",
        "SFX T   it          ěna        [^aiouyíýcsz]it",
        "SFX T   it          ěno        [^aiouyíýcsz]it",
        "SFX T   it          ěnu        [^aiouyíýcsz]it",
        "SFX T   it          ěny        [^aiouyíýcsz]it",
        "SFX T   at          án         at",
        "SFX T   at          ána        at",
        "SFX T   at          áno        at",
        "SFX T   at          ánu        at",
        "SFX H Y 3",
        "SFX H   a           u          a",
        "SFX H   a           y          a",
        "SFX H   a           o          a",
        "SFX R Y 1",
        "SFX R   ý           ě          [bpvmfdnt]ý",
    ];

    [Fact]
    public void TheShortPassiveLosesItsAccusativeAndTheNounsKeepTheirs()
    {
        var kept = AffixRules.Without(Rules, CzechForms.Drops);

        // STÍNĚNU and BOURÁNU go; STÍNĚNA, STÍNĚNY and the noun's CENU stay.
        Assert.Equal(Rules.Where(line => !line.Contains("ěnu", StringComparison.Ordinal) && !line.Contains("ánu", StringComparison.Ordinal))
            .Select(line => line == "SFX T Y 9" ? "SFX T Y 7" : line), kept);
    }

    [Fact]
    public void AParticiplesAdjectiveAndOneInOvyLoseTheirAdverbsWhileOtherAdjectivesKeepTheirs()
    {
        string[] entries = ["7", "stínit/T", "stíněný/YR", "bourat/T", "bouraný/YKR", "cena/H", "lidný/YR", "jámový/YR"];

        // STÍNĚNĚ, BOURANĚ and JÁMOVĚ go with the adverb flag; LIDNĚ, of an adjective that is no participle, stays.
        Assert.Equal(["7", "stínit/T", "stíněný/Y", "bourat/T", "bouraný/YK", "cena/H", "lidný/YR", "jámový/Y"],
            CzechForms.Entries(entries, Rules));
    }
}
