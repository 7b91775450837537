/*
 * Pairs a list of login platforms, empty at first, with one popup setting.
 */
namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "login".</summary>
public sealed class RC_Login
{
    public List<RC_LoginPlatform> platforms = [];
    public RC_LoginPopup popup = new();
}
