using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class RomanianPluralsTests
{
    [Fact]
    public void PluralsInOeGoWhereTheSingularEndsInOOrOu()
    {
        // TABLOU and RADIO make TABLOURI and RADIOURI; ALOE and CANOE end in -E as singulars, and TEATRE is a plural of -RU.
        string[] words =
        [
            "TABLOU", "TABLOE", "TABLOELE", "TABLOURI", "RADIO", "RADIOE", "RADIOELOR", "RADIOUL",
            "ALOE", "ALOELE", "CANOE", "TEATRU", "TEATRE",
        ];

        Assert.Equal(["TABLOE", "TABLOELE", "RADIOE", "RADIOELOR"], RomanianPlurals.Invented(words));
    }
}
