/*
 * Checks the services that start with the cloud connection: analytics and crash keys, push
 * messages and the reporting of player value. The tests set up the sandbox and the fake hub first,
 * start the cloud, let game time pass, and then read what arrived in the sandbox or the hub. Push
 * messages are JSON files that Drop puts into the sandbox's inbox.
 */
using Zorvane.Online;
using Zorvane.Online.Account;
using Zorvane.Platform;
using Zorvane.Sandbox;

namespace Zorvane.Tests.Online;

public sealed class CloudServicesTests
{
    [Fact]
    public void TheFirstSessionsTimeIsReportedAtEveryStartAndTheConnectionWhenItChanges()
    {
        using var game = new OnlineGame().StartCloud();
        string? first = game.Sandbox.Analytics.UserProperties["FIRST_SESSION_TIMESTAMP"];
        Assert.InRange(Clock.UtcNow - DateTime.FromFileTimeUtc(long.Parse(first!)), TimeSpan.Zero, TimeSpan.FromSeconds(1));

        // From the second session on the time cannot be taken anew, so the equal value below must
        // come from what the first session saved.
        game.Hub.TotalSessions = 2;
        game.Restart();
        game.StartCloud();
        Assert.Equal(first, game.Sandbox.Analytics.UserProperties["FIRST_SESSION_TIMESTAMP"]);
        Assert.False(FirebaseManager.SetCustomKey("session", ""));

        // The online state has to be reported first, or the later OFFLINE would not prove that a
        // change is noticed.
        game.WaitUntil(() => game.Sandbox.CrashReporter.Keys["connection"] == "ONLINE");
        game.Network.Mode = NetworkMode.Offline;
        game.WaitUntil(() => game.Sandbox.Analytics.UserProperties["USER_CONNECTION_STATUS"] == "OFFLINE");
    }

    [Theory]
    [InlineData(DependencyStatus.UnavailableDisabled)]
    [InlineData(null)]
    public void AFailedCheckEndsTheWaitAndStartsNothing(DependencyStatus? answer)
    {
        using var game = new OnlineGame();
        // The answer must be in place before StartCloud, which sets off the check. Afterwards the
        // setters return false and do not throw.
        game.Sandbox.CloudApp.Dependencies = answer;
        game.StartCloud();

        Assert.Equal(FirebaseManager.STATUS.ERROR, FirebaseManager.Status);
        Assert.False(FirebaseManager.SetUserPropertyLVT(5) || FirebaseManager.SetCustomKey("session", 1));
        Assert.False(AuthManager.IsInitialized || AuthManager.Instance.IsPlatformAvailable(AuthManager.PLATFORMS.FACEBOOK));
    }

    [Fact]
    public void APushWaitsForTheMainSceneAndLaterOnesGoStraightThrough()
    {
        using var game = new OnlineGame { Hub = { WasPushPermissionAsked = true, CanTakePush = false } };
        Drop(game, "1", """{"COINS":"50"}""");
        Drop(game, "2", """{"TILE":2}""");
        game.StartCloud().Wait(6);
        Assert.True(FirebaseManager.Instance.isPushPending);
        // The second message has not replaced the first, which is held while the hub cannot take a
        // push.
        Assert.Equal(new() { ["COINS"] = "50" }, FirebaseManager.Instance.pushData);

        game.Hub.CanTakePush = true;
        FirebaseManager.Instance.SetupMessaging();
        Drop(game, "3", "{}");
        game.Wait(10);
        // The number 2 arrives as the text "2". The held COINS message is not among the hub's
        // pushes, and the empty third message neither reaches the hub nor replaces pushData.
        Assert.Equal(new() { ["TILE"] = "2" }, Assert.Single(game.Hub.Pushes));
        Assert.Equal(new() { ["TILE"] = "2" }, FirebaseManager.Instance.pushData);
        Assert.Empty(Directory.GetFiles(game.Sandbox.Messaging.Inbox));

        Assert.Contains("Received Registration Token", game.EverythingWritten());
        Assert.DoesNotContain(game.Sandbox.Messaging.Token, game.EverythingWritten());
    }

    [Fact]
    public void MalformedPushesAreSetAsideAndHoldNothingUp()
    {
        using var game = new OnlineGame { Hub = { WasPushPermissionAsked = true } }.StartCloud();
        // In turn: an array instead of an object, no JSON at all, half of a surrogate pair, and a
        // value of 5000 digits.
        string[] malformed = ["[1]", "COINS=5", """{"COINS":"\ud800"}""", $$"""{"COINS":"{{new string('9', 5000)}}"}"""];
        foreach (var (index, message) in malformed.Index())
            Drop(game, $"{index}", message);
        // Odd but acceptable: the repeated name ends up as one entry, and neither the nested value
        // nor the null causes a rejection.
        Drop(game, "9", """{"COINS":{"a":[]},"COINS":1,"TILE":null}""");
        // The data is missing at three depths: no event, an event without a message, and a message
        // without data. None of them may throw or reach the hub.
        foreach (var e in new PushMessageEvent?[] { null, new(null), new(new(null)) })
            FirebaseManager.Instance.OnMessageReceived(null, e);
        game.Wait(7);

        Assert.Equal(["COINS", "TILE"], Assert.Single(game.Hub.Pushes).Keys);
        Assert.Equal(malformed.Length, Directory.GetFiles(game.Sandbox.Messaging.Inbox, "*.rejected").Length);
    }

    [Fact]
    public void EachValueThresholdIsReportedOnceAndOnlyWhenPassed()
    {
        using var game = new OnlineGame();
        // The argument is the total so far in millionths, not an addition: 200,000 is exactly 0.20
        // and reports nothing, and 1,000,000 passes 0.20 and 0.50 but only equals 1.00.
        AdjustManager.Instance.ProcessLTVMicro(200_000);
        Assert.Empty(game.Events("attribution"));
        AdjustManager.Instance.ProcessLTVMicro(1_000_000);
        Assert.Equal(["ltv-0-20", "ltv-0-50"], game.Events("attribution").Select(each => each.Name));

        game.Restart();
        AdjustManager.Instance.Initialize();
        AdjustManager.Instance.ProcessLTVMicro(1_500_000);
        AdjustManager.Instance.LogEvent((AdjustManager.AdjustEventDef.EVENT_ID)9);
        AdjustManager.Instance.LogRevenue(250_000, "EUR", "admob_sdk");
        // The thresholds reported before the restart are remembered and do not come again, and the
        // undefined event 9 leaves no trace.
        Assert.Equal(["start", "ltv-1-00", "ad_revenue"], game.Events("attribution").Select(each => each.Name));
        Assert.Equal(0.25, game.Events("attribution")[^1].Values["revenue"]);
    }

    static void Drop(OnlineGame game, string name, string json) =>
        SafeFile.WriteText(Path.Combine(game.Sandbox.Messaging.Inbox, name + ".json"), json);
}
