using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class RomanianFormsTests
{
    // Rules shaped like the Romanian list's: a neuter noun (COVOR, LUCRU), a masculine one (LUP), a feminine one (FATĂ),
    // a verb (ÎNCEPE) and the prefix it lends every verb.
    static readonly string[] Rules =
    [
        "SET UTF-8",
        "PFX O Y 1",
        "PFX O 0 re .",
        "SFX C Y 6",
        "SFX C 0 u [^u]",
        "SFX C 0 ul [^u]            s.n. sg. art.",
        "SFX C 0 ule [^u]",
        "SFX C 0 uri [^u]",
        "SFX C 0 l u",
        "SFX C 0 le u",
        "SFX L Y 3",
        "SFX L   0     u      [^eu]",
        "SFX L   0     ul      [^eu]",
        "SFX L   0     ule    [^eu]",
        "SFX A Y 2",
        "SFX A ă a ă",
        "SFX A ă o ă",
        "SFX E Y 1",
        "SFX E 0 u ep",
    ];

    [Fact]
    public void TheListIsMadeWithoutClippedFormsVocativesOfThingsOrLentPrefixes()
    {
        var kept = AffixRules.Without(Rules, RomanianForms.Drops);

        Assert.Equal(
        [
            "SET UTF-8",
            // COVORUL, COVORURI and LUCRUL stay; COVORU, COVORULE, LUCRULE and REÎNCEPE go.
            "SFX C Y 3",
            "SFX C 0 ul [^u]            s.n. sg. art.",
            "SFX C 0 uri [^u]",
            "SFX C 0 l u",
            // LUPULE hails a beast; LUPU is clipped.
            "SFX L Y 2",
            "SFX L   0     ul      [^eu]",
            "SFX L   0     ule    [^eu]",
            // FATA stays, the vocative of things goes with that of people, who are added back one by one.
            "SFX A Y 1",
            "SFX A ă a ă",
            // ÎNCEPU is the verb's own past, no clipped article.
            "SFX E Y 1",
            "SFX E 0 u ep",
        ], kept);
    }
}
