namespace Zorvane.Online;

/// <summary>The maker's addresses.</summary>
public sealed class LinksSettings
{
    public string WebSite { get; set; } = "https://www.tarvolin.example";
    public string StorePage { get; set; } = "https://store.example/apps/details?id=com.tarvolin.zorvane";

    /// <summary>The share and invite links lie below it.</summary>
    public string DynamicLinkDomain { get; set; } = "https://zorvane.links.example";

    public string SupportAddress { get; set; } = "support@tarvolin.example";
}
