namespace Zorvane.Platform;

/// <summary>The machine, as described in support mails, to the back end and on the diagnostics page.</summary>
public sealed record DeviceFacts
{
    /// <summary>The family of the system: "Windows", "macOS" or "Linux".</summary>
    public required string PlatformName { get; init; }

    public required string OperatingSystem { get; init; }

    public required string Name { get; init; }

    public required string Type { get; init; }

    public required string Model { get; init; }

    public required string ProcessorType { get; init; }

    public required int ProcessorCount { get; init; }

    public required int MemoryMegabytes { get; init; }

    public required GraphicsFacts Graphics { get; init; }

    /// <summary>The screen's dots per inch; 0 when unknown.</summary>
    public int DotsPerInch { get; init; }

    public bool HasLocationService { get; init; }

    public bool HasAccelerometer { get; init; }

    public bool HasGyroscope { get; init; }

    public bool HasVibration { get; init; }
}
