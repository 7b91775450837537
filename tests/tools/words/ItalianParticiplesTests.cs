using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class ItalianParticiplesTests
{
    // The checker's readings, as it gives them: each word with the listed word it comes from.
    static readonly WordReading[] Readings =
    [
        new("ALATALO", "alato", "alato"), new("ALATOLO", "alato", "alato"),
        new("VINTOLA", "vinto", "vinto"), new("AVUTOLI", "avuto", "avuto"), new("AVUTILI", "avuto", "avuto"),
        new("CHIESTOLA", "chiesto", "chiesto"), new("DATOMELA", "dato", "dato"), new("DATAMELA", "dato", "dato"),
        new("NATALI", "nato", "nato"),
        // A word that also reads as an entry of its own stays.
        new("PRESOLE", "preso", "preso"), new("PRESOLE", "presola", "presola"),
        new("DATOMI", "dato", "dato"), new("FALLO", "fare", "fare"),
    ];

    static IEnumerable<WordReading> Read(IEnumerable<string> words)
    {
        var asked = words.ToHashSet();
        return Readings.Where(reading => asked.Contains(reading.Word));
    }

    [Fact]
    public void APronounJoinedToAParticipleOfAnotherGenderOrNumberGoes()
    {
        var words = Readings.Select(reading => reading.Word).Distinct().ToList();
        // The other list knows NATALI, the plural of "natale".
        var dropped = ItalianParticiples.Disagreeing(words, Read, new HashSet<string> { "natali" }).ToHashSet();

        Assert.Equal(["ALATALO", "AVUTOLI", "CHIESTOLA", "DATOMELA", "VINTOLA"], dropped.Order());
    }
}
