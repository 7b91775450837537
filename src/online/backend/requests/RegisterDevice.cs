/*
 * Sends the device, the app and the push token to obtain an installation key; it needs no
 * credential itself, because the session and the login that follow build on the one it brings.
 */
namespace Zorvane.Online.Backend;

/// <summary>Asks for an <see cref="InstallationKey"/>.</summary>
public sealed class RegisterDevice(string deviceID, string appID, string appVersion, string pushToken)
    : AuthRequest("/auth/registerdevice/", TokenType.NONE, new Body(deviceID, appID, appVersion, pushToken))
{
    sealed class Body(string deviceID, string appID, string appVersion, string pushToken) : BaseData
    {
        public readonly string app_version = appVersion;
        public readonly string app_platform = "0";
        public readonly string device_udid = deviceID;
        public readonly string app_id = appID;
        public readonly string push_token = pushToken;
    }
}
