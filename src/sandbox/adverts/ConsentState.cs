using Zorvane.Platform;

namespace Zorvane.Sandbox.Adverts;

/// <summary>What the consent stand-in keeps between runs.</summary>
sealed class ConsentState
{
    public ConsentStatus Status { get; set; }
    public Dictionary<string, string> Preferences { get; init; } = [];
}
