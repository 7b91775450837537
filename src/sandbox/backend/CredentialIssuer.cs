/*
 * Keeps a table of issued credentials, keyed by the exact text a caller must send, so that
 * checking one is a lookup in Find. Register hands out an id and a secret, from which the caller
 * signs its device credential; StartSession accepts that and expects later calls to be signed with
 * the session's id as well. Logging in adds a user and a refresh credential. The table is read
 * from the credential store on first use, and each change ends with Save.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Zorvane.Platform;

namespace Zorvane.Sandbox.Backend;

/// <summary>The back end's side of the credentials. What it has issued is secret too, so it goes to protected storage.</summary>
sealed class CredentialIssuer
{
    const string Record = "SandboxBackend";
    const int SessionSeconds = 24 * 3600, UserSeconds = 3600, RefreshSeconds = 30 * 24 * 3600;

    enum Kind
    {
        Device,
        Session,
        User,
        Refresh,
    }

    /// <summary>By the credential's text.</summary>
    Dictionary<string, Grant> Grants => field ??= Services.Get<ICredentialStore>().Read(Record)
        .ToDictionary(entry => entry.Key, entry => RecordJson.FromJson<Grant>(entry.Value)!);

    public BackendReply Register()
    {
        string installation = NewId(), secret = NewId();
        // The signed text is worked out now but not sent: the caller has to derive the same text
        // from the two values in the reply.
        Grants[Sign($"iid={installation}", secret)] = new() { kind = Kind.Device, owner = installation, secret = secret };
        Save();
        return BackendReply.Ok(new() { ["InstallationID"] = installation, ["SecretKey"] = secret });
    }

    public BackendReply StartSession(string deviceToken)
    {
        if (Find(deviceToken, Kind.Device) is not { } device)
            return BackendReply.Unauthorized;
        string session = NewId();
        // Signed with the device's secret, so the session's grant needs none of its own.
        Issue(Sign($"iid={device.owner};sid={session}", device.secret), Kind.Session, device.owner, SessionSeconds);
        Save();
        return BackendReply.Ok(new() { ["SessionID"] = session, ["ValidForSec"] = SessionSeconds });
    }

    public bool IsLiveSession(string token) => Find(token, Kind.Session) is not null;

    public bool IsLiveUser(string token) => Find(token, Kind.User) is not null;

    public BackendReply LogInAnonymously() => LogIn("Player-" + NewId()[..6]);

    /// <summary>A refresh credential serves once.</summary>
    public BackendReply Refresh(string token) =>
        Find(token, Kind.Refresh) is { } grant && Grants.Remove(token) ? LogIn(grant.owner) : BackendReply.Unauthorized;

    static string NewId() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>
    /// The Base64 covers the digest's 40 lowercase hex digits, not its 20 bytes, which gives 56
    /// characters after the prefix. A caller that differs in a single character's case finds no
    /// grant.
    /// </summary>
    static string Sign(string claim, string secret)
    {
        byte[] digest = HMACSHA1.HashData(Encoding.ASCII.GetBytes(secret), Encoding.ASCII.GetBytes(claim));
        return "QX_V1 " + Convert.ToBase64String(Encoding.ASCII.GetBytes(Convert.ToHexStringLower(digest)));
    }

    /// <summary>
    /// The one Save comes after both grants; when called from Refresh, it also drops the used
    /// credential from the stored record.
    /// </summary>
    BackendReply LogIn(string nickname)
    {
        string token = NewId(), refreshToken = NewId();
        var userEnd = Issue(token, Kind.User, nickname, UserSeconds);
        var refreshEnd = Issue(refreshToken, Kind.Refresh, nickname, RefreshSeconds);
        Save();
        return BackendReply.Ok(new()
        {
            ["nickname"] = nickname,
            ["token"] = token,
            ["expires_at"] = userEnd,
            ["expires_in"] = UserSeconds.ToString(CultureInfo.InvariantCulture),
            ["refresh_token"] = refreshToken,
            ["refresh_token_expires_at"] = refreshEnd,
            ["refresh_token_expires_in"] = RefreshSeconds.ToString(CultureInfo.InvariantCulture),
        });
    }

    /// <summary>
    /// Returns the end it stored, so the reply states the same moment that IsLive tests.
    /// </summary>
    DateTime Issue(string token, Kind kind, string owner, int seconds)
    {
        var end = Clock.UtcNow.AddSeconds(seconds);
        Grants[token] = new() { kind = kind, owner = owner, endTicks = end.Ticks };
        return end;
    }

    /// <summary>
    /// The kind must match too, or a refresh credential would pass as a user's.
    /// </summary>
    Grant? Find(string token, Kind kind) =>
        Grants.GetValueOrDefault(token) is { IsLive: true } grant && grant.kind == kind ? grant : null;

    /// <summary>
    /// Expired grants are left out of the record but stay in memory, where Find passes over them.
    /// </summary>
    void Save() => Services.Get<ICredentialStore>().Write(
        Record,
        Grants.Where(entry => entry.Value.IsLive).ToDictionary(entry => entry.Key, entry => RecordJson.ToJson(entry.Value)));

    sealed class Grant
    {
        public Kind kind;
        public string owner = "";
        public string secret = "";
        /// <summary>
        /// Device grants keep this default and so do not expire.
        /// </summary>
        public long endTicks = long.MaxValue;

        public bool IsLive => Clock.UtcNow.Ticks <= endTicks;
    }
}
