using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class FrenchParticiplesTests
{
    [Fact]
    public void AVerbThatTakesNoObjectLosesItsAgreedParticiplesButKeepsItsPresent()
    {
        // COUINÉ and BONDI are words, and so is BONDIS, "je bondis".
        Assert.Equal(["COUINÉE", "COUINÉS", "COUINÉES", "BONDIE", "BONDIES"], FrenchParticiples.Agreed(["couiner", "bondir"]));
    }
}
