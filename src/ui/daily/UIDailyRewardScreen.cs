/*
 * Runs the reward calendar on top of DailyRewardManager, which decides what is available and pays
 * it out. Setup subscribes to showing and to reward changes and builds a card for each day. Each
 * time the screen is shown, the amounts are read again, the cards are rebuilt if these differ, and
 * their states are refreshed. The collect button and the current card share
 * OnCollectButtonPressed, which collects first, plays the celebration, and then lets the card
 * animate its prizes.
 */
using Zorvane.App;
using Zorvane.App.Daily;
using Zorvane.App.Economy;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Puzzle;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Daily;

/// <summary>The calendar of seven prizes, of which today's can be collected.</summary>
public sealed partial class UIDailyRewardScreen : Screen
{
    /// <summary>
    /// The index in this list is the day number, which UpdateCards and CollectPrize rely on.
    /// </summary>
    readonly List<UIDailyRewardItem> items = [];

    /// <summary>The amounts that the cards were built with.</summary>
    List<(int Coins, int Shuffle, int Letter, int Tile)> shownPrizes = [];

    SecondTicker ticker;

    static DailyRewardManager Calendar => DailyRewardManager.Instance;

    /// <summary>Collects today's prize, if it is still to be had; its coins fly from <paramref name="fromTransform"/>.</summary>
    public void OnCollectButtonPressed(Rectangle fromTransform)
    {
        // Both ways of collecting pass through this check, so a second press after the reward is
        // taken does nothing.
        if (!Calendar.IsDailyRewardAvailable())
            return;
        // The day is kept for the delayed animation, so that it plays on the card that was paid
        // even if the current day has moved on by then.
        int day = Calendar.CollectDailyReward(fromTransform);
        checkAnimationObj.SetActive(true);
        this.DelayedInvoke(() => CollectPrize(day), CelebrationSeconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Setup();
    }

    protected override void OnFixedStep()
    {
        // The countdown is rewritten when the ticker reports a tick, and not while the screen is
        // fully transparent.
        if (CG.Alpha > 0 && ticker.HasTicked())
            UpdateCollectState();
    }

    protected override void OnDestroy()
    {
        // The event is static and outlives the screen, so staying subscribed would keep calling a
        // destroyed object.
        DailyRewardManager.OnDailyRewardChangeEvent -= OnDailyChallengeStatusChanged;
        RemoveShowListener(UpdateValues);
    }

    /// <summary>
    /// The rows are value tuples, so SequenceEqual can compare a fresh reading with shownPrizes
    /// amount by amount. The order coins, shuffle, letter, tile is the one that the cards' Setup
    /// expects.
    /// </summary>
    static List<(int Coins, int Shuffle, int Letter, int Tile)> ReadPrizes() =>
    [
        .. from day in Enumerable.Range(0, Calendar.GetDailyRewardCount())
           let level = Calendar.GetDailyRewardLevel(day)!
           select (level.GetRewardAmmount(REWARD_TYPE.COINS), level.GetRewardAmmount(REWARD_TYPE.SHUFFLE),
               level.GetRewardAmmount(REWARD_TYPE.LETTER), level.GetRewardAmmount(REWARD_TYPE.TILE)),
    ];

    void Setup()
    {
        AddShowListener(UpdateValues);
        checkAnimationObj.SetActive(false);
        CreateItems();
        collectButton.Clicked += () => OnCollectButtonPressed(coinAnimationAux);
        DailyRewardManager.OnDailyRewardChangeEvent += OnDailyChallengeStatusChanged;
    }

    void CreateItems()
    {
        // The cards and the list are cleared together, so that the list holds no card that has
        // been removed.
        daysContainer.ClearRows();
        items.Clear();
        shownPrizes = ReadPrizes();
        foreach (var (day, (coins, shuffle, letter, tile)) in shownPrizes.Index())
        {
            var item = daysContainer.AddCopy<UIDailyRewardItem>(dayTemplate);
            // The card is placed first because Setup sizes the prizes from the card's width.
            PlaceCard(item.Rect, day, shownPrizes.Count);
            item.Setup(this, day, coins, shuffle, letter, tile);
            item.UpdateValues(Calendar.IsCurrentChallenge(day), Calendar.IsChallengeCollected(day));
            items.Add(item);
        }
    }

    void UpdateValues()
    {
        // Remote amounts may have arrived since the cards were built, and a card must show what it pays.
        if (!shownPrizes.SequenceEqual(ReadPrizes()))
            CreateItems();
        UpdateCards();
        this.DelayedInvoke(() => AdjustScreen(useBanner: true, BannerHeight), 0.4f);
    }

    void OnDailyChallengeStatusChanged()
    {
        // A change that comes while another screen is up can be passed over, since UpdateValues
        // refreshes the cards on the next show.
        if (ScreenManager.Instance.CurrentScreenId == Id)
            UpdateCards();
    }

    void UpdateCards()
    {
        bool isAvailable = Calendar.IsDailyRewardAvailable();
        // Once today's reward is taken, isAvailable is false and no card is marked current, so the
        // highlight and the clickable state go.
        foreach (var (day, item) in items.Index())
            item.UpdateValues(isAvailable && Calendar.IsCurrentChallenge(day), Calendar.IsChallengeCollected(day));
        UpdateCollectState();
    }

    void UpdateCollectState()
    {
        // One availability check sets the button and then picks the text: time left to collect, or
        // time until the next reward.
        collectButton.Interactable = Calendar.IsDailyRewardAvailable();
        subtitleText.Text = collectButton.Interactable
            ? Texts.Format(Macros.TRANSLATION_KEYS.DAILY_REWARD_TIME_LEFT, Calendar.GetTimeLeftForThisChallengeFormatedString())
            : Texts.Format(Macros.TRANSLATION_KEYS.DAILY_REWARD_TIME_UNTIL, Calendar.GetTimeUntilNextChallengeFormatedString());
    }

    // The prizes fly over the whole canvas, so they would also cross a screen that the player has moved on to.
    void CollectPrize(int day)
    {
        if (ScreenManager.Instance.CurrentScreenId == Id)
            items[day].CollectPrize();
    }
}
