using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class HungarianFormsTests
{
    [Fact]
    public void TheGuessesLeaveAdjectivesInSAndNounsInSagToTheList()
    {
        var forms = HungarianForms.Of("maxi").ToList();

        Assert.Contains("maxik", forms);
        Assert.DoesNotContain("maxiság", forms);
        Assert.DoesNotContain("maxios", forms);
    }

    // A stem in a vowel takes no linking vowel before -t, nor before -k unless it may be an adjective in -i, -u or -ú.
    [Theory]
    [InlineData("fiú", "fiút", "fiúat")]
    [InlineData("adó", "adók", "adóak")]
    [InlineData("isteni", "isteniek", "isteniet")]
    public void AStemInAVowelIsGuessedWithALinkingVowelOnlyWhereAnAdjectiveWantsOne(string stem, string guessed, string notGuessed)
    {
        var forms = HungarianForms.Of(stem).ToList();

        Assert.Contains(guessed, forms);
        Assert.DoesNotContain(notGuessed, forms);
    }

    [Fact]
    public void TheAccusativeFollowsAListedPluralWhoseStemChanges()
    {
        Assert.Contains("lovat", HungarianForms.Of("lovak"));
        Assert.Contains("cukrot", HungarianForms.Of("cukrok"));
    }

    // Readings as the checker gives them for each guess, and for the stem it was guessed from.
    [Theory]
    [InlineData("kutya", "kutyák", "st:kutya po:noun ts:NOM is:PLUR is:NOM", "st:kutya po:noun ts:NOM", true)]
    [InlineData("fut", "futás", "st:fut po:vrb ts:PRES_INDIC_INDEF_SG_3 ds:Ás_PROCESS/RESULT_noun ts:NOM", "st:fut po:vrb ts:PRES_INDIC_INDEF_SG_3", true)]
    [InlineData("vonal", "vonalat", "st:vonal po:noun ts:PLUR ts:NOM is:ACC", "st:vonal po:noun ts:NOM", true)]
    // KELTÓ: a compound of kel and tó, no form of kelt.
    [InlineData("kelt", "keltó", "pa:kel st:kel po:noun ts:NOM pa:tó st:tó po:noun ts:NOM al:tavi al:tavak", "st:kelt po:vrb ts:PRES_INDIC_INDEF_SG_3", false)]
    // VÁJÓDAT: "your vájó", a form of another word than vájódik.
    [InlineData("vájódik", "vájódat", "st:váj po:vrb ts:PRES_INDIC_INDEF_SG_3 ds:Ó_PRESPART_adj ts:NOM is:POSS_SG_2 is:ACC", "st:vájódik po:vrb", false)]
    // VONALT: the checker's slip beside the plural vonalak.
    [InlineData("vonal", "vonalt", "st:vonal po:noun ts:NOM al:vonalak is:ACC", "st:vonal po:noun ts:NOM", false)]
    // JÓT and HATOT: the comparative jobbik and the ordinals that the checker lists beside them are no plurals of theirs.
    [InlineData("jó", "jót", "st:jó po:adj ts:NOM al:jól al:jobbik al:jobban al:jobb is:ACC", "st:jó po:adj ts:NOM al:jól al:jobbik al:jobban al:jobb", true)]
    [InlineData("hat", "hatot", "st:hat po:adj_num ts:NOM al:hatodikak al:hatodik is:ACC", "st:hat po:adj_num ts:NOM al:hatodikak al:hatodik", true)]
    // FOGFŰK: the checker's slip beside the plural fogfüvek; MAGOK stands beside the bookish magvak.
    [InlineData("fogfű", "fogfűk", "st:fogfű po:noun ts:NOM al:fogfüvek hy:3 is:PLUR is:NOM", "st:fogfű po:noun ts:NOM al:fogfüvek hy:3", false)]
    [InlineData("mag", "magok", "st:mag po:noun ts:NOM al:magvak is:PLUR is:NOM", "st:mag po:noun ts:NOM al:magvak", true)]
    // After I, U or Ú a noun's plural has no linking vowel and an adjective's has one, also where a derivation makes it.
    [InlineData("taxi", "taxik", "st:taxi po:noun ts:NOM is:PLUR is:NOM", "st:taxi po:noun ts:NOM", true)]
    [InlineData("isteni", "isteniek", "st:isteni po:adj ts:NOM is:PLUR is:NOM", "st:isteni po:adj ts:NOM", true)]
    [InlineData("isteni", "istenik", "st:isteni po:adj ts:NOM is:PLUR is:NOM", "st:isteni po:adj ts:NOM", false)]
    [InlineData("művi", "művik", "st:mű po:noun is:i_PLACE/TIME_adj ts:NOM is:PLUR is:NOM", "st:mű po:noun is:i_PLACE/TIME_adj ts:NOM", false)]
    [InlineData("hosszú", "hosszúk", "st:hosszú po:adj ts:NOM is:PLUR is:NOM", "st:hosszú po:adj ts:NOM", false)]
    // A word that is a noun too takes the noun's linking vowel; the checker's derived noun in OKOS does not count.
    [InlineData("angol", "angolok", "st:angol po:noun ts:NOM is:PLUR is:NOM", "st:angol po:noun ts:NOM; st:angol po:adj ts:NOM", true)]
    [InlineData("angol", "angolak", "st:angol po:adj ts:NOM is:PLUR is:NOM", "st:angol po:noun ts:NOM; st:angol po:adj ts:NOM", false)]
    [InlineData("okos", "okosak", "st:okos po:adj ts:NOM is:PLUR is:NOM", "st:okos po:adj ts:NOM; st:ok po:noun ts:NOM ds:s_OCCUPATION_noun ts:NOM", true)]
    // SZÉLÉK: "Szél and his family", guessed from széle, "its edge".
    [InlineData("széle", "szélék", "st:szél po:noun ts:NOM al:szélek is:ék_FAMILIAR_noun is:NOM", "st:szél po:noun ts:NOM al:szélek is:POSS_SG_3 is:NOM", false)]
    // BÁCSIAK: "people from Bács", read beside the noun bácsi, whose plural is BÁCSIK.
    [InlineData("bácsi", "bácsiak", "fl:\" st:Bács po:noun_prs ts:NOM is:i_PLACE/TIME_adj ts:NOM is:PLUR is:NOM", "st:bácsi po:noun ts:NOM; fl:\" st:Bács po:noun_prs ts:NOM is:i_PLACE/TIME_adj ts:NOM", false)]
    // ROLLIAK and DOBOZNI: the checker reads the nouns rolli and doboz also as made from roll and dob, as an adjective and
    // a verb; a derivation of the noun's own kind, or an inflection of the shorter word, still makes a form.
    [InlineData("rolli", "rolliak", "st:roll po:noun ts:NOM is:i_PLACE/TIME_adj ts:NOM is:PLUR is:NOM", "st:rolli po:noun ts:NOM; st:roll po:noun ts:NOM is:i_PLACE/TIME_adj ts:NOM", false)]
    [InlineData("rolli", "rollik", "st:rolli po:noun ts:NOM is:PLUR is:NOM", "st:rolli po:noun ts:NOM; st:roll po:noun ts:NOM is:i_PLACE/TIME_adj ts:NOM", true)]
    [InlineData("doboz", "dobozni", "st:dob po:noun ts:NOM al:dobat ds:z_ACTION_vrb ts:PRES_INDIC_INDEF_SG_3 is:ni_INFINITIVE_inf", "st:doboz po:noun ts:NOM; st:dob po:noun ts:NOM al:dobat ds:z_ACTION_vrb ts:PRES_INDIC_INDEF_SG_3", false)]
    [InlineData("hosszú", "hosszúak", "st:hossz po:noun ts:NOM al:hosszak is:jÚ_PROPERTY_adj ts:NOM is:PLUR is:NOM", "st:hosszú po:adj ts:NOM; st:hossz po:noun ts:NOM al:hosszak is:jÚ_PROPERTY_adj ts:NOM", true)]
    [InlineData("várt", "vártak", "st:vár po:vrb ts:PRES_INDIC_INDEF_SG_3 al:várat al:várak is:PAST_INDIC_INDEF_PL_3", "st:várt po:adj ts:NOM; st:vár po:vrb ts:PRES_INDIC_INDEF_SG_3 al:várat al:várak is:PAST_INDIC_INDEF_SG_3", true)]
    // An adjective in S or Z keeps the linking vowel of its plural before the -T, and so does every word in X; nouns in S or Z
    // and the other adjectives do not need it.
    [InlineData("száraz", "szárazt", "st:száraz po:adj ts:NOM is:ACC", "st:száraz po:adj ts:NOM; st:szár po:noun ts:PLUR ts:NOM ds:z_ACTION_vrb ts:PRES_INDIC_INDEF_SG_3", false)]
    [InlineData("okos", "okost", "st:okos po:adj ts:NOM is:ACC", "st:okos po:adj ts:NOM; st:ok po:noun ts:NOM ds:s_OCCUPATION_noun ts:NOM", false)]
    [InlineData("száraz", "szárazat", "st:száraz po:adj ts:NOM is:ACC", "st:száraz po:adj ts:NOM; st:szár po:noun ts:PLUR ts:NOM ds:z_ACTION_vrb ts:PRES_INDIC_INDEF_SG_3", true)]
    [InlineData("kés", "kést", "st:kés po:noun ts:NOM al:késet is:ACC", "st:kés po:noun ts:NOM al:késet", true)]
    [InlineData("pénz", "pénzt", "st:pénz po:noun ts:NOM is:ACC", "st:pénz po:noun ts:NOM", true)]
    [InlineData("szép", "szépet", "st:szép po:adj ts:NOM al:szépen al:szebbik al:szebben al:szebb is:ACC", "st:szép po:adj ts:NOM al:szépen al:szebbik al:szebben al:szebb", true)]
    [InlineData("vizek", "vizet", "st:víz po:noun ts:PLUR ts:NOM is:ACC", "st:víz po:noun ts:PLUR ts:NOM", true)]
    [InlineData("lovak", "lovat", "st:ló po:noun ts:PLUR ts:NOM is:ACC", "st:ló po:noun ts:PLUR ts:NOM", true)]
    [InlineData("fax", "faxt", "st:fax po:noun ts:NOM is:ACC", "st:fax po:noun ts:NOM", false)]
    [InlineData("fax", "faxot", "st:fax po:noun ts:NOM is:ACC", "st:fax po:noun ts:NOM", true)]
    public void AGuessStandsOnlyAsAFormOfItsOwnStem(string stem, string form, string guessReading, string stemReadings, bool stands)
    {
        Assert.Equal(stands, HungarianForms.IsFormOf((stem, form), [guessReading], stemReadings.Split("; ")));
    }
}
