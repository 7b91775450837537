/*
 * Opens a session for a registered installation, sending the machine's facts, the screen size, the
 * language and the push token under the DEVICE credential. The facts are read while the request is
 * constructed, so the IDevice service must be available by then.
 */
using System.Globalization;
using Zorvane.Platform;

namespace Zorvane.Online.Backend;

/// <summary>Describes the machine and asks for a <see cref="SessionKey"/>.</summary>
public sealed class StartSession(string locale, string pushToken)
    : AuthRequest("/auth/startsession/", TokenType.DEVICE, new Body(Services.Get<IDevice>().Facts, locale, pushToken))
{
    sealed class Body(DeviceFacts device, string language, string pushToken) : BaseData
    {
        public readonly string network_status = "wifi";
        public readonly string device_model = device.Model;
        public readonly string device_vendor = device.Graphics.Vendor;
        /// <summary>
        /// The sizes travel as text, written the same way in each locale.
        /// </summary>
        public readonly string screen_width = Display.Width.ToString(CultureInfo.InvariantCulture);
        public readonly string os_version = device.OperatingSystem;
        public readonly string locale = language;
        public readonly string screen_height = Display.Height.ToString(CultureInfo.InvariantCulture);
        public readonly string os_name = device.OperatingSystem;
        public readonly string push_token = pushToken;
    }
}
