/*
 * Obtains and stores the credentials that requests are sent with. Each step builds a request,
 * RunStepAsync sends it, and a Take method reads the answer into _ServiceData, which is then
 * saved. Registration has to come before a session, since its key signs the session token, and a
 * refresh needs the token that a login stored. ObtainCredentialsAsync decides which steps are due
 * and acts on the status they return.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zorvane.Online.Backend;

public sealed partial class NetworkManager
{
    public const string AUTH = "QX_V1 ";

    // Seconds by which a credential is given up early, so that it never runs out on its way to the back end.
    const long SessionMargin = 1800, UserMargin = 60;

    /// <summary>
    /// The digest is encoded twice: 20 bytes become 40 lowercase hex digits, and the ASCII of those
    /// becomes 56 Base64 characters. Encoding the raw bytes would give a different credential.
    /// Characters outside ASCII are hashed as question marks.
    /// </summary>
    public static string ComputeHmac(string input, string key)
    {
        byte[] digest = HMACSHA1.HashData(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(input));
        return Convert.ToBase64String(Encoding.ASCII.GetBytes(Convert.ToHexStringLower(digest)));
    }

    static long ExpiryIn(long seconds) => Clock.UtcNow.AddSeconds(seconds).Ticks;

    Task<int> RegisterDeviceAsync() =>
        RunStepAsync(new RegisterDevice(_DeviceID, _AppID, _AppVersion, _ServiceData.PushToken), TakeInstallation);

    Task<int> StartSessionAsync() => RunStepAsync(new StartSession(_Locale, _ServiceData.PushToken), TakeSession);

    Task<int> StartUserLogin() => RunStepAsync(new LoginUser(), TakeLogin);

    /// <summary>
    /// The answer goes through TakeLogin, so a refresh replaces the refresh token along with the
    /// user token.
    /// </summary>
    Task<int> RefreshAuth() => RunStepAsync(new RefreshAuthentication(_ServiceData.GetToken(TokenType.REFRESH)), TakeLogin);

    /// <summary>Sends one of the chain's own requests. An answer that cannot be taken is as good as none.</summary>
    async Task<int> RunStepAsync(IServiceRequest request, Func<string, bool> take)
    {
        int status = await SendAsync(request);
        if (status != Ok)
            return status;
        if (!take(request.ResponseBody))
        {
            EngineLog.Warning($"[NetworkManager] The answer to {request.URL} could not be read.");
            // As 0 is not Unauthorized, the caller counts this as a failed attempt and does not
            // try to renew credentials.
            return NoAnswer;
        }
        _ServiceData.Save();
        return Ok;
    }

    bool TakeInstallation(string body)
    {
        if (InstallationKey.CreateFromJSON(body) is not { IsComplete: true } key)
            return false;
        // Reached with a complete key only, so a bad answer leaves the stored registration as it
        // was. The app version is recorded as well, because a different one makes registration due
        // again.
        _ServiceData.SetToken(TokenType.DEVICE, AUTH + ComputeHmac($"iid={key.InstallationID}", key.SecretKey), TokenData.Never);
        _ServiceData.SetKey(key);
        _ServiceData.SetAppVersion(_AppVersion);
        return true;
    }

    bool TakeSession(string body)
    {
        if (SessionKey.CreateFromJSON(body) is not { SessionID.Length: > 0 } session || _ServiceData.Key is not { } key)
            return false;
        string token = AUTH + ComputeHmac($"iid={key.InstallationID};sid={session.SessionID}", key.SecretKey);
        // A session valid for 3600 seconds is used for 1800. One valid for 1000 would give -800,
        // so it is raised to 1 and does not start out expired.
        _ServiceData.SetToken(TokenType.SESSION, token, ExpiryIn(Math.Max(session.ValidForSec - SessionMargin, 1)));
        return true;
    }

    bool TakeLogin(string body)
    {
        // The token travels on in a header, where a line break would start another one.
        if (ForeignJson.Read<LoginResult>(body) is not { } login || login.token.AsSpan().ContainsAnyExceptInRange(' ', '~'))
            return false;
        // The lifetimes arrive as text. Both must parse before either token is stored, so the two
        // are replaced together.
        if (int.TryParse(login.expires_in, CultureInfo.InvariantCulture, out int userLife)
            && int.TryParse(login.refresh_token_expires_in, CultureInfo.InvariantCulture, out int refreshLife))
        {
            // A life of 3600 seconds is used for 3540. One of 60 or less ends at the moment it is
            // stored.
            _ServiceData.SetToken(TokenType.USER, login.token, ExpiryIn(Math.Max(userLife - UserMargin, 0)));
            _ServiceData.SetToken(TokenType.REFRESH, login.refresh_token, ExpiryIn(Math.Max(refreshLife - UserMargin, 0)));
        }
        return true;
    }
}
