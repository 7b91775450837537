using Zorvane.Platform;

namespace Zorvane.Sandbox;

/// <summary>The machine's own facts, a language that can be set, and a random id that is made once and kept.</summary>
public sealed class SandboxDevice(string idFile) : IDevice
{
    public string LanguageTag { get; set; } = "en-US";

    public string LanguageCode => LanguageTag.Split('-')[0];

    /// <summary>"US" when the tag names no region.</summary>
    public string CountryCode => LanguageTag.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "US";

    public string Id => field ??= LoadOrMakeId();

    public DeviceFacts Facts { get => field ??= DesktopFacts.Gather(); set; }

    string LoadOrMakeId()
    {
        string id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(idFile) && Guid.TryParse(File.ReadAllText(idFile), out var kept))
                return kept.ToString("N");
            SafeFile.WriteText(idFile, id);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            EngineLog.Warning($"The device id will last for this run only: {error.Message}");
        }
        return id;
    }
}
