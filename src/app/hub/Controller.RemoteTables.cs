/*
 * Hands remote tables to the managers that use them, with a few switches and gates going to the
 * settings record. Each method runs from OnRemoteConfigUpdated and gives up without changes when
 * its key does not parse. The daily methods store their settings even while their manager is
 * missing, whereas the others do nothing until theirs exists. Running a method again just applies
 * the same values once more, which is what lets a late manager ask for its key.
 */
using Zorvane.Online.Account;
using Zorvane.Online.Notifications;
using Zorvane.Online.Promotion;
using static Zorvane.Online.Notifications.LocalPushManager;

namespace Zorvane.App;

// The remote keys that go, whole or in part, to a manager. One that starts after the values arrived asks for its key again.
public sealed partial class Controller
{
    /// <summary>More words than this fit neither the word list nor the board.</summary>
    const int MostDailyWords = 15;

    public static void UpdateDailyRewardInfo()
    {
        if (!RemoteConfig.ParseDailyReward(out var calendar))
            return;
        ConfigData.IsDailyRewardAvailable = calendar.is_available;
        ConfigData.DailyRewardAvailability.Take(calendar.availability_conditions);
        // The switch and the gate above are already stored, so IsDailyRewardAvailable is up to
        // date even if the rows cannot be delivered yet.
        if (!DailyRewardManager.Instantiated)
            return;
        foreach (var row in calendar.days)
        {
            // Remote days count from 1 and the calendar from 0, so day 1 fills level 0. A row for
            // a day that the calendar does not have is skipped.
            var day = DailyRewardManager.Instance.GetDailyRewardLevel(row.day - 1);
            day?.SetRewardsAmmount(row.coins, row.shuffle, row.letter, row.tile);
        }
    }

    public static void UpdateDailyChallengeInfo()
    {
        if (!RemoteConfig.ParseDailyChallenge(out var challenge))
            return;
        ConfigData.IsDailyChallengeAvailable = challenge.is_available;
        ConfigData.DailyChallengeAvailability.Take(challenge.availability_conditions);
        ConfigData.DailyChallengeReward = Amount(challenge.reward);
        if (!DailyChallengeManager.Instantiated)
            return;
        // Zip stops at the shorter list: with three steps here and two rows sent, the third step
        // keeps its values.
        foreach (var (step, row) in DailyChallengeManager.Instance.levels.Zip(challenge.levels))
        {
            // Time and word count change together or not at all. A row with 15 words is taken; one
            // with 0 or 16 leaves the step as it was.
            if (row.number_of_words is > 0 and <= MostDailyWords)
                (step.time, step.nWords) = (row.time, row.number_of_words);
        }
    }

    public static void UpdateIAPsInfo()
    {
        if (!StoreManager.Instantiated || !RemoteConfig.ParseIAPs(out var products))
            return;
        // Nonconsumable products carry no coins or hints, so only the id matters here.
        foreach (var product in products.nonconsumable)
            StoreManager.Instance.UpdateProduct(product.id, "", 0, 0, 0, 0);
        foreach (var product in products.consumable)
        {
            var prize = product.prize;
            StoreManager.Instance.UpdateProduct(
                product.id, product.localized_key,
                Amount(prize.coins), Amount(prize.shuffle), Amount(prize.letter), Amount(prize.tile));
        }
    }

    public static void UpdateCrossSelling()
    {
        // The manager is checked before anything is parsed, so the two switches and the end screen
        // gate also wait for it.
        if (!CrossSellingManager.Instantiated || !RemoteConfig.ParseCrossSelling(out var promotion))
            return;
        ConfigData.IsCrossSellingAvailable_MainMenu = promotion.main_menu.is_available;
        ConfigData.IsCrossSellingAvailable_EndScreen = promotion.end_screen.is_available;
        ConfigData.CrossSelling_EndScreen_Availability.Take(promotion.end_screen.availability_conditions);
        CrossSellingManager.Instance.SetPromoGames(promotion.end_screen.promo_games);
        foreach (var row in promotion.games_rewards)
            CrossSellingManager.Instance.SetGameReward(row.game, Amount(row.reward));
    }

    public static void UpdateLocalPushNotifications()
    {
        if (!LocalPushManager.IsInitialized || !RemoteConfig.ParseLocalPushNotification(out var reminders))
            return;
        Apply(LOCAL_PUSH_TYPE.COMPLETE_LEVEL, reminders.complete_level);
        Apply(LOCAL_PUSH_TYPE.DAILY_REWARD, reminders.daily_reward);
        Apply(LOCAL_PUSH_TYPE.DAILY_CHALLENGE, reminders.daily_challenge);

        static void Apply(LOCAL_PUSH_TYPE type, RC_Reminder reminder)
        {
            LocalPushManager.Instance.SetEnabled(type, reminder.is_available);
            LocalPushManager.Instance.SetDeltaTime(type, reminder.time_before_ending);
            // The two text keys are replaced only as a pair; if either is empty, the reminder
            // keeps the texts it had, though its switch and time have changed.
            if (reminder is { title_key: not "", text_key: not "" })
                LocalPushManager.Instance.SetContentKeys(type, reminder.title_key, reminder.text_key);
        }
    }

    public static void UpdateLogin()
    {
        if (!AuthManager.IsInitialized || !RemoteConfig.ParseLogin(out var login))
            return;
        // The provider must match the enum name exactly, capitals included; rows of other
        // providers are passed over. The popup settings below apply even when no row matches.
        foreach (var platform in login.platforms.Where(platform => platform.provider == nameof(AuthManager.PLATFORMS.FACEBOOK)))
            AuthManager.Instance.SetPlatformReward(AuthManager.PLATFORMS.FACEBOOK, platform.is_available, Amount(platform.coins));
        AuthManager.Instance.SetPopupInfo(login.popup.is_available, login.popup.first_level, login.popup.repeat_delta);
    }
}
