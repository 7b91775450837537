using Zorvane.Online.Backend;
using Zorvane.Sandbox;
using static Zorvane.Tests.Online.OnlineGame;

namespace Zorvane.Tests.Online;

public sealed class OfflineQueueTests
{
    const string Kind = "Tarvolin.Zorvane.GameScoreService";

    static string[] Stored(OnlineGame game) =>
        [.. JsonData.Parse(game.ReadRecord("OfflineData"))["_Requests"].Children.Select(entry => entry.AsText)];

    static IEnumerable<string> ScoresSent(OnlineGame game) =>
        game.Calls.Where(call => StepOf(call) == "score").Select(call => call.Body);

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
