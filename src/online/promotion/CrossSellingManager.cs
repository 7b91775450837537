/*
 * Chooses a game to promote, records the player's progress with it and checks later whether its
 * package is present. Setup removes the running game from the list, fills the rows, lets the host
 * apply remote values and then resumes unfinished checks. A click moves a game to INSTALLING
 * through SetGameToInstall, and CheckInstall moves it to INSTALLED once the package is found. The
 * record behind Loaded is shared by these steps and saved on losing focus or quitting.
 */
using System.Collections;
using Zorvane.Foundation;
using Zorvane.Monetization.Analytics;
using Zorvane.Platform;

namespace Zorvane.Online.Promotion;

/// <summary>Promotes the maker's other games, one at a time, and notices when one gets installed.</summary>
public sealed partial class CrossSellingManager : Singleton<CrossSellingManager>
{
    /// <summary>
    /// Seconds to wait before looking for the package: short after a start, longer after a click to
    /// leave time for the download.
    /// </summary>
    const float CheckAfterStart = 5, CheckAfterClick = 60;

    CrossSellingData? data;

    static IOnlineHost Host => Services.Get<IOnlineHost>();

    // Remote values may arrive before this object has started.
    CrossSellingData Loaded => data ??= CrossSellingData.LoadOrDefault("cross_selling");

    public void Setup()
    {
        Loaded.RemoveSelf();
        ProcessGames();
        if (Host.HasRemoteValues)
            Host.UpdateCrossSelling();
        // Comes last so that it reads the promoted list as it stands after the host's update.
        CheckInstalledGames();
    }

    public void ProcessGames()
    {
        // A game without an entry in GameIcons keeps the icon its row already has.
        foreach (var (key, row) in Games)
            (row.Key, row.Icon) = (key, GameIcons.GetValueOrDefault(key) ?? row.Icon);
    }

    public void CheckInstalledGames()
    {
        // Covers games clicked in an earlier session whose check ended too soon or found nothing.
        foreach (var game in Promoted().Where(game => StatusOf(game) == INSTALL_STATUS.INSTALLING))
            StartRoutine(CheckInstall(game, CheckAfterStart));
    }

    /// <summary>Replaces the promoted list, unless none of the names is a game's.</summary>
    public void SetPromoGames(IEnumerable<string?> games)
    {
        // Unknown and null names map to COUNT and drop out; the order of the rest becomes the
        // order of promotion.
        List<OTHER_GAMES> named = [.. games.Select(GetGameMacro).Where(game => game != OTHER_GAMES.COUNT)];
        if (named.Count > 0)
            Loaded.promotedGames = named;
        // Repeated here because the new list may name the running game again.
        Loaded.RemoveSelf();
    }

    /// <summary>
    /// Compares the exact spelling, case included: "HEXA_BLOOM" matches, "hexa_bloom" gives COUNT.
    /// </summary>
    public OTHER_GAMES GetGameMacro(string? gameString) =>
        AllGames.FirstOrDefault(game => game.ToString() == gameString, OTHER_GAMES.COUNT);

    public void SetGameReward(string? gameString, int reward) =>
        Games.GetValueOrDefault(GetGameMacro(gameString))?.Reward = reward;

    /// <summary>
    /// Takes the first game in list order that is UNKNOWN or NOT_INSTALLED, so a clicked game makes
    /// way for the next one at once.
    /// </summary>
    public CrossSellingGame? GetGameToPromote() =>
        Promoted().Where(game => StatusOf(game) < INSTALL_STATUS.INSTALLING).Select(game => Games[game]).FirstOrDefault();

    public bool HasGameToInstall() => GetGameToPromote() is not null;

    public void SetGameToInstall(OTHER_GAMES game)
    {
        AnalyticsManager.Instance.LogCrossSellingClicked(game.ToString());
        Loaded.gameInstallStatus[game] = INSTALL_STATUS.INSTALLING;
        StartRoutine(CheckInstall(game, CheckAfterClick));
    }

    public bool IsAppInstalled(OTHER_GAMES game)
    {
        string package = Games[game].GetSchema();
        EngineLog.Info("Checking Schema: " + package);
        return Services.Get<IInstalledApps>().IsInstalled(package);
    }

    public void AppWasInstalled(OTHER_GAMES game)
    {
        // Keeps the installation from being logged twice when two checks for the same game both
        // succeed.
        if (StatusOf(game) == INSTALL_STATUS.INSTALLED)
            return;
        AnalyticsManager.Instance.LogCrossSellingInstalled(game.ToString());
        Loaded.gameInstallStatus[game] = INSTALL_STATUS.INSTALLED;
    }

    public void OpenAppStore(OTHER_GAMES game, INSTALL_ORIGIN origin) =>
        Services.Get<ILinkOpener>().Open(Games[game].GetStoreLink(origin));

    /// <summary>Pays for the visit to the store, whether or not the game gets installed.</summary>
    public void CollectReward(CrossSellingGame game) => Host.AddCoins(game.Reward);

    protected override void OnStart() => Setup();

    protected override void OnFocus(bool hasFocus)
    {
        // The null check avoids loading a record merely to write it back.
        if (!hasFocus)
            data?.Save();
    }

    protected override void OnQuit() => data?.Save();

    // A record written by another version may name games that this one does not know.
    IEnumerable<OTHER_GAMES> Promoted() => Loaded.promotedGames.Where(Games.ContainsKey);

    INSTALL_STATUS StatusOf(OTHER_GAMES game) => Loaded.gameInstallStatus.GetValueOrDefault(game);

    IEnumerator CheckInstall(OTHER_GAMES game, float wait)
    {
        // If the package is absent after the wait, the status stays INSTALLING and the next start
        // checks again.
        yield return Wait.Seconds(wait);
        if (IsAppInstalled(game))
            AppWasInstalled(game);
    }
}
