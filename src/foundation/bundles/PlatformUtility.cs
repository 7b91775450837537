namespace Zorvane.Foundation;

/// <summary>Names the folder that holds a system's asset bundles.</summary>
public static class PlatformUtility
{
    public static RuntimePlatform Current { get; } =
        OperatingSystem.IsWindows() ? RuntimePlatform.Windows
        : OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS
        : OperatingSystem.IsIOS() ? RuntimePlatform.IPhone
        : OperatingSystem.IsAndroid() ? RuntimePlatform.Android
        : OperatingSystem.IsBrowser() ? RuntimePlatform.WebGL
        : RuntimePlatform.Linux;

    public static string GetPlatformName() => GetPlatformForAssetBundles(Current);

    /// <summary>Empty for a system with no folder of its own. Directory.Build.targets packs to the same names.</summary>
    public static string GetPlatformForAssetBundles(RuntimePlatform platform) => platform switch
    {
        RuntimePlatform.MacOS => "OSX",
        RuntimePlatform.Windows => "Windows",
        RuntimePlatform.IPhone => "iOS",
        RuntimePlatform.Android => "Android",
        RuntimePlatform.WebGL => "WebGL",
        _ => "",
    };
}
