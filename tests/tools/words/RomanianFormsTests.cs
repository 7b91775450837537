using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class RomanianFormsTests
{
    // Rules shaped like the Romanian list's: a neuter noun (COVOR, LUCRU, TABLOU), a masculine one (LUP), a feminine one (FATĂ),
    // a verb (ÎNCEPE), an adjective (DRAG) and the prefix it lends every verb.
    static readonly string[] Rules =
    [
        "SET UTF-8",
        "PFX O Y 1",
        "PFX O 0 re .",
        "SFX C Y 8",
        "SFX C 0 u [^u]",
        "SFX C 0 u-i [^u]",
        "SFX C 0 ul [^u]            s.n. sg. art.",
        "SFX C 0 ule [^u]",
        "SFX C 0 uri [^u]",
        "SFX C 0 l u",
        "SFX C 0 le u",
        "SFX C 0 i u",
        "SFX L Y 4",
        "SFX L   0     u      [^eu]",
        "SFX L   0     ul      [^eu]",
        "SFX L   0     ule    [^eu]",
        "SFX L   0     i       u",
        "SFX A Y 2",
        "SFX A ă a ă",
        "SFX A ă o ă",
        "SFX E Y 1",
        "SFX E 0 u ep",
        "SFX Q Y 2",
        "SFX Q g ă [^eu]g",
        "SFX Q g gă ug",
    ];

    [Fact]
    public void TheListIsMadeWithoutClippedFormsVocativesOfThingsOrLentPrefixes()
    {
        var kept = AffixRules.Without(Rules, RomanianForms.Drops);

        Assert.Equal(
        [
            "SET UTF-8",
            // COVORUL, COVORURI and LUCRUL stay; COVORU, COVORULE, LUCRULE, TABLOUI and REÎNCEPE go.
            "SFX C Y 4",
            "SFX C 0 u-i [^u]",
            "SFX C 0 ul [^u]            s.n. sg. art.",
            "SFX C 0 uri [^u]",
            "SFX C 0 l u",
            // LUPULE hails a beast; LUPU is clipped. Without a clipped form with its pronoun beside it, the plural of CODRU stays.
            "SFX L Y 3",
            "SFX L   0     ul      [^eu]",
            "SFX L   0     ule    [^eu]",
            "SFX L   0     i       u",
            // FATA stays, the vocative of things goes with that of people, who are added back one by one.
            "SFX A Y 1",
            "SFX A ă a ă",
            // ÎNCEPU is the verb's own past, no clipped article.
            "SFX E Y 1",
            "SFX E 0 u ep",
            // The feminine keeps the stem's G, as in FUGĂ; DRAĂ loses it.
            "SFX Q Y 1",
            "SFX Q g gă ug",
        ], kept);
    }

    [Fact]
    public void AdjectivesInOKeepOneFormAndTheirNounsKeepTheirs()
    {
        // MARO is a noun with its own flag as well; MARON and LUNG inflect as adjectives do.
        string[] entries = ["180", "maro/C", "maro/Q", "maroă/A", "maron/P", "lung/Q", "radioă/A"];

        Assert.Equal(["180", "maro/C", "maro", "maron/P", "lung/Q", "radioă/A"], RomanianForms.Entries(entries, []));
    }

    [Fact]
    public void ParticiplesAndNounsWithALentReGoWhereTheListHasThemWithoutIt()
    {
        // REVERS is no participle, and REPARAT has no PARAT beside it.
        string[] entries = ["udat/Q", "reudat/Q", "udare/A", "reudare/A", "vers/C", "revers/C", "reparat/Q", "reudă/A"];

        Assert.Equal(["udat/Q", "udare/A", "vers/C", "revers/C", "reparat/Q", "reudă/A"], RomanianForms.Entries(entries, []));
    }

    [Fact]
    public void TheVocativesThatTheListSpellsOutGoWithThoseOfTheRules()
    {
        // ADIO is no vocative of ADIE, nor TANGO of anything.
        string[] entries = ["baltă/A", "balto", "piele/A", "pieleo", "adie", "adio", "tango"];

        Assert.Equal(["baltă/A", "piele/A", "adie", "adio", "tango"], RomanianForms.Entries(entries, []));
    }

    [Fact]
    public void AdjectivesConjugateOnlyWhereTheListHoldsTheVerbsNoun()
    {
        // DOMNIRE vouches for "a domni"; GUINEARE does not for "a guinea", nor does CEHESC have a noun. LUCREZ is no adjective,
        // and LAPIEZ a noun that the rule leaves to the name list.
        string[] entries =
        [
            "guineez/B", "guineez/Q", "guineare/A", "cehesc/I", "cehesc/Q", "domnesc/I", "domnesc/Q", "domnire/F",
            "lucrez/B", "lapiez/B", "lapiez/C",
        ];

        Assert.Equal(
            ["guineez/Q", "guineare/A", "cehesc/Q", "domnesc/I", "domnesc/Q", "domnire/F", "lucrez/B", "lapiez/B", "lapiez/C"],
            RomanianForms.Entries(entries, []));
    }


}
