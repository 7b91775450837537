using System.Collections;

namespace Zorvane.Foundation;

/// <summary>Loads asset bundles from beside the program and keeps them.</summary>
public sealed class AssetBundleManager : SceneSingleton<AssetBundleManager>
{
    public const string AssetDirectory = "AssetBundles";

    /// <summary>Not consulted: bundles always come from <see cref="BundlePath"/>.</summary>
    public string? _BundlePath;

    readonly Dictionary<string, LoadedBundle> _Bundles = [];

    public override int Priority => -1000;

    public bool Initialized { get; private set; }

    public static string BundlePath(string bundleName) =>
        Path.Combine(Folders.StreamingAssets, AssetDirectory, PlatformUtility.GetPlatformName(), bundleName);

    /// <exception cref="IOException">The bundle's file is missing or unreadable.</exception>
    public void LoadBundle(string bundleName)
    {
        if (!_Bundles.ContainsKey(bundleName))
            Remember(bundleName, AssetBundle.Load(BundlePath(bundleName)));
    }

    /// <summary>Null when the bundle has no such asset.</summary>
    public object? LoadAsset(string bundleName, string assetName)
    {
        LoadBundle(bundleName);
        return _Bundles[bundleName].Load(assetName);
    }

    public void UnloadBundle(string bundleName)
    {
        if (_Bundles.Remove(bundleName, out var bundle))
            bundle.Unload();
    }

    public IEnumerator LoadBundleAsync(string bundleName)
    {
        if (_Bundles.ContainsKey(bundleName))
            yield break;
        var loading = Workers.Run(() => AssetBundle.Load(BundlePath(bundleName)));
        yield return loading;
        Remember(bundleName, loading.Result);
    }

    /// <summary>A routine whose last yielded value is the asset.</summary>
    public IEnumerator LoadAssetAsync(string bundleName, string assetName)
    {
        yield return LoadBundleAsync(bundleName);
        var bundle = _Bundles[bundleName];
        var loading = Workers.Run(() => bundle.Load(assetName));
        yield return loading;
        yield return loading.Result;
    }

    protected override void Initialize() => Initialized = true;

    void Remember(string bundleName, AssetBundle? files) => _Bundles.TryAdd(bundleName, new(files
        ?? throw new IOException("[AssetBundleManager] Unable to load assetbundle at bundle path " + BundlePath(bundleName))));
}
