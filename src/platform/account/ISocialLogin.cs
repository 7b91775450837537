namespace Zorvane.Platform;

/// <summary>The social network's login and link sharing. Its callbacks run on the main thread.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialAccessToken? AccessToken { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialProfile? Profile { get; }

    bool AdvertiserTrackingEnabled { get; set; }

    /// <param name="onComplete">Runs when the start has ended, well or not.</param>
    /// <param name="onGameShown">Gets false when the network's own screens cover the game, and true when they leave.</param>
    void Initialize(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> onResult);

    void LogOut();

    void ShareLink(string url, string title, string description, Action<SocialResult> onResult);
}
