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

    // Readings as the checker gives them for each guess, and for the stem it was guessed from.
    [Theory]
    [InlineData("st:kutya po:noun ts:NOM is:PLUR is:NOM", "st:kutya po:noun ts:NOM", true)]
    [InlineData("st:fut po:vrb ts:PRES_INDIC_INDEF_SG_3 ds:Ás_PROCESS/RESULT_noun ts:NOM", "st:fut po:vrb ts:PRES_INDIC_INDEF_SG_3", true)]
    [InlineData("st:vonal po:noun ts:PLUR ts:NOM is:ACC", "st:vonal po:noun ts:NOM", true)]
    // KELTÓ: a compound of kel and tó, no form of kelt.
    [InlineData("pa:kel st:kel po:noun ts:NOM pa:tó st:tó po:noun ts:NOM al:tavi al:tavak", "st:kelt po:vrb ts:PRES_INDIC_INDEF_SG_3", false)]
    // VÁJÓDAT: "your vájó", a form of another word than vájódik.
    [InlineData("st:váj po:vrb ts:PRES_INDIC_INDEF_SG_3 ds:Ó_PRESPART_adj ts:NOM is:POSS_SG_2 is:ACC", "st:vájódik po:vrb", false)]
    // VONALT: the checker's slip beside the plural vonalak.
    [InlineData("st:vonal po:noun ts:NOM al:vonalak is:ACC", "st:vonal po:noun ts:NOM", false)]
    public void AGuessStandsOnlyAsAFormOfItsOwnStem(string guessReading, string stemReading, bool stands)
    {
        Assert.Equal(stands, HungarianForms.IsFormOf([guessReading], [stemReading]));
    }
}
