/*
 * Pairs an HTTP status with a body; as a record it compares by value, so any reply with status 0
 * and an empty body equals Silence, which keeps the caller waiting until it cancels.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvane.Sandbox.Backend;

/// <summary>What the back end answers.</summary>
public sealed record BackendReply(int Status, string Body = "")
{
    public static readonly BackendReply Done = new(200, """{"success":true}""");
    public static readonly BackendReply BadRequest = new(400), Unauthorized = new(401), NotFound = new(404);

    /// <summary>The request is accepted and never answered.</summary>
    public static readonly BackendReply Silence = new(0);

    static readonly JsonSerializerOptions Unescaped = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static BackendReply Ok(JsonObject body) => new(200, body.ToJsonString(Unescaped));
}
