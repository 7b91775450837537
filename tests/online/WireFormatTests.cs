/*
 * Pins down the exact requests the client puts on the wire, including paths, headers and the order
 * of JSON members. Two tests run the client against a loopback server, whose replies come from
 * Answer and whose recorded calls Describe turns into comparable lines. The other two build
 * requests without sending them and compare their JSON as text, so a renamed or reordered member
 * fails them.
 */
using Zorvane.Online.Backend;
using Zorvane.Puzzle.Progress;
using Zorvane.Sandbox.Backend;
using static Zorvane.Tests.Online.OnlineGame;

namespace Zorvane.Tests.Online;

public sealed class WireFormatTests
{
    // The digests here were worked out apart from the game.
    const string Device = "X-AUTH-TOKEN=QX_V1 OTViZTgzNDYxM2UyYTE3NzM3Mjk2MmIzMDg4ODNhMWUxNzEzYTkzOQ==";
    /// <summary>
    /// Five calls carry this same value, some of them after the clock has moved ten minutes, so it
    /// must not depend on path, body or time.
    /// </summary>
    const string Session = "X-AUTH-TOKEN=QX_V1 MzNkYWI5Y2I4OGQ2ZGRiNTU5NmQyZWQ2NmIyOTQwNzVhNWMwYmFlYw==";
    /// <summary>
    /// Used by registerdevice, which goes out without origin or token, since the installation ID
    /// and secret key arrive only in its reply.
    /// </summary>
    const string Plain = "CONTENT-TYPE=application/json|X-APP-ID=ZorvaneApp|X-APP-VERSION=1.0.0";
    const string Signed = "CONTENT-TYPE=application/json|ORIGIN=www.tarvolin.example|X-APP-ID=ZorvaneApp|X-APP-VERSION=1.0.0";

    [Fact]
    public void TheWholeChainRunsOverARealSocket()
    {
        using var server = new LoopbackServer(Answer);
        using var game = new OnlineGame(server.Settings).StartClient();
        var score = game.Send(Score());
        // Ten minutes use up the 600 seconds of user-1, so the nickname change must first call
        // refreshauth and then go out with user-2. The session is valid for 7200 seconds and is
        // not renewed.
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Send(new ChangeNickname("Zoë"));
        game.Send(new VerifyNickname("Zoë"));

        Assert.Equal((true, "déjà vu"), (score.Successful, score.ResponseBody));
        Assert.Equal("/elsewhere", score.ResponseHeaders!["location"]);
        // These facts differ from machine to machine, so the expected body is built from them.
        var device = game.Sandbox.Device.Facts;
        Assert.Equal(
        [
            $"POST /auth/registerdevice/ {Plain} "
                + """{"app_version":"1.0.0","app_platform":"0","device_udid":"device-1","app_id":"ZorvaneApp","push_token":""}""",
            $$"""POST /auth/startsession/ {{Signed}}|{{Device}} {"network_status":"wifi","device_model":"{{device.Model}}","""
                + $"\"device_vendor\":\"{device.Graphics.Vendor}\",\"screen_width\":\"540\","
                + $"\"os_version\":\"{device.OperatingSystem}\",\"locale\":\"en\",\"screen_height\":\"960\","
                + $"\"os_name\":\"{device.OperatingSystem}\",\"push_token\":\"\"}}",
            $"GET /users/getanon {Signed}|{Session} ",
            $"POST /game/zorvane/log/score {Signed}|{Session}|X-USER-AUTH-TOKEN=user-1 {score.GetJson()}",
            $$"""POST /users/refreshauth {{Signed}}|{{Session}}|X-USER-AUTH-TOKEN=user-1 {"refresh_token":"refresh-1"}""",
            $$"""POST /users/changenickname {{Signed}}|{{Session}}|X-USER-AUTH-TOKEN=user-2 {"nickname":"Zoë"}""",
            $$"""POST /users/verifynickname ORIGIN=www.tarvolin.example|{{Session}} {"nickname":"Zoë"}""",
        ], server.Calls.Select(Describe));
    }

    [Fact]
    public void ARedirectIsNotFollowedAndAClosedPortIsNoAnswer()
    {
        // Only the definition request is redirected; registration and session start still need
        // their normal answers to get that far.
        using var server = new LoopbackServer(call => StepOf(call) == "def" ? new(302) : Answer(call));
        using var game = new OnlineGame(server.Settings).StartClient();
        Assert.Equal(302, game.Send(new DefinitionsService("en", "cat")).ResponseCode);
        Assert.DoesNotContain(server.Calls, call => call.Path == "/elsewhere");

        // Closes the port while the client holds a valid session, so the next request finds nobody
        // listening and ends with code 0. The using statement disposes the server again at the
        // end, so its Dispose must bear a second call.
        server.Dispose();
        Assert.Equal(0, game.Send(new DefinitionsService("en", "cat")).ResponseCode);
    }

    /// <summary>
    /// A country code of three letters is sent as an empty string. The four tries are the two words
    /// found, one extra word and one invalid word. DOG is the slowest word because its 9 exceeds
    /// the 2 of CAT, and level index 0 is reported as level 1.
    /// </summary>
    [Theory]
    [InlineData("PT", "PT")]
    [InlineData("PRT", "")]
    public void AScoreReportHasItsMembersInOrder(string country, string sent)
    {
        using var game = new OnlineGame();
        var play = new GameInfoRecord
        {
            wordsFound = { ["CAT"] = 2, ["DOG"] = 9 },
            extraWordsFound = { "GOD" },
            invalidWords = { "TAC" },
            accumulatedTime = 1500,
            points = 40,
            hintShuffle = 1,
            hintLetter = 2,
            hintTile = 3,
            watchedRewarded = 5,
            watchedInterstitials = 6,
        };
        Assert.Equal(
            $$"""
            {"registerid":"47382215d49d656d1dc0d8f008f566c5","is_debug":false,"platform":0,"country_code":"{{sent}}","level_id":1,
            "game_mode":0,"number_words":2,"number_tries":4,"number_extra_words":1,"invalid_words":"TAC","time":1500,"points":40,
            "language":"en","shuffles":1,"letters":2,"tiles":3,"number_rewarded":5,"number_interstitials":6,"slowest_word":"DOG"}
            """.ReplaceLineEndings(""),
            new GameScoreService(play, country).GetJson());
    }

    /// <summary>
    /// A request without a body, such as GetUserInfo, gives empty JSON, hence the space that ends
    /// its expected text. The reason for a feedback report is sent by name, not by number.
    /// </summary>
    [Fact]
    public void TheOtherRequestsHaveTheirPathsAndBodies()
    {
        using var game = new OnlineGame();
        (IServiceRequest Request, string Expected)[] cases =
        [
            (new DefinitionsService("fr", "été"), """/game/zorvane/get/def {"w":"été","l":"fr"}"""),
            (new MultipleDefinitionsService("en", ["b", "a"]), """/game/zorvane/get/defs {"w":["b","a"],"l":"en"}"""),
            (new ReportDefinitionErrorService("en", "a", ReportDefinitionErrorService.REASON.other),
                """/game/zorvane/log/feedback {"w":"a","l":"en","i":"other"}"""),
            (new SetPushToken("t"), """/auth/settoken/ {"push_token":"t"}"""),
            (new GetUserInfo(), "/users/getinfo "),
            (new ChangeIcon(3), """/users/changeicon {"icon":3}"""),
            (new ChangeUserInfo("PT", 3), """/users/changeinfo {"country_code":"PT","icon":3}"""),
        ];
        Assert.All(cases, each => Assert.Equal(each.Expected, $"{each.Request.URL} {each.Request.GetJson()}"));
    }

    /// <summary>
    /// Picks the reply by the last part of the path. The lifetimes come as text from getanon and as
    /// numbers from refreshauth, so the client meets both forms. Other steps get accented text,
    /// which would come back garbled if the encoding were wrong.
    /// </summary>
    static BackendReply Answer(BackendCall call) => new(200, StepOf(call) switch
    {
        "registerdevice" => """{"InstallationID":"inst-1","SecretKey":"s3cret-key"}""",
        "startsession" => """{"SessionID":"sess-1","ValidForSec":7200}""",
        "getanon" => """{"token":"user-1","expires_in":"600","refresh_token":"refresh-1","refresh_token_expires_in":"9000"}""",
        "refreshauth" => """{"token":"user-2","expires_in":600,"refresh_token":"refresh-2","refresh_token_expires_in":9000}""",
        _ => "déjà vu",
    });

    /// <summary>
    /// Leaves out Host and Content-Length, then puts header names in capitals and sorts them, so
    /// that neither their case nor their order on the wire can fail a comparison.
    /// </summary>
    static string Describe(BackendCall call)
    {
        var headers = call.Headers.Where(header => header.Key is not ("Host" or "Content-Length"))
            .Select(header => $"{header.Key.ToUpperInvariant()}={header.Value}").Order(StringComparer.Ordinal);
        return $"{call.Method} {call.Path} {string.Join('|', headers)} {call.Body}";
    }
}
