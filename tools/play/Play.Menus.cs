using Zorvane.Online;
using Zorvane.Puzzle;

namespace Zorvane.Tools;

public sealed partial class Play
{
    /// <summary>As <see cref="AtHome"/>, in the third session: by then the home screen offers both daily features.</summary>
    public Play AsRegular(int nextLevel)
    {
        AtHome(nextLevel).InSession(2).Restart();
        return this;
    }

    /// <summary>Sends a push message, given as JSON, and waits for the popup of its first prize.</summary>
    public Play ReceivePrize(string json)
    {
        // The game listens for messages only once it has asked for leave to.
        Inside(() => FirebaseManager.Instance).SetupMessaging();
        SafeFile.WriteText(Path.Combine(Sandbox.Messaging.Inbox, "prize.json"), json);
        WaitUntil(() => Popup == Macros.POPUPS.PUSH_REWARD);
        Settle();
        return this;
    }
}
