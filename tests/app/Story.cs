using Zorvane.Sandbox;
using Zorvane.Tools;

namespace Zorvane.Tests.App;

/// <summary>What the app's tests ask of a running game again and again.</summary>
static class Story
{
    /// <summary>A new installation whose server sends these keys.</summary>
    public static Play WithRemote(params (string Key, string Json)[] keys) => Play.NewInstall(options: new()
    {
        BeforeStart = sandbox => Array.ForEach(keys, key => sandbox.RemoteConfig.Publish(key.Key, key.Json)),
    });

    public static List<SandboxEvent> Sent(this Play game, string name) =>
        [.. game.Sandbox.Analytics.Sent.Where(each => each.Name == name)];

    /// <summary>Moves the wall clock while the game runs, and lets its watchers notice.</summary>
    public static void Jump(this Play game, TimeSpan span)
    {
        game.Clock.Advance(span);
        game.Wait(2.1, frameTime: 0.1);
    }

    public static List<string> RemainingWords(this Play game) =>
        [.. game.Levels.ActiveLevelData!.Words.Except(game.Levels.ActiveLevelSaveData!.foundLevelWords)];

    public static void AssertBoardHoldsTheRemainingWords(this Play game) =>
        Assert.Equal(string.Concat(game.RemainingWords()).Order(), game.Board.Where(char.IsLetter).Order());
}
