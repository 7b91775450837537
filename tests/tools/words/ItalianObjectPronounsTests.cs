/*
 * Pins the exact list, order included, that ItalianObjectPronouns.Joined builds from three
 * infinitives, verb by verb.
 */
using Zorvane.Tools.Words;

namespace Zorvane.Tests.Tools.Words;

public sealed class ItalianObjectPronounsTests
{
    /// <summary>
    /// FLUIRE yields nine forms where the others yield six, since both FLUI and FLUISCI serve as
    /// its imperative.
    /// </summary>
    [Fact]
    public void AVerbThatTakesNoObjectLosesLoLaAndLiOnItsInfinitiveAndImperative()
    {
        // PARERLE stays, "to seem to her", and so does PARERMI.
        Assert.Equal(
            ["RUSSARLO", "RUSSARLA", "RUSSARLI", "RUSSALO", "RUSSALA", "RUSSALI",
             "PARERLO", "PARERLA", "PARERLI", "PARILO", "PARILA", "PARILI",
             "FLUIRLO", "FLUIRLA", "FLUIRLI", "FLUILO", "FLUILA", "FLUILI", "FLUISCILO", "FLUISCILA", "FLUISCILI"],
            ItalianObjectPronouns.Joined(["russare", "parere", "fluire"]));
    }
}
