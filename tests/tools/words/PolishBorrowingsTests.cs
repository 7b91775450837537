using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class PolishBorrowingsTests
{
    static readonly string[] Endings = "u a em y ie ami ów owi ach om ą ę i o e owa owy owe acja".Split(' ');

    [Fact]
    public void AnEnglishWordInflectedOnlyAsANameIsStillForeign()
    {
        string[] entries = ["grass", "Grassa", "Grassem", "plaster", "plastra"];

        Assert.Equal(["GRASS"], Borrowings.Among(entries, ["grass", "plaster"], Endings));
    }

    [Theory]
    [InlineData("abrazo", "abrazo", true)]
    [InlineData("facto", "facto", true)]
    // Polish forms that other languages spell too: a case of a noun, a verb's person, a locative with a shifted consonant, a
    // genitive plural whose bare stem has Ó, a plural of a person with a shifted consonant.
    [InlineData("marami", "mara mary marze marami", false)]
    [InlineData("cofa", "cofa cofam cofasz cofać", false)]
    [InlineData("desce", "desce deska deski deską", false)]
    [InlineData("nóg", "nóg noga nogi nogą", false)]
    [InlineData("rogaci", "rogaci rogaty rogata rogate", false)]
    public void AWordOfAnotherLanguageIsForeignUnlessTheListHoldsOtherFormsOfIt(string word, string entries, bool foreign)
    {
        var found = Borrowings.QuotedAmong(entries.Split(' '), [word], Endings);

        Assert.Equal(foreign, found.Contains(WordFilter.OnTiles(word)));
    }
}
