using System.Text.RegularExpressions;

namespace Zorvane.Tools.Words;

/// <summary>Where a language's words come from, and what a word of it looks like.</summary>
/// <param name="Accented">The letters it has beyond A to Z.</param>
public sealed record WordLanguage(string Code, string Accented, ISpellingList Spelling)
{
    static readonly PlainList European = new("portuguese");

    // The Brazilian list puts its prefixes before stems that never take them, and the European list tells the real words.
    // So do its augmentatives and agentives, "agradão" of "agrar", "lugador" of "lugar", and the forms of its rarest nouns in
    // -ão ("meãzona" of "meão"), which the second Brazilian list tells too. Of the headwords that neither list knows, only those
    // that readers know stand.
    static readonly HunspellList Brazilian = new("pt_BR")
    {
        GuessForms = word => [word + "s"],
        PrefixesCheckedBy = European,
        SuffixesAlsoCheckedBy = new PlainList("brazilian"),
        AugmentativeFlags = new HashSet<string> { "L", "V", "W", "b" },
        AgentiveFlags = new HashSet<string> { "j" },
        NounInAoFlags = new HashSet<string> { "G" },
        KnownHeadwords = () => OwnLists.Read("headwords", "pt-br"),
    };

    // Another Italian list, of another origin, vouches for the forms that the Italian list's rules make up.
    static readonly PlainList ItalianWitness = new("italian");

    static readonly HunspellList Italian = new("it_IT")
    {
        MendsEntries = (entries, rules) => ItalianForms.Entries(entries, rules, ItalianWitness.Words().ToHashSet()),
        LeavesOut = ItalianForms.Drops,
    };

    public static IReadOnlyList<WordLanguage> All { get; } =
    [
        new("en", "", PlainList.Scowl()),
        new("es", "ÁÉÍÑÓÚÜ", new HunspellList("es_ES")),
        // "Puisqu" and "quelqu" stand only before an apostrophe.
        new("fr", "ÀÂÇÈÉÊËÎÏÔÙÛÜ", new PlainList("french"))
        {
            BoundForms = BoundPattern.Of(".*QU"),
            ObjectlessForms = FrenchParticiples.Agreed,
        },
        new("de", "ÄÖÜ", new PlainList("ngerman")) { CapitalisesNouns = true },
        new("it", "ÀÈÉÌÒÙ", Italian)
        {
            BoundForms = (words, _) => ItalianParticiples.Disagreeing(words, Italian.Readings, ItalianWitness.Words().ToHashSet()),
            ObjectlessForms = ItalianObjectPronouns.Joined,
        },
        new("nl", "ÈÉÊËÏÖÜ", new PlainList("dutch")),
        new("pl", "ĄĆĘŁŃÓŚŹŻ", new PlainList("polish"))
        {
            Endings = "u a em y ie ami ów owi ach om ą ę i o e owa owy owe acja".Split(' '),
            QuotedLanguages = ["es", "it", "pt", "fr", "de", "nl", "ro"],
            IsForeignSpelling = PolishSpelling.IsForeign,
        },
        new("cs", "ÁČĎÉĚÍŇÓŘŠŤÚŮÝŽ", new HunspellList("cs_CZ")
        {
            LeavesOut = CzechForms.Drops,
            MendsEntries = (entries, rules) => CzechForms.Entries(PlaceAdjectives.Without(entries, OwnLists.Read("known", "cs")), rules),
        }) { SyllabicConsonants = "LR" },
        // "Într", "dintr" and "printr" stand only before a hyphen: "într-o", "dintr-un"; so does a gerund in -U: "dându-i".
        new("ro", "ĂÂÎȘȚ", new HunspellList("ro_RO") { LeavesOut = RomanianForms.Drops, MendsEntries = RomanianForms.Entries })
        {
            BoundForms = (words, spelling) =>
                BoundPattern.Of("(D|PR)?INTR|ÎNTR|.+[ÂI]NDU")(words, spelling).Concat(RomanianPlurals.Invented(words)),
        },
        // Hungarian stacks its endings without limit, so only the stems and their commonest forms are listed.
        new("hu", "ÁÉÍÓÖŐÚÜŰ", new HunspellList("hu_HU", stemsOnly: true)
        {
            GuessForms = HungarianForms.Of,
            ConfirmsGuess = HungarianForms.IsFormOf,
        }),
        new("pt", "ÁÂÃÀÇÉÊÍÓÔÕÚ", European) { BoundForms = PortugueseClitics.Among },
        new("pt-br", "ÁÂÃÀÇÉÊÍÓÔÕÚ", Brazilian)
        {
            BoundForms = (words, spelling) =>
                PortugueseClitics.Among(words, spelling).Concat(PortugueseClitics.FirstPlurals(words, spelling, Brazilian.Readings)),
            Neighbour = European,
            // Portuguese doubles only R and S, and writes K, W, Y, CK, SH and TH only in loans.
            IsForeignSpelling = word => Regex.IsMatch(word, "FF|CK|[KWY]|TH|SH|([BDGLMNPTZ])\\1"),
        },
    ];

    /// <summary>Elsewhere a capital marks a name, which is no extra word.</summary>
    public bool CapitalisesNouns { get; init; }

    /// <summary>Of the given extra words, those that the list takes alone only to pass a hyphenated or elided whole.</summary>
    public Func<IReadOnlyCollection<string>, ISpellingList, IEnumerable<string>> BoundForms { get; init; } = (_, _) => [];

    /// <summary>The forms that the verbs named in <c>intransitive/&lt;language&gt;.txt</c> never have, taking no object.</summary>
    public Func<IEnumerable<string>, IEnumerable<string>> ObjectlessForms { get; init; } = _ => [];

    /// <summary>Another list of the same language: a name of ours that it lacks in lower case is no word, though this list has it.</summary>
    public ISpellingList? Neighbour { get; init; }

    /// <summary>Endings that the list's own words take, so that an English word without any of them is a foreign one.</summary>
    public IReadOnlyList<string> Endings { get; init; } = [];

    /// <summary>Further languages whose words the list takes whole, as in quoted phrases (ABRAZO, FACTO, PIRELLI).</summary>
    public IReadOnlyList<string> QuotedLanguages { get; init; } = [];

    /// <summary>Whether the language's own spelling would write the word otherwise, so that it is a foreign word or a brand.</summary>
    public Func<string, bool> IsForeignSpelling { get; init; } = _ => false;


    /// <summary>Consonants that can carry a syllable in place of a vowel.</summary>
    public string SyllabicConsonants { get; init; } = "";
}
