using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class ItalianFormsTests
{
    // Rules shaped like the Italian list's: a prefix, the -ERE endings, two -IRE endings, a pronoun after a gerund and after
    // the imperative of a reflexive verb.
    static readonly string[] Rules =
    [
        "PFX T Y 1",
        "PFX T 0 ri .",
        "SFX B Y 7",
        "SFX B ere o ere",
        "SFX B re vo ere",
        "SFX B e ò ere",
        "SFX B ere é ere",
        "SFX B re sti ere",
        "SFX B ere ilo [^i]ere",
        "SFX B re si ere",
        "SFX C Y 2",
        "SFX C ire e ire",
        "SFX C re vo ire",
        "SFX D Y 1",
        "SFX D 0 ci [ae]ndo",
        "SFX M Y 1",
        "SFX M rsi mi irsi",
    ];

    static readonly string[] Entries =
    [
        "21",
        "tenere/BT", "terrò", "contenere/B", "contengo",
        "temere/B", "temuto",
        "chiedere/B", "chiesto",
        "vendere/B", "venduto",
        "bere/B",
        "tendo/D", "dando/D", "dare",
        "unirsi/M", "unisco", "aprirsi/M", "venirsi/M",
        "stordire/C", "stordisco", "apparire/C", "apparisco",
    ];

    // The other list knows the real forms that the rules cannot tell: BEVO, APPARE and VENDESI.
    static readonly List<string> Mended = ItalianForms.Entries(Entries, Rules, new HashSet<string> { "bevo", "appare", "vendesi" });

    [Fact]
    public void AnIrregularVerbKeepsOnlyItsRegularTensesAndWhatTheOtherListKnows()
    {
        // Tenere writes its future short, so it is irregular: TENEVO and TENESTI, but not TENO, TENERÒ, TENILO or TENÉ. Its forms
        // keep the prefix that the entry lends them.
        Assert.Contains("tenere/T", Mended);
        Assert.Contains("tenevo/T", Mended);
        Assert.Contains("tenesti/T", Mended);
        Assert.DoesNotContain(Mended, entry => entry is "teno/T" or "tenerò/T" or "tenilo/T" or "tené/T");
        // So is a verb whose present is in -GO.
        Assert.Contains("contenevo", Mended);
        Assert.DoesNotContain("conteno", Mended);
        // Bere builds on "bev-": BEVO, not BILO.
        Assert.Contains("bevo", Mended);
        Assert.DoesNotContain("bilo", Mended);
        // Temere is regular throughout.
        Assert.All(new[] { "temo", "temevo", "temerò", "temé", "temesti", "temilo" }, form => Assert.Contains(form, Mended));
    }

    [Fact]
    public void AVerbWithAStrongParticipleHasNoWeakPastAndFewVerbsTakeTheJoinedSi()
    {
        Assert.Contains("chiedo", Mended);
        Assert.Contains("chiedesti", Mended);
        Assert.DoesNotContain("chiedé", Mended);
        Assert.Contains("vendé", Mended);
        // VENDESI stands on signs, TEMESI only in old prose.
        Assert.Contains("vendesi", Mended);
        Assert.DoesNotContain("temesi", Mended);
    }

    [Fact]
    public void PronounsJoinOnlyGerundsAndTheImperativesThatAVerbHas()
    {
        Assert.Contains("tendo", Mended);
        Assert.Contains("dando/D", Mended);
        // Uniscimi and vienimi, but aprimi.
        Assert.Contains("unirsi", Mended);
        Assert.Contains("venirsi", Mended);
        Assert.Contains("aprirsi/M", Mended);
    }

    [Fact]
    public void AVerbInIscoKeepsTheBareStemOnlyWhereTheOtherListKnowsTheForm()
    {
        Assert.Contains("stordire", Mended);
        Assert.Contains("stordivo", Mended);
        Assert.DoesNotContain("storde", Mended);
        Assert.Contains("appare", Mended);
        Assert.Equal(Mended.Count - 1, int.Parse(Mended[0], System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void TheRulesThatClipAnInfinitiveGoAndTheVerbsOtherFormsStay()
    {
        string[] rules =
        [
            "SFX I Y 4",
            "SFX I e 0 [aei]re",
            "SFX I e lo [aei]re",
            "SFX I re 0 rre",
            "SFX I re lo rre",
            "SFX A Y 1",
            "SFX A re 0 are",
        ];
        var kept = AffixRules.Without(rules, ItalianForms.Drops);
        // Each entry with what the rules left make of it, as unmunch would spell them out. BAR is an entry of its own.
        (string Stem, string Flags)[] entries = [("pescare", "IA"), ("porre", "I"), ("bar", "")];
        var words = entries.SelectMany(entry => kept.Select(AffixRule.Parse).OfType<AffixRule>()
            .Where(rule => entry.Flags.Contains(rule.Flag, StringComparison.Ordinal))
            .Select(rule => rule.Inflect(entry.Stem)).OfType<string>().Append(entry.Stem)).ToList();

        Assert.DoesNotContain("pescar", words);
        Assert.DoesNotContain("por", words);
        Assert.All(new[] { "pescare", "pesca", "pescarlo", "porlo", "bar" }, word => Assert.Contains(word, words));
        Assert.Contains("SFX I Y 2", kept);
    }
}
