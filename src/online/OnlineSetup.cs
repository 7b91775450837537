using Zorvane.Online.Account;
using Zorvane.Online.Notifications;
using Zorvane.Online.Promotion;
using Zorvane.Online.Rating;

namespace Zorvane.Online;

/// <summary>Puts the online managers into the first scene, from where they outlive it.</summary>
public static class OnlineSetup
{
    /// <summary>All but <see cref="FirebaseManager"/>, which the start-up sequence switches on in its own time.</summary>
    public static void AddManagers()
    {
        Add<FacebookManager>();
        Add<AuthManager>();
        Add<FirestoreManager>();
        Add<AdjustManager>();
        Add<CrossSellingManager>();
        Add<LocalPushManager>();
        Add<AppRater>();
    }

    static void Add<T>() where T : Component, new() => new SceneObject(typeof(T).Name) { SurvivesSceneLoads = true }.Add<T>();
}
