/*
 * Registers development switches before the game starts and then plays with them. Every expected
 * value is chosen by Acts, so the same tests hold in a debug and in a release build.
 */
using Zorvane.App.Economy;
using Zorvane.Game;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

// Each switch acts in a debug build and must do nothing in a release build.
public sealed class DevelopmentSwitchTests
{
    static bool Acts => Application.IsDevelopmentBuild;

    [Fact]
    public void TheGameStartsFurtherOn()
    {
        using var game = With(new() { StartOnLevel = 30 });
        // Index 29 means that thirty levels are done; -1 means none.
        Assert.Equal(Acts ? 29 : -1, game.Levels.LastCompletedLevelIndex);
    }

    [Fact]
    public void ProgressIsNotKept()
    {
        using var game = With(new() { DisableLoadSave = true }).AtHome(9);
        game.Restart();
        Assert.Equal(Acts ? 1 : 9, game.Levels.CurrentLevelNumber);
    }

    [Fact]
    public void ALevelFurtherOnOpensAndItsHintsAreFree()
    {
        using var game = With(new() { DisableLevelLocking = true, FreeHints = true }).AtHome(2);
        game.TapThrough("CategoriesButton", "Chapter 1/ChapterButton", "Level 4");
        Assert.Equal(Acts ? "game" : "levels", game.Screen);

        game.AtLevel(20);
        game.Levels.UseHint(WALLET_TYPE.LETTER);
        game.Levels.UseHint(WALLET_TYPE.LETTER);
        // The save holds the index of the last letter shown for each word, hence the added one.
        Assert.Equal(2, game.Levels.ActiveLevelSaveData!.letterHints.Values.Sum(last => last + 1));
        // Without free hints the first comes from the stock and the second costs 150 coins, 200 -
        // 150 = 50.
        Assert.Equal(Acts ? [200, 1, 1, 1] : [50, 1, 0, 1], game.Amounts());
    }

    static Play With(DevelopmentSettings switches) =>
        Play.NewInstall(options: new() { BeforeStart = _ => Services.Add(switches) });
}
