using System.Collections.Concurrent;
using System.Text;
using Zorvane.Foundation.Localization;

namespace Zorvane.Foundation;

/// <summary>Turns a bundle's files into assets, each once: fonts, font sets, and plain bytes for anything else.</summary>
sealed class LoadedBundle(AssetBundle files)
{
    readonly ConcurrentDictionary<string, object?> assets = new();

    public object? Load(string assetName) => assets.GetOrAdd(assetName, Decode);

    public void Unload()
    {
        assets.Clear();
        files.Unload();
    }

    object? Decode(string assetName) => files.Read(assetName) is not { } bytes ? null : Path.GetExtension(assetName) switch
    {
        ".ttf" => new Font(bytes),
        ".fontset" => FontData.Parse(Encoding.UTF8.GetString(bytes), fontFile => Load(fontFile) as Font),
        _ => bytes,
    };
}
