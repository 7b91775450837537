using Zorvane.Online.Account;
using Zorvane.Online.Notifications;
using Zorvane.Online.Promotion;
using Zorvane.Online.Rating;
using static Zorvane.Foundation.Managers;

namespace Zorvane.Online;

/// <summary>Puts the online managers into the first scene, from where they outlive it.</summary>
public static class OnlineSetup
{
    /// <summary>All but <see cref="FirebaseManager"/>, which the start-up sequence switches on in its own time.</summary>
    public static void AddManagers()
    {
        Place(new FacebookManager());
        Place(new AuthManager());
        Place(new FirestoreManager());
        Place(new AdjustManager());
        Place(new CrossSellingManager());
        Place(new LocalPushManager());
        Place(new AppRater());
    }
}
