/*
 * Turns a call into a reply: Answer parses the body, then Route takes the first arm that fits the
 * method and path. Credentials are checked by the issuer and words defined by the glossary, while
 * feedback and scores end up in the event file. A body that fails to parse gets 400 before any
 * route is tried.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvane.Sandbox.Backend;

/// <summary>The back end's paths, each behind the credentials that it demands.</summary>
sealed class BackendRoutes(EventFile events)
{
    const string Token = "X-AUTH-TOKEN", UserToken = "X-USER-AUTH-TOKEN";

    readonly CredentialIssuer issuer = new();
    readonly Glossary glossary = new();

    public BackendReply Answer(BackendCall call)
    {
        try
        {
            return Route(call, JsonData.Parse(call.Body));
        }
        catch (JsonException)
        {
            return BackendReply.BadRequest;
        }
    }

    /// <summary>
    /// The order of the arms is the access rule, since a guard covers only the arms below it.
    /// Starting a session stands above the session check because the caller has just a device
    /// credential by then. An unknown path without a live session therefore gets 401, not 404.
    /// </summary>
    BackendReply Route(BackendCall call, JsonData body) => (call.Method, call.Path) switch
    {
        ("POST", "/auth/registerdevice/") => body["device_udid"].AsText == "" ? BackendReply.BadRequest : issuer.Register(),
        _ when call.Header("ORIGIN") == "" => BackendReply.BadRequest,
        ("POST", "/auth/startsession/") => issuer.StartSession(call.Header(Token)),
        _ when !issuer.IsLiveSession(call.Header(Token)) => BackendReply.Unauthorized,
        ("POST", "/auth/settoken/") => BackendReply.Done,
        ("GET", "/users/getanon") => issuer.LogInAnonymously(),
        ("POST", "/users/refreshauth") => issuer.Refresh(body["refresh_token"].AsText),
        ("POST", "/game/zorvane/get/def") => Data(glossary.Define(body["w"].AsText, body["l"].AsText)),
        ("POST", "/game/zorvane/get/defs") => Data([.. body["w"].Children.Select(word => Entry(word.AsText, body["l"].AsText))]),
        ("POST", "/game/zorvane/log/feedback") => Take("feedback", body),
        ("POST", "/game/zorvane/log/score") =>
            issuer.IsLiveUser(call.Header(UserToken)) ? Take("score", body) : BackendReply.Unauthorized,
        _ => BackendReply.NotFound,
    };

    static BackendReply Data(JsonArray data) => BackendReply.Ok(new() { ["success"] = true, ["data"] = data });

    JsonObject Entry(string word, string language) => new() { ["w"] = word, ["def"] = glossary.Define(word, language) };

    BackendReply Take(string report, JsonData body)
    {
        // An array such as [1] parses, but has no named members to log.
        if (!body.IsObject)
            return BackendReply.BadRequest;
        events.Write("backend", report, body.Members.Select(member => (member.Key, (object?)member.Value.AsText)));
        return BackendReply.Done;
    }
}
