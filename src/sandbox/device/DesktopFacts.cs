using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;
using Zorvane.Platform;

namespace Zorvane.Sandbox;

/// <summary>Describes the machine that the game runs on.</summary>
static class DesktopFacts
{
    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The user's language and region, such as "pt-BR"; null when the system names none.</summary>
    public static string? LanguageTag()
    {
        // With no culture data installed, the environment still says it, as in "pt_BR.UTF-8".
        string?[] sources = [CultureInfo.CurrentUICulture.Name, .. LocaleVariables.Select(Environment.GetEnvironmentVariable)];
        string? tag = sources.FirstOrDefault(source => !string.IsNullOrEmpty(source))?.Split('.', '@')[0].Replace('_', '-');
        return tag is "C" or "POSIX" ? null : tag;
    }

    public static DeviceFacts Gather() => new()
    {
        PlatformName = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux",
        OperatingSystem = RuntimeInformation.OSDescription,
        Name = Environment.MachineName,
        Type = "Desktop",
        Model = $"Desktop ({RuntimeInformation.OSArchitecture})",
        ProcessorType = RuntimeInformation.ProcessArchitecture.ToString(),
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        // The game is drawn on the processor, so the graphics card's abilities play no part.
        Graphics = new("Software renderer", "Skia", SkiaSharpVersion.Native.ToString())
        {
            MaxTextureSize = short.MaxValue,
            SupportsNonPowerOfTwoTextures = true,
            SupportsImageEffects = true,
            SupportsRenderTextures = true,
        },
    };
}
