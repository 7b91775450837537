/*
 * Checks the chain of credentials that a request to the back end depends on: a registered device,
 * then a session, then, for scores but not for definition lookups, a user login. Send runs one
 * request to its end, and TakeSteps returns the names of the calls made since it was last asked,
 * so a test can compare the whole exchange as one line of words. Through Interfere a test answers
 * a call in the back end's place; where it returns null, the local back end answers.
 */
using Zorvane.Online.Backend;
using Zorvane.Sandbox;
using Zorvane.Sandbox.Backend;
using static Zorvane.Tests.Online.OnlineGame;

namespace Zorvane.Tests.Online;

public sealed class CredentialChainTests
{
    /// <summary>
    /// A new request each time, since a request carries its own state and result.
    /// </summary>
    static DefinitionsService Lookup() => new("en", "acorn");

    [Fact]
    public void CredentialsAreObtainedOnceAndRenewedOnlyWhenTheyRunOut()
    {
        using var game = new OnlineGame().StartClient();
        Expect("registerdevice startsession getanon score");
        Expect("score");

        game.Restart();
        game.StartClient();
        Expect("score");

        // After 59.5 minutes the user login needs a refresh while the session still holds. Another
        // 22.6 hours, about 23.6 in all, bring the session to its renewal too.
        game.Clock.Advance(TimeSpan.FromMinutes(59.5));
        Expect("refreshauth score");
        game.Clock.Advance(TimeSpan.FromHours(22.6));
        Expect("startsession refreshauth score");

        game.Restart();
        // A new app version registers the device again but keeps the session and the user login.
        game.StartClient(version: "1.1.0");
        Expect("registerdevice score");

        void Expect(string steps)
        {
            Assert.True(game.Send(Score()).Successful);
            Assert.Equal(steps, game.TakeSteps());
        }
    }

    /// <summary>
    /// The columns are the steps to refuse, how many refusals there are in all, whether the request
    /// succeeds, and the calls expected. With "score" refused 99 times, the score is sent, then
    /// again after a new login, then again after a new session, and then given up, because each
    /// credential has had its one renewal.
    /// </summary>
    [Theory]
    [InlineData("def", 1, true, "def startsession def")]
    [InlineData("def", 99, false, "def startsession def")]
    [InlineData("score", 1, true, "score getanon score")]
    [InlineData("score", 99, false, "score getanon score startsession score")]
    [InlineData("def startsession", 2, true, "def startsession registerdevice startsession def")]
    [InlineData("def startsession", 99, false, "def startsession registerdevice startsession")]
    [InlineData("score getanon", 99, false, "score getanon startsession getanon")]
    [InlineData("score getanon startsession registerdevice", 99, false, "score getanon startsession registerdevice")]
    public void ARefusalRenewsEachCredentialOnceAtMost(string refused, int times, bool succeeds, string steps)
    {
        using var game = new OnlineGame().StartClient();
        // Obtains all the credentials beforehand, so that the steps compared below are only those
        // that a refusal causes.
        game.Send(Score());
        game.TakeSteps();

        // The count goes down only for a step that is to be refused, because && stops before it
        // for the others.
        game.Interfere = call => refused.Split(' ').Contains(StepOf(call)) && times-- > 0 ? BackendReply.Unauthorized : null;
        Assert.Equal(succeeds, game.Send(refused.StartsWith("def") ? Lookup() : Score()).Successful);
        Assert.Equal(steps, game.TakeSteps());

        // However far the renewals got, the next request must be able to work its way back to
        // valid credentials.
        game.Interfere = null;
        Assert.True(game.Send(Lookup()).Successful);
    }

    [Fact]
    public void ARefusedRefreshFallsBackToAnAnonymousLogin()
    {
        using var game = new OnlineGame().StartClient();
        game.Send(Score());
        game.TakeSteps();

        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Interfere = call => StepOf(call) == "refreshauth" ? BackendReply.Unauthorized : null;
        Assert.True(game.Send(Score()).Successful);
        // The refused refresh is tried once more with a new session, and only then does an
        // anonymous login take its place.
        Assert.Equal("refreshauth startsession refreshauth getanon score", game.TakeSteps());
    }

    [Fact]
    public void ABackEndThatHasForgottenTheInstallationGetsToKnowItAgain()
    {
        using var game = new OnlineGame().StartClient();
        game.Send(Score());
        game.Restart();
        // Empties the back end's own record while the game keeps its saved credentials, which from
        // now on nobody recognises.
        game.Sandbox.Credentials.Write("SandboxBackend", new Dictionary<string, string>());
        game.StartClient().TakeSteps();

        Assert.True(game.Send(Score()).Successful);
        // The refusals lead up the chain from score to registerdevice, and the renewals then lead
        // down it again to the score.
        Assert.Equal("score getanon startsession registerdevice startsession getanon score", game.TakeSteps());
    }

    /// <summary>
    /// Each body comes with status 200, so only its content can give it away. The last token holds
    /// a line break, which inside a request header would begin a header of its own.
    /// </summary>
    [Theory]
    [InlineData("registerdevice", "<html>Welcome to the airport</html>")]
    [InlineData("registerdevice", "")]
    [InlineData("registerdevice", """{"InstallationID":"only"}""")]
    [InlineData("registerdevice", """{"InstallationID":"\ud800","SecretKey":"k"}""")]
    [InlineData("startsession", """{"SessionID":["a"],"ValidForSec":5}""")]
    [InlineData("startsession", """{"SessionID":"a","ValidForSec":1e40}""")]
    [InlineData("getanon", "[1]")]
    [InlineData("getanon", """{"token":"a\r\nX-Evil: 1","expires_in":"99","refresh_token_expires_in":"99"}""")]
    public void AnUnreadableAnswerIsAFailedStep(string step, string body)
    {
        using var game = new OnlineGame().StartClient();
        game.Interfere = call => StepOf(call) == step ? new(200, body) : null;

        Assert.False(game.Send(Score()).Successful);
        // The unreadable answer must also be the last call: nothing further is sent on the
        // strength of it.
        Assert.EndsWith(step, game.TakeSteps());
    }

    [Fact]
    public void TheMostNegativeLifetimeDoesNotWrapRoundToALongOne()
    {
        using var game = new OnlineGame().StartClient();
        game.Interfere = call => StepOf(call) switch
        {
            "startsession" => new(200, """{"SessionID":"a","ValidForSec":-2147483648}"""),
            "def" => BackendReply.Done,
            _ => null,
        };
        game.Send(Lookup());
        game.Wait(1);
        game.Send(Lookup());
        // The second lookup starts a new session, so the first one counted as run out.
        Assert.Equal("registerdevice startsession def startsession def", game.TakeSteps());
    }

    [Theory]
    [InlineData("registerdevice", 30)]
    [InlineData("getanon", 5)]
    [InlineData("score", 5.5)]
    public void ASilentServerHoldsTheQueueOnlyUntilTheTimeOut(string step, double seconds)
    {
        using var game = new OnlineGame().StartClient();
        game.Interfere = call => StepOf(call) == step ? BackendReply.Silence : null;
        var request = Score();
        GameServicesTracker.GetService(request, null);
        // The time-out counts from the sending of the silent step, not from the request's entry
        // into the queue.
        game.WaitUntil(() => game.Calls.Exists(call => StepOf(call) == step));

        // Looks 0.2 s before the limit and 0.2 s after it: for 5.5 that is at 5.3 and at 5.7. The
        // response code 0 tells that no answer came.
        game.Wait(seconds - 0.2);
        Assert.Equal(ServiceState.Processing, request.ServiceState);
        game.Wait(0.4);
        Assert.Equal((ServiceState.Complete, false, 0), (request.ServiceState, request.Successful, request.ResponseCode));
    }

    [Fact]
    public void AFaultyCallbackDoesNotEndTheQueueButStopDoes()
    {
        using var game = new OnlineGame { AllowsExceptions = true }.StartClient();
        GameServicesTracker.GetService(Lookup(), _ => throw new InvalidOperationException());
        Assert.True(game.Send(Lookup()).Successful);
        // Also empties Calls, so that the check at the end sees only what is sent after Stop.
        game.TakeSteps();

        GameServicesTracker.Stop();
        GameServicesTracker.GetService(Lookup(), null);
        game.Wait(6);
        Assert.Empty(game.Calls);
    }

    [Theory]
    [InlineData("http://games.tarvolin.example")]
    [InlineData("ftp://127.0.0.1")]
    [InlineData("nonsense")]
    public void AnAddressThatIsNotPrivateGetsNothing(string address)
    {
        using var game = new OnlineGame($$$"""{"Backend":{"BaseAddress":"{{{address}}}"}}""").StartClient();

        Assert.False(game.Send(Lookup()).Successful);
        // Not even the registration of the device goes out.
        Assert.Empty(game.Calls);
        Assert.Contains(game.Log, entry => entry.Message.Contains("Nothing will be sent"));
    }

    [Theory]
    [InlineData("en", "acorn", "The nut of an oak tree.")]
    [InlineData("en", "zzyzx", "No definition found.")]
    [InlineData("../words/en/glossary", "acorn", "No definition found.")]
    public void EveryWordGetsALineFromTheLocalBackEnd(string language, string word, string line)
    {
        using var game = new OnlineGame().StartClient();
        game.Network.Mode = NetworkMode.Stalled;
        string? single = null, batch = null;
        DefinitionsService.GetDefinition(language, word, body => single = body);
        MultipleDefinitionsService.GetDefinition(language, ["ace", word], body => batch = body);
        game.Wait(1);
        game.Network.Mode = NetworkMode.Online;
        // Only the batch is waited for. It was queued last, so the single answer must be there by
        // then.
        game.WaitUntil(() => batch is not null);

        Assert.True(JsonData.Parse(single)["success"].AsBool);
        Assert.Equal(line, JsonData.Parse(single)["data"][0]["def"].AsText);
        // Entries keep the order in which the words were asked for; "ace" is number 0.
        var entry = JsonData.Parse(batch)["data"][1];
        Assert.Equal((word, line), (entry["w"].AsText, entry["def"][0]["def"].AsText));
    }
}
