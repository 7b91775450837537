/*
 * Checks that the daily buttons are absent from the home screen at level 3 and that, once this
 * level is solved, each of them opens its own screen.
 */
using Zorvane.Tools;

namespace Zorvane.Tests.UI;

public sealed class HomeScreenTests
{
    [Fact]
    public void TheDailyButtonsComeWithTheLevelThatOpensThem()
    {
        using var game = Play.NewInstall().AsRegular(3);
        Assert.False(game.Shows("DailyChallengeButton") || game.Shows("DailyRewardButton"));

        game.TapThrough("PlayButton").SolveLevel();
        game.TapThrough("BackButton");

        Assert.Equal("daily_challenge", game.TapThrough("DailyChallengeButton").Screen);
        Assert.Equal("daily_reward", game.TapThrough("BackButton", "DailyRewardButton").Screen);
    }
}
