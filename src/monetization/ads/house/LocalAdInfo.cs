namespace Ferrox.Ads;

/// <summary>A unit that advertises our own apps.</summary>
public sealed class LocalAdInfo : AdInfo
{
    public List<LocalAdLink>? AdLinks;

    /// <summary>Whether there are links and all are complete; the first gap is logged.</summary>
    public bool IsValid()
    {
        if (AdLinks is not { Count: > 0 })
            return false;
        if (AdLinks.Select(FindGap).FirstOrDefault(text => text is not null) is not { } gap)
            return true;
        EngineLog.Error(gap);
        return false;
    }

    internal LocalAdLink PickLink() => AdLinks is { Count: > 0 } links
        ? links[Chance.Range(0, links.Count)]
        : throw new InvalidOperationException("No app to advertise.");

    static string? FindGap(LocalAdLink link) =>
        link.Sprite is null ? "[LocalAdInfo] Error: Missing Sprite!"
        : string.IsNullOrEmpty(link.AppleLink) ? "[LocalAdInfo] Error: Missing Apple URL!"
        : string.IsNullOrEmpty(link.GoogleLink) ? "[LocalAdInfo] Error: Missing Google URL!"
        : null;
}
