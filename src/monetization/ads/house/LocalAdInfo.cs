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
        if (AdLinks.Select(MissingPiece).FirstOrDefault(piece => piece is not null) is not { } missing)
            return true;
        EngineLog.Error($"[LocalAdInfo] Error: Missing {missing}!");
        return false;
    }

    internal LocalAdLink PickLink() => AdLinks is { Count: > 0 } links
        ? links[Chance.Range(0, links.Count)]
        : throw new InvalidOperationException("No app to advertise.");

    static string? MissingPiece(LocalAdLink link) =>
        link.Sprite is null ? "Sprite"
        : string.IsNullOrEmpty(link.AppleLink) ? "Apple URL"
        : string.IsNullOrEmpty(link.GoogleLink) ? "Google URL"
        : null;
}
