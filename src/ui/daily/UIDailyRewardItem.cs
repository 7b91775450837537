/*
 * Shows one calendar day with its prizes and its state. Setup fills the card and registers it for
 * language changes; UpdateValues may then be called repeatedly to animate it between current,
 * collected and waiting. A click goes to the owning screen, which does the collecting and later
 * calls CollectPrize here for the animation alone.
 */
using Zorvane.App;
using Zorvane.App.Economy;
using Zorvane.Foundation.Localization;
using Zorvane.Puzzle;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Daily;

/// <summary>The card of one day of the reward calendar.</summary>
public sealed partial class UIDailyRewardItem : Component
{
    const float alphaDisabled = 0.4f;

    static readonly Color checkDisabled = new(1, 1, 1, 0.3f), checkEnabled = Color.White;
    static readonly Color backgroundMain = new(0.603922f, 0.764706f, 0.545098f);
    static readonly Color backgroundCurrent = new(0.933962f, 0.74524f, 0.22468f);

    readonly List<UIDailyRewardPrize> prizes = [];
    bool isCurrent, isCollected;
    int day;
    UIDailyRewardScreen screen = null!;

    public void Setup(UIDailyRewardScreen screen, int day, int coins, int shuffle, int letter, int tile)
    {
        (this.screen, this.day) = (screen, day);
        Object.Name = $"Day {day + 1}";
        SetupText();
        prizes.Clear();
        prizeContainer.ClearRows();
        // The amounts are paired with the enum by position, so REWARD_TYPE's values must sort as
        // coins, shuffle, letter, tile. Amounts of 50, 0, 1, 0 give two prizes, one of coins and
        // one of letter; the zeros are skipped.
        foreach (var (type, ammount) in Enum.GetValues<REWARD_TYPE>().Zip([coins, shuffle, letter, tile]))
        {
            if (ammount <= 0)
                continue;
            prizes.Add(prizeContainer.AddCopy<UIDailyRewardPrize>(prizeTemplate));
            prizes[^1].Setup(ammount, prizeImages[type]);
        }
        // This waits until the loop is done, because the width of each prize depends on how many
        // there are.
        FitPrizes();
        LocalizationManager.Instance.RegisterCallback(SetupText);
    }

    public void UpdateValues(bool isCurrent, bool isCollected)
    {
        (this.isCurrent, this.isCollected) = (isCurrent, isCollected);
        button.Interactable = isCurrent;
        // Tweens still running from an earlier update are stopped before the new ones start; in
        // the opposite order this call would catch the new ones too.
        Tween.KillAll(this);
        // A collected day stays fully opaque like the current one; a day that is neither drops to
        // 0.4.
        Tween.Fade(fading, isCurrent || this.isCollected ? 1 : alphaDisabled, 0.2f);
        Tween.Tint(backgroundImage, isCurrent ? backgroundCurrent : backgroundMain, isCurrent ? 0.5f : 0.2f);
        checkImage.Color = isCollected ? checkEnabled : checkDisabled;
        shine.Object.SetActive(isCurrent);
    }

    /// <summary>Sends the prizes flying and stamps the check mark.</summary>
    public void CollectPrize()
    {
        prizes.ForEach(prize => prize.Collect());
        // The mark shrinks to nothing before it turns opaque, so the jump from its faint state is
        // not seen. It then overshoots to 1.2, dips to 0.9 and settles at 1, about 0.91 seconds in
        // total.
        Tween.Sequence()
            .Append(Tween.Scale(checkImage, 0, 0.25f))
            .Append(Tween.Fade(checkImage, 1, 0.01f))
            .Append(Tween.Scale(checkImage, 1.2f, 0.5f))
            .Append(Tween.Scale(checkImage, 0.9f, 0.1f))
            .Append(Tween.Scale(checkImage, 1, 0.05f));
    }

    protected override void OnStart() => button.Clicked += OnItemClicked;

    protected override void OnDestroy()
    {
        if (LocalizationManager.HasInstance)
            LocalizationManager.Instance.UnregisterCallback(SetupText);
    }

    /// <summary>
    /// Days count from 0 inside the code and from 1 on the card.
    /// </summary>
    void SetupText() => dayText.Text = Texts.Format(Macros.TRANSLATION_KEYS.DAY_X, day + 1);

    void OnItemClicked()
    {
        // The coins are to fly from this card's centre, so its own rectangle is handed over
        // instead of the collect button's.
        if (isCurrent)
            screen.OnCollectButtonPressed(coinsContainer);
    }
}
