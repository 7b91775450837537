using System.Security.Cryptography;
using System.Text.Json;
using Zorvane.Platform;

namespace Zorvane.Sandbox.Cloud;

/// <summary>
/// Push messages are JSON files such as <c>{"COINS": "50"}</c> dropped into the inbox. They are delivered in the order of
/// their names and then deleted; one that is no JSON object is renamed to end in ".rejected".
/// </summary>
public sealed class SandboxMessaging(SandboxNetwork network, EventFile events, string inbox) : IPushMessaging
{
    const int LargestMessage = 4096;
    const int PollInterval = 1000, StartUpGrace = 10_000;

    bool isWatching;

    public event EventHandler<PushMessageEvent?>? MessageReceived;
    public event EventHandler<string>? TokenReceived;

    public string Inbox => inbox;

    public bool RegistersAutomatically
    {
        get;
        set
        {
            field = value;
            if (value && !isWatching)
                Watch();
        }
    }

    public string Token => field ??= RandomNumberGenerator.GetHexString(64);

    public Task RequestPermission()
    {
        events.Write("messaging", "permission_requested");
        return Clock.Delay(0);
    }

    public async Task<string> GetToken()
    {
        await network.Connect();
        return Token;
    }

    async void Watch()
    {
        isWatching = true;
        while (!await network.RoundTrip())
            await Clock.Delay(PollInterval);
        TokenReceived?.Invoke(this, Token);

        // A phone starts the game with one message at most, so the game keeps only one until it is up.
        await Clock.Delay(DeliverFirst() ? StartUpGrace : PollInterval);
        while (RegistersAutomatically)
        {
            if (network.IsOnline)
                DeliverFirst();
            await Clock.Delay(PollInterval);
        }
        isWatching = false;
    }

    bool DeliverFirst()
    {
        if (TakeFirst() is not { } data)
            return false;
        MessageReceived?.Invoke(this, new(new(data)));
        return true;
    }

    Dictionary<string, string>? TakeFirst()
    {
        try
        {
            // An empty file is one that is still being written.
            var file = Directory.CreateDirectory(inbox).EnumerateFiles("*.json")
                .Where(file => file.Length > 0).MinBy(file => file.Name, StringComparer.Ordinal);
            if (file is null)
                return null;
            if (file.Length <= LargestMessage && Parse(File.ReadAllText(file.FullName)) is { } data)
            {
                // Gone before it is delivered: a message that cannot be removed would pay its prize every second.
                file.Delete();
                return data;
            }
            EngineLog.Warning($"{file.Name} is no push message: a JSON object of at most {LargestMessage} bytes.");
            file.MoveTo(file.FullName + ".rejected", overwrite: true);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // The next look at the inbox tries again.
        }
        return null;
    }

    static Dictionary<string, string>? Parse(string json)
    {
        try
        {
            var message = JsonData.Parse(json);
            var members = message.Members.DistinctBy(member => member.Key);
            return message.IsObject ? members.ToDictionary(member => member.Key, member => member.Value.AsText) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
