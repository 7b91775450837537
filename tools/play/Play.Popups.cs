namespace Zorvane.Tools;

public sealed partial class Play
{
    /// <summary>Taps each of these in turn, letting whatever it opens or closes come to rest.</summary>
    public Play TapThrough(params string[] paths)
    {
        foreach (string path in paths)
        {
            Tap(path);
            Settle();
        }
        return this;
    }

    /// <summary>Logs the test account in from the open settings or login popup, and waits for the reward to land.</summary>
    public Play LogIn()
    {
        TapThrough("LoginButton", "SignInButton").Wait(4);
        return this;
    }
}
