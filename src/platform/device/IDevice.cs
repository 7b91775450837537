namespace Zorvane.Platform;

/// <summary>What the system tells about the machine and its user's language.</summary>
public interface IDevice
{
    /// <summary>The user's language in two letters, such as "pt".</summary>
    string LanguageCode { get; }

    /// <summary>The user's language with its region, such as "pt-BR".</summary>
    string LanguageTag { get; }

    /// <summary>The user's region in two letters, such as "BR".</summary>
    string CountryCode { get; }

    /// <summary>A text that stays the same for this installation.</summary>
    string Id { get; }

    DeviceFacts Facts { get; }
}
