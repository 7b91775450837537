using Zorvane.Online.Backend;
using Zorvane.Sandbox;
using Zorvane.Sandbox.Backend;
using static Zorvane.Tests.Online.OnlineGame;

namespace Zorvane.Tests.Online;

public sealed class OfflineQueueTests
{
    const string Kind = "Tarvolin.Zorvane.GameScoreService";

    // The record is written when the first request is stored.
    static string[] Stored(OnlineGame game) => File.Exists(Path.Combine(game.DataFolder, "OfflineData.dat"))
        ? [.. JsonData.Parse(game.ReadRecord("OfflineData"))["_Requests"].Children.Select(entry => entry.AsText)]
        : [];

    static IEnumerable<string> ScoresSent(OnlineGame game) =>
        game.Calls.Where(call => StepOf(call) == "score").Select(call => call.Body);

    /// <summary>The level numbers of the reports that the back end has taken, in the order it took them.</summary>
    static IEnumerable<string?> LevelsTaken(OnlineGame game) =>
        game.Events("backend", "score").Select(report => report.Values["level_id"]?.ToString());

    static int Warned(OnlineGame game, string text) => game.Log.Count(entry => entry.Message.Contains(text));

    [Fact]
    public void ScoresMadeOfflineSurviveAKillAndArriveInOrder()
    {
        using var game = new OnlineGame().StartClient();
        game.Network.Mode = NetworkMode.Offline;
        string first = game.Send(Score(4)).GetJson(), second = game.Send(Score(5)).GetJson();
        game.Send(new ReportDefinitionErrorService("en", "cat", ReportDefinitionErrorService.REASON.other));
        game.Wait(12);
        Assert.Equal([$"{Kind};{first}", $"{Kind};{second}"], Stored(game));

        game.Kill();
        game.StartAgain();
        game.Network.Mode = NetworkMode.Online;
        game.StartClient().Wait(4.5);
        Assert.Equal([first], ScoresSent(game));
        game.Wait(12);
        Assert.Equal([first, second], ScoresSent(game));
        Assert.Empty(Stored(game));
        Assert.Equal(2, game.Events("backend", "score").Count);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(401)]
    [InlineData(408)]
    [InlineData(429)]
    public void ARefusedScoreIsStoredOnceAndOfferedUntilItIsTaken(int status)
    {
        using var game = new OnlineGame().StartClient();
        game.Interfere = call => StepOf(call) == "score" ? new(status) : null;
        Assert.Equal(status, game.Send(Score()).ResponseCode);
        game.Wait(16);
        Assert.Single(Stored(game));

        game.Interfere = null;
        game.Wait(12);
        Assert.Empty(Stored(game));
        Assert.Single(game.Events("backend", "score"));
    }

    [Theory]
    [InlineData("score", 400, true)]
    [InlineData("score", 404, true)]
    [InlineData("score", 499, true)]
    [InlineData("score", 503, false)]
    [InlineData("score", 302, false)]
    [InlineData("getanon", 400, false)]
    [InlineData("startsession", 403, false)]
    [InlineData("registerdevice", 404, false)]
    public void OnlyARefusalForGoodOfTheReportItselfDropsIt(string step, int status, bool dropped)
    {
        using var game = new OnlineGame().StartClient();
        game.Network.Mode = NetworkMode.Offline;
        string first = game.Send(Score(4)).GetJson(), second = game.Send(Score(5)).GetJson();
        game.Network.Mode = NetworkMode.Online;
        game.Interfere = call => StepOf(call) == step && (step != "score" || call.Body == first) ? new(status) : null;
        game.Wait(60);

        string[] warned = [.. game.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];
        if (dropped)
        {
            Assert.Equal([first, second], ScoresSent(game));
            Assert.Empty(Stored(game));
            Assert.Contains($"{Kind} for good, with status {status}", Assert.Single(warned));
            return;
        }
        Assert.Equal([$"{Kind};{first}", $"{Kind};{second}"], Stored(game));
        Assert.DoesNotContain(second, ScoresSent(game));
        Assert.Empty(warned);

        game.Interfere = null;
        game.Wait(90);
        Assert.Empty(Stored(game));
        Assert.Equal(2, game.Events("backend", "score").Count);
    }

    [Fact]
    public void AServerThatFindsNoReportAtAllCostsOneStoredReportAndTheRestGoOnceItIsBack()
    {
        using var game = new OnlineGame().StartClient();
        game.Interfere = call => StepOf(call) == "score" ? new(503) : null;
        foreach (int levelIndex in (int[])[4, 5, 6])
            game.Send(Score(levelIndex));
        Assert.Equal(3, Stored(game).Length);

        // As a wrongly deployed server, or a proxy that sends the reports elsewhere, answers every one of them.
        game.Kill();
        game.StartAgain();
        game.Calls.Clear();
        game.Interfere = call => StepOf(call) == "score" ? BackendReply.NotFound : null;
        game.StartClient().Wait(600, frameTime: 0.25);
        Assert.Equal(2, Stored(game).Length);
        Assert.Equal(1, Warned(game, "It is dropped"));
        // The one kept is told of once, and not at each of its tries.
        Assert.Equal(1, Warned(game, "It is kept"));
        // The one kept waits ever longer between its tries, as after any failure.
        Assert.InRange(ScoresSent(game).Count(), 3, 12);

        game.Interfere = null;
        game.Wait(600, frameTime: 0.25);
        Assert.Empty(Stored(game));
        Assert.Equal(["6", "7"], LevelsTaken(game));
    }

    [Fact]
    public void ANewReportRefusedForGoodIsNotStoredUnlessTheOneBeforeItMetTheSameRefusal()
    {
        using var game = new OnlineGame().StartClient();
        game.Interfere = call => StepOf(call) == "score" ? BackendReply.NotFound : null;
        game.Send(Score(4));
        game.Wait(30);
        Assert.Empty(Stored(game));
        Assert.Single(ScoresSent(game));

        // The second alike tells of a back end that is amiss, and not of a faulty report.
        string kept = game.Send(Score(5)).GetJson();
        Assert.Equal([$"{Kind};{kept}"], Stored(game));
        game.Interfere = null;
        game.Wait(10);
        Assert.Empty(Stored(game));
        Assert.Equal(["6"], LevelsTaken(game));

        // Once the back end has taken a report, the next refusal is again the report's own.
        game.Interfere = call => StepOf(call) == "score" ? BackendReply.NotFound : null;
        game.Send(Score(6));
        game.Wait(10);
        Assert.Empty(Stored(game));
        Assert.Equal(2, Warned(game, "It is not stored"));
    }

    [Fact]
    public void AStoredReportThatIsTakenGivesTheStoredOnesTheirRenewalsBack()
    {
        using var game = new OnlineGame().StartClient();
        game.Send(Score());
        game.Network.Mode = NetworkMode.Offline;
        game.Send(Score(4));
        game.Send(Score(5));
        game.Network.Mode = NetworkMode.Online;

        // First every report is refused, which spends the renewals; then the back end takes one, and revokes the user
        // credential that it came with.
        bool refusing = true;
        string? revoked = null;
        game.Interfere = call =>
        {
            if (StepOf(call) != "score")
                return null;
            string user = call.Header(NetworkManager.USER_HEADER_TOKEN);
            if (refusing || user == revoked)
                return BackendReply.Unauthorized;
            revoked ??= user;
            return null;
        };
        game.Wait(30);
        refusing = false;
        game.Wait(60);

        Assert.Empty(Stored(game));
        Assert.Equal(["1", "5", "6"], LevelsTaken(game));
    }

    [Fact]
    public void ADropStartsTheWaitAfresh()
    {
        using var game = new OnlineGame().StartClient();
        game.Network.Mode = NetworkMode.Offline;
        string first = game.Send(Score(4)).GetJson();
        game.Send(Score(5));
        game.Network.Mode = NetworkMode.Online;

        int firstStatus = 500, secondRefusals = 1;
        game.Interfere = call => StepOf(call) != "score" ? null
            : call.Body == first ? new(firstStatus)
            : secondRefusals-- > 0 ? new(500) : null;
        // Five failures in a row: the first report now waits 80 s between its tries.
        game.Wait(100);
        firstStatus = 404;
        game.WaitUntil(() => Warned(game, "It is dropped") > 0, seconds: 90);

        // The second report's first failure is followed by the first wait, and not by the next one of the first report.
        game.Wait(15);
        Assert.Empty(Stored(game));
        Assert.Equal(["6"], LevelsTaken(game));
    }

    [Fact]
    public void ABackEndThatRefusesEveryStoredReportGetsOneNewUserAndEverRarerTries()
    {
        using var game = new OnlineGame().StartClient();
        game.Send(Score());
        game.Network.Mode = NetworkMode.Offline;
        game.Send(Score(4));
        game.Network.Mode = NetworkMode.Online;
        game.TakeSteps();

        var tries = new List<DateTimeOffset>();
        game.Interfere = call =>
        {
            if (StepOf(call) != "score")
                return null;
            tries.Add(game.Clock.GetUtcNow());
            return BackendReply.Unauthorized;
        };
        game.Wait(3600, frameTime: 0.25);

        Assert.True(game.TakeSteps().Split(' ').Count(step => step == "getanon") <= 1);
        Assert.InRange(tries.Count, 2, 20);
        // The short gaps are the sends with renewed credentials within the first try; the wait after each try counts
        // from its end, a second or less after its send.
        double[] gaps = [.. tries.Zip(tries.Skip(1), (earlier, later) => (later - earlier).TotalSeconds)];
        double[] waits = [5, 10, 20, 40, 80, 160, 320, 600, 600, 600, 600];
        Assert.Equal(waits.Length, gaps.Count(gap => gap > 3));
        Assert.All(waits.Zip(gaps.Where(gap => gap > 3)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        Assert.Single(Stored(game));

        // What the player does still gets credentials renewed.
        game.Send(Score(5));
        Assert.Contains("getanon", game.TakeSteps());
    }

    [Fact]
    public void AReportKeptOfflineForAnHourGoesSoonAfterTheBackEndAnswersAndTheWaitStartsAfresh()
    {
        using var game = new OnlineGame().StartClient();
        game.Network.Mode = NetworkMode.Offline;
        string late = game.Send(Score(4)).GetJson();
        game.Wait(3600, frameTime: 0.25);
        Assert.Single(Stored(game));

        // Setting the wall clock back must not make the report wait for the day to come round again.
        game.Clock.Advance(TimeSpan.FromDays(-1));
        game.Network.Mode = NetworkMode.Online;
        game.Wait(605, frameTime: 0.25);
        Assert.Equal([late], ScoresSent(game));
        Assert.Empty(Stored(game));

        int refusals = 2;
        game.Interfere = call => StepOf(call) == "score" && refusals-- > 0 ? new(500) : null;
        string next = game.Send(Score(5)).GetJson();
        game.Wait(15);
        Assert.Equal([late, next, next, next], ScoresSent(game));
        Assert.Empty(Stored(game));
    }

    [Fact]
    public void EntriesThatMakeNoSenseAreDroppedUnsent()
    {
        using var game = new OnlineGame();
        game.PlantRecord(
            "OfflineData", $$"""{"_Requests":["{{Kind}};{};{}","System.Object;{}","","{{Kind}};{\"level_id\":7}"]}""");
        game.StartClient().Wait(2);

        Assert.Equal(["""{"level_id":7}"""], ScoresSent(game));
        Assert.Empty(Stored(game));
    }
}
