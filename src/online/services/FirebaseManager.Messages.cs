/*
 * Receives push messages and passes their data to the host, or keeps it until the host can take
 * it. SetupMessaging subscribes the handlers; OnMessageReceived checks a message and gives it to
 * TakePush, which copies the data into pushData. That dictionary holds one message at a time, with
 * isPushPending marking one that the host has not yet been given.
 */
using System.Collections;
using Zorvane.Platform;

namespace Zorvane.Online;

public sealed partial class FirebaseManager
{
    public const string PUSH_COINS = "COINS", PUSH_HINT = "HINT", PUSH_TARGET = "TARGET";
    public const string PUSH_MULTI = "MULTI", PUSH_SCREEN = "SCREEN";

    /// <summary>A message arrived before the main scene could take it.</summary>
    public bool isPushPending { get; private set; }

    /// <summary>The data of the last message.</summary>
    public Dictionary<string, string> pushData { get; } = [];

    static IPushMessaging Messaging => Services.Get<IPushMessaging>();

    /// <summary>
    /// The request is not awaited, so its outcome is not seen here.
    /// </summary>
    public void AskForPermissions() => _ = Messaging.RequestPermission();

    public void SetupMessaging()
    {
        // Listening twice would pay every prize twice.
        StopListeningToMessages();
        Messaging.MessageReceived += OnMessageReceived;
        Messaging.TokenReceived += OnTokenReceived;
        Messaging.RegistersAutomatically = true;
    }

    public void OnTokenReceived(object? sender, string token) => EngineLog.Info("[Firebase] Received Registration Token");

    public void OnMessageReceived(object? sender, PushMessageEvent? e)
    {
        EngineLog.Info("[Firebase] Received a new message");
        try
        {
            // The log names the first missing link in the chain. A message with no entries is
            // ignored and leaves pushData as it was.
            if (e?.Message?.Data is not { } received)
                EngineLog.Error(e is null ? "e == null" : e.Message is null ? "e.Message == null" : "e.Message.Data == null");
            else if (received.Count > 0)
                TakePush(received);
        }
        catch (Exception error)
        {
            // Also catches what the host throws while processing, so a bad message does not raise
            // an exception into the messaging service.
            EngineLog.Error("EXCEPTION - Firebase Message Notification: " + error.Message);
        }
    }

    public IEnumerator GetTokenAsync()
    {
        var token = Messaging.GetToken();
        yield return Wait.Until(() => token.IsCompleted);
        // Reading Result of a failed or cancelled task would throw, so in those cases the routine
        // just ends.
        if (token.IsCompletedSuccessfully)
            OnTokenReceived(this, token.Result);
    }

    void TakePush(IReadOnlyDictionary<string, string> received)
    {
        // Without clearing, keys from the previous message would mix with the new ones. A message
        // that arrives while another is pending replaces it.
        pushData.Clear();
        foreach (var (key, value) in received)
            pushData[key] = value;
        if (Host.CanTakePush)
            Host.ProcessPushData(pushData);
        else
            isPushPending = true;
    }

    void StopListeningToMessages()
    {
        // The null checks allow for no messaging service being found, and removing a handler that
        // was not added has no effect.
        var messaging = Services.Find<IPushMessaging>();
        messaging?.MessageReceived -= OnMessageReceived;
        messaging?.TokenReceived -= OnTokenReceived;
    }
}
