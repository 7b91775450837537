using static Zorvane.Online.Promotion.CrossSellingManager;

namespace Zorvane.Online.Promotion;

/// <summary>One of the maker's games: where to get it, and what trying it pays.</summary>
public sealed class CrossSellingGame
{
    public OTHER_GAMES Key { get; set; }
    public Sprite? Icon { get; set; }
    public required string URL_iOS { get; init; }

    /// <summary>The store page; its query already holds the package id.</summary>
    public required string URL_Android { get; init; }

    public string URL_DynamicLink { get; init; } = "";

    /// <summary>The package id.</summary>
    public required string Schema_Android { get; init; }

    public required string Schema_iOS { get; init; }
    public int Reward { get; set; } = 100;

    public string GetSchema() => Schema_Android;

    public string GetStoreLink(INSTALL_ORIGIN origin)
    {
        if (URL_DynamicLink != "")
        {
            EngineLog.Info("Dynamic Link: " + URL_DynamicLink);
            return URL_DynamicLink;
        }
        string medium = CrossSellingManager.Instance.CurrentGame.ToString().ToLowerInvariant();
        string campaign = origin.ToString().ToLowerInvariant();
        string link = $"{URL_Android}&utm_source=cross_selling&utm_medium={medium}&utm_campaign={campaign}";
        EngineLog.Info($"iOS: {URL_iOS}?ct={medium}_{campaign}");
        EngineLog.Info("Android: " + link);
        return link;
    }
}
