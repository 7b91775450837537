/*
 * Checks how words outside the level's own list are counted and rewarded. The first test swipes
 * one on a real board; the second reports words directly to the level manager, with small targets,
 * and follows the ring on the button.
 */
using Zorvane.App;
using Zorvane.App.Tutorial;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

public sealed class ExtraWordTests
{
    [Fact]
    public void AnExtraWordCountsOnceEvenForAPlayerWhoNeverSawTheFirstLesson()
    {
        using var game = Play.NewInstall().AtLevel(11, STEP.FIRST_LEVEL);
        // Not every board can form an extra word, so the search moves up until one can.
        for (int level = 11; game.FormableExtraWord() is null; level++)
            game.AtLevel(level + 1, STEP.FIRST_LEVEL);
        var (word, board) = (game.FormableExtraWord()!, game.Board);

        game.Swipe(word);
        game.Swipe(word);
        game.Wait(1);

        // The unchanged board shows that an extra word takes no letters away.
        Assert.Equal((1, board), (game.Levels.NumExtraWordFound, game.Board));
        Assert.Equal(0.1f, game.Find("ExtraWordsButton").GetInChildren<Ring>()!.Amount, 0.001f);
    }

    [Theory]
    [InlineData(false, 3, 0)]
    [InlineData(true, 10, 1)]
    public void TheRewardComesWithTheWordThatFillsTheRing(bool countsLetters, int target, int left)
    {
        using var game = Play.NewInstall().AtLevel(5);
        var config = Controller.ConfigData;
        (config.UseExtraWordLetters, config.ExtraWordAmount, config.ExtraWordLettersAmount) = (countsLetters, target, target);

        game.Levels.ExtraWordFound("FOUR");
        game.Levels.ExtraWordFound("FIVE");
        Assert.Equal(200, game.Coins);
        game.Levels.ExtraWordFound("SIX");

        Assert.Equal((225, (left, target)), (game.Coins, game.Levels.ExtraWordProgress));
        var ring = game.Find("ExtraWordsButton").GetInChildren<Ring>()!;
        // The ring has to be seen full before it drops to the remainder.
        game.WaitUntil(() => ring.Amount == 1);
        game.WaitUntil(() => ring.Amount == (float)left / target);
    }
}
