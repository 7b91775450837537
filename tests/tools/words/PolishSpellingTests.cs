/*
 * Checks PolishSpelling.IsForeign in pairs, a word it must flag beside a Polish one it must pass,
 * so that a rule made too narrow or too broad fails on the row that shows the contrast.
 */
using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class PolishSpellingTests
{
    // Each foreign spelling beside a Polish word where the same letters meet.
    [Theory]
    [InlineData("QUOD", "KWOTA")]
    [InlineData("THEATRE", "TEATR")]
    [InlineData("SHOP", "SZOP")]
    [InlineData("MUPPETY", "POPIS")]
    [InlineData("STRESS", "WYSSAĆ")]
    [InlineData("DRESS", "SSAK")]
    [InlineData("PICCOLO", "GRECCY")]
    [InlineData("MOCCA", "PŁOCCE")]
    [InlineData("TRICK", "DZIECKO")]
    [InlineData("HACKER", "NIEMIECKI")]
    [InlineData("MCPRACA", "MCHOWY")]
    [InlineData("TOYOTA", "STATUY")]
    [InlineData("YACHT", "JACHT")]
    [InlineData("PATRIAE", "PATRIA")]
    [InlineData("BOOK", "DOOKOŁA")]
    [InlineData("BAZOOKA", "ZOOLOGIA")]
    [InlineData("ROOM", "OOCYT")]
    [InlineData("TOUR", "POUCZAĆ")]
    [InlineData("LAYOUT", "SAMOUK")]
    [InlineData("BEEMKA", "NIEEUROPEJSKI")]
    [InlineData("SWEETY", "IDEE")]
    [InlineData("JADŹŃA", "KONIA")]
    public void ForeignLetterGroupsMarkLoansThatHaveNotSettled(string foreign, string polish)
    {
        Assert.True(PolishSpelling.IsForeign(foreign));
        // Bare letter pairs cannot decide: OO marks BOOK but not DOOKOŁA, and SS marks STRESS but
        // not WYSSAĆ, so the letters around them or their place must count.
        Assert.False(PolishSpelling.IsForeign(polish));
    }
}
