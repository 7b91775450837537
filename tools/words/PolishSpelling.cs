using System.Text.RegularExpressions;

namespace Zorvane.Tools.Words;

/// <summary>Tells by its letters a word that Polish would spell otherwise: a foreign word, a Latin one or a brand.</summary>
/// <remarks>Polish writes its settled loans the Polish way (KOWBOJ, SZOGUN, JACHT), so the spelling of the source language marks
/// a word that has not settled. The few settled loans that kept it are listed as our own nouns (SHOW, HIPPIS, LOGGIA).</remarks>
public static partial class PolishSpelling
{
    public static bool IsForeign(string word) => ForeignLetters().IsMatch(word);

    // Q, V and X, which Polish has no use for; the digraphs of English and Greek; doubled F, P and G; SS, save at the start of a
    // stem (SSAĆ, WYSSAĆ); CC, save where a stem in -C meets an ending in C (GRECCY, PŁOCCE, ŁĄCCZAN); CK to end a word or before
    // E, where Polish has K (TRICK, HACKER), for a stem in -C meets K only before the endings of adjectives and nouns (NIEMIECKI,
    // DZIECKO); the MC of Scottish names, but not that of MCHOWY; Y after a vowel or to begin a word, where Polish has J (TOYOTA,
    // YACHT), though the genitive of a noun in -UA ends in -UY (STATUY); the Latin genitive in -AE. OO, OU and EE meet in Polish
    // only where a prefix ends in the vowel that begins the stem (DOOKOŁA, POUCZAĆ, NIEEUROPEJSKI), in the learned ZOO- and OO-
    // (ZOOLOGIA, OOCYT), and in the plurals of nouns in -EA (IDEE, KAMEE). Ć, Ń, Ś and Ź never stand before a vowel, where Polish
    // writes CI, NI, SI and ZI: the transliterations of Sanskrit break that (JADŹŃA, DARŚAN, AĆARJA).
    [GeneratedRegex(@"[QVX]|TH|PH|WH|GH|SH|FF|PP|GG|CC(?![EYZ])|CK(?=E|$)|^MC(?![HE])|[AEIOÓ]Y|^Y|AE$|[ĆŃŚŹ][AEIOUYĄĘÓ]"
        + @"|(?<!^(NIE)?(NA|WY|ZA|OD|ODE|O|PO|ROZ|ROZE|PRZE|PRZY|W|WE|WES|Z|ZE|DO|U|NAD|POD|BEZ)?)SS"
        + @"|(?<=O)(?<!^Z?O|^(NIE|PRZE|PRZY|WY|ZA|NA|ROZ|PO|OD|NAD|POD|PRZED|NIEOD|S|O)?(PO|DO)|^SAMO|^KO)O"
        + @"|(?<=O)(?<!^(NIE|PRZE|PRZY|WY|ZA|NA|ROZ|PO|OD|NAD|POD|PRZED|NIEOD|S|O)?(PO|DO)|^SAMO)U"
        + @"|(?<=E)(?<!^(NIE)?(PRZE|ZE|WE)|^NIE)E(?!$)", RegexOptions.CultureInvariant)]
    private static partial Regex ForeignLetters();
}
