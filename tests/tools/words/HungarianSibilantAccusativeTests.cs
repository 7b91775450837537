/*
 * Checks which guessed accusatives in -T HungarianForms.IsFormOf accepts. Each row gives a stem,
 * the guess, the reading of the guess, the readings of the stem and the expected verdict. The
 * guess is passed with one reading, while the stem's readings share one string and are split at ";
 * " before the call.
 */
using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

/// <summary>
/// SZÁRAZT and SZÁRAZAT come with identical readings, yet only SZÁRAZAT stands, so the verdict must
/// also look at how the form is spelled. OKOST falls although its stem has a second reading that
/// ends as a noun, because that reading derives it from OK.
/// </summary>
public sealed class HungarianSibilantAccusativeTests
{
    // An adjective in S or Z keeps the linking vowel of its plural before the -T, and so does every word in X; nouns in S or Z
    // and the other adjectives do not need it.
    [Theory]
    [InlineData("száraz", "szárazt", "st:száraz po:adj ts:NOM is:ACC", "st:száraz po:adj ts:NOM; st:szár po:noun ts:PLUR ts:NOM ds:z_ACTION_vrb ts:PRES_INDIC_INDEF_SG_3", false)]
    [InlineData("okos", "okost", "st:okos po:adj ts:NOM is:ACC", "st:okos po:adj ts:NOM; st:ok po:noun ts:NOM ds:s_OCCUPATION_noun ts:NOM", false)]
    [InlineData("száraz", "szárazat", "st:száraz po:adj ts:NOM is:ACC", "st:száraz po:adj ts:NOM; st:szár po:noun ts:PLUR ts:NOM ds:z_ACTION_vrb ts:PRES_INDIC_INDEF_SG_3", true)]
    [InlineData("kés", "kést", "st:kés po:noun ts:NOM al:késet is:ACC", "st:kés po:noun ts:NOM al:késet", true)]
    [InlineData("pénz", "pénzt", "st:pénz po:noun ts:NOM is:ACC", "st:pénz po:noun ts:NOM", true)]
    [InlineData("szép", "szépet", "st:szép po:adj ts:NOM al:szépen al:szebbik al:szebben al:szebb is:ACC", "st:szép po:adj ts:NOM al:szépen al:szebbik al:szebben al:szebb", true)]
    [InlineData("jó", "jót", "st:jó po:adj ts:NOM al:jól al:jobbik al:jobban al:jobb is:ACC", "st:jó po:adj ts:NOM al:jól al:jobbik al:jobban al:jobb", true)]
    [InlineData("vizek", "vizet", "st:víz po:noun ts:PLUR ts:NOM is:ACC", "st:víz po:noun ts:PLUR ts:NOM", true)]
    [InlineData("lovak", "lovat", "st:ló po:noun ts:PLUR ts:NOM is:ACC", "st:ló po:noun ts:PLUR ts:NOM", true)]
    [InlineData("fax", "faxt", "st:fax po:noun ts:NOM is:ACC", "st:fax po:noun ts:NOM", false)]
    [InlineData("fax", "faxot", "st:fax po:noun ts:NOM is:ACC", "st:fax po:noun ts:NOM", true)]
    public void AnAdjectiveInSOrZAndAWordInXTakeTheirLinkingVowelBeforeTheAccusative(string stem, string form, string guessReading,
        string stemReadings, bool stands) =>
        Assert.Equal(stands, HungarianForms.IsFormOf((stem, form), [guessReading], stemReadings.Split("; ")));
}
