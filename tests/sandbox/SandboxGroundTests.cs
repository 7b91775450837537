/*
 * Checks the local services that the game runs on in the sandbox: network answers, the event file,
 * device language and id, and outgoing links. Start installs them into a headless game, and the
 * tests then set their modes or replace their launcher through SandboxServices.Current.
 */
using Zorvane.Foundation;
using Zorvane.Platform;
using Zorvane.Sandbox;

namespace Zorvane.Tests.Sandbox;

public sealed class SandboxGroundTests
{
    /// <summary>
    /// Read anew on each use, so a test gets the services of the game that is running.
    /// </summary>
    static SandboxServices Sandbox => SandboxServices.Current;

    [Fact]
    public void AnAnswerComesInTheNextFrameOrAfterTheStall()
    {
        using var game = Start();
        List<string> answers = [];
        void Ask() => Sandbox.Network.Answer(() => answers.Add("online"), () => answers.Add("offline"));

        Ask();
        // The answer must not come inside the call, so callers can finish their own work first.
        Assert.Empty(answers);
        game.Step();
        Sandbox.Network.Mode = NetworkMode.Stalled;
        Ask();
        game.Wait(1);
        Assert.Equal(["online"], answers);
        Sandbox.Network.Mode = NetworkMode.Offline;
        game.Step();
        // The stalled question is answered once the mode changes, and by the new mode.
        Assert.Equal(["online", "offline"], answers);
    }

    [Fact]
    public void TheEventFileStaysBoundedAndEndsWithTheLatestLine()
    {
        using var game = Start();
        var events = new EventFile(Path.Combine(SandboxServices.Folder, "small.jsonl"), maxBytes: 500);
        for (int i = 0; i < 50; i++)
            events.Write("analytics", "WORD", ("text", "a\n\"b\""), ("number", i));

        // The folder may hold up to twice maxBytes in all. The lower limit makes sure that a good
        // part of the earlier lines is kept.
        Assert.InRange(new DirectoryInfo(SandboxServices.Folder).GetFiles().Sum(file => file.Length), 400, 1000);
        // The text contains a line break, which must be escaped, or the last line would be only
        // part of an event.
        var last = JsonData.Parse(File.ReadLines(Path.Combine(SandboxServices.Folder, "small.jsonl")).Last())["values"];
        Assert.Equal(("a\n\"b\"", 49), (last["text"].AsText, last["number"].AsInt));
    }

    /// <summary>
    /// The old codes "in" and "iw" become "id" and "he" as languages. A tag without a country gives
    /// "us", and the script part "Hans" is not taken for one.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt pt-br br")]
    [InlineData("IN-IN", "id in-in in")]
    [InlineData("iw", "he he us")]
    [InlineData("zh-Hans-CN", "zh zh-hans-cn cn")]
    public void TheGameHearsTheDeviceLanguageInLowerCase(string tag, string expected)
    {
        using var game = Start();
        Sandbox.Device.LanguageTag = tag;
        Assert.Equal(expected, $"{NativeTools.GetLanguageCode()} {NativeTools.GetLanguageTag()} {NativeTools.GetCountryCode()}");
    }

    [Fact]
    public void TheDeviceIdBelongsToItsInstallation()
    {
        string id;
        using (var game = Start())
        {
            id = NativeTools.GetUDIDCode();
            game.Restart();
            Assert.Equal(id, NativeTools.GetUDIDCode());
        }
        // A second Start counts as a new installation, whereas Restart above keeps the old one.
        using (Start())
            Assert.NotEqual(id, NativeTools.GetUDIDCode());
    }

    [Fact]
    public void OnlyWebAndMailLinksReachTheDesktop()
    {
        using var game = Start();
        List<string> launched = [];
        // Records the link and reports success, so that no browser or mail program opens.
        Sandbox.Links.Launcher = url =>
        {
            launched.Add(url);
            return Task.FromResult(true);
        };

        // The subject's "&" has to be escaped, or it would begin a new field of the link.
        string mail = MailLink.To("a@b.example", "1 & 2", "é\n");
        string[] links = ["file:///etc/hosts", "/bin/sh", "--help", "https://a.example/", mail];
        foreach (string link in links)
            Sandbox.Links.Open(link);

        Assert.Equal(["https://a.example/", "mailto:a@b.example?subject=1%20%26%202&body=%C3%A9%0A"], launched);
    }

    static HeadlessGame Start() => new(new() { Install = () => SandboxServices.Install() });
}
