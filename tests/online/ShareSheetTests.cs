/*
 * Taps a button on the sandbox's share sheet and checks the result handed to the callback and the
 * text left on a clipboard kept in memory.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.Online;

public sealed class ShareSheetTests
{
    [Theory]
    [InlineData("CopyButton", ShareResult.Shared, "Play with me")]
    [InlineData("CancelButton", ShareResult.NotShared, "")]
    public void TheSheetCopiesTheTextOrCancels(string button, ShareResult expected, string copied)
    {
        using var game = new OnlineGame();
        var clipboard = Services.Add<IClipboard>(new Clipboard());
        List<ShareResult> results = [];
        game.Sandbox.ShareSheet.Share(new("Zorvane", "Zorvane", "Play with me"), (result, _) => results.Add(result));
        game.Wait(0.3);
        game.Tap(button);
        game.Step(2);

        // Assert.Single also fails if the callback runs twice or not at all.
        Assert.Equal((expected, copied), (Assert.Single(results), clipboard.Text));
    }

    sealed class Clipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
