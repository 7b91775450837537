/*
 * Drives the coin counter: sets it at once, counts it to a new amount, or flies coins to it from
 * given rectangles. Each request takes the next number from latestUpdate and reaches the label
 * through Count, which drops those older than the last one shown. Flying coins come from a pool
 * and go back to it after landing. The pool lives in animationContainer, which must be assigned
 * before OnCreate runs.
 */
using System.Globalization;
using Zorvane.App.Economy;
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using Zorvane.Puzzle;

namespace Zorvane.UI.TopBar;

/// <summary>The coin counter. It never reads the wallet: whoever changes the coins tells it what to show, and how.</summary>
[SingletonAsset(persistent: false)]
public sealed class CoinAnimationController : Singleton<CoinAnimationController>, ICoinCounter
{
    const float CountSeconds = 0.5f, Scatter = 50;

    public Label coinsText = null!;
    public Rectangle animateTo = null!, animationContainer = null!;
    public Func<SceneObject> coinTemplate = () => new SceneObject("FlyingCoin").Add(new FlyingCoin()).Object;
    public float animationDuration = 1, delayBetweenCoins = 0.05f;

    ObjectPool coinPool = null!;

    // Every amount handed in gets a number, so that a coin still in the air cannot bring back a total that is out of date.
    int latestUpdate, shownUpdate;

    public void SetCoinsText(int coins) => Count(++latestUpdate, coins, coins, 0);

    public void SetCoinsTextAnimate(int coins) => CountOn(++latestUpdate, coins);

    public void SetCoinsTextAnimate(int coinsFrom, int coinsTo) => Count(++latestUpdate, coinsFrom, coinsTo, CountSeconds);

    /// <summary>
    /// The number is taken when the delay ends, not at the call, so this amount wins over requests
    /// made in the meantime.
    /// </summary>
    public void SetCoinsTextDelayed(int coins, float delay) => this.DelayedInvoke(() => SetCoinsText(coins), delay);

    public void AnimateCoins(int fromCoinAmount, int toCoinAmount, Rectangle fromRect, float delay) =>
        AnimateCoins(fromCoinAmount, toCoinAmount, [fromRect], delay);

    /// <summary>Flies one coin from each rectangle; each landing counts the counter on by that coin's share.</summary>
    public void AnimateCoins(int fromCoinAmount, int toCoinAmount, IReadOnlyList<Rectangle> fromRects, float delay)
    {
        SoundManager.Instance.Play(Macros.SOUNDS.COIN);
        // All landings of one flight share a number, so a newer request, once shown, silences
        // those still to come.
        int update = ++latestUpdate, count = fromRects.Count;
        for (int i = 0; i < count; i++)
        {
            // From 100 to 200 with three rectangles, the targets are 133, 166 and 200. Subtracting
            // as floats keeps a large difference from overflowing an int.
            float share = ((float)toCoinAmount - fromCoinAmount) * (i + 1) / count, startDelay = delay + delayBetweenCoins * i;
            // The last coin lands on the exact total, whatever the rounding of the shares.
            int target = i == count - 1 ? toCoinAmount : (int)(fromCoinAmount + share);
            Fly(fromRects[i], startDelay);
            // Fires when this coin's flight ends: its own delay plus the time in the air.
            this.DelayedInvoke(() => CountOn(update, target), animationDuration + startDelay);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // If the base call has destroyed this instance, it must not replace the current counter.
        if (IsDestroyed)
            return;
        coinPool = new(coinTemplate, 1, animationContainer.Object);
        CoinCounter.Current = this;
    }

    void CountOn(int update, int coins)
    {
        // Counting goes on from the number the label reads now. Text that is not a plain integer
        // offers no start, so the target is then set at once.
        if (int.TryParse(coinsText.Text, CultureInfo.InvariantCulture, out int shown))
            Count(update, shown, coins, CountSeconds);
        else
            Count(update, coins, coins, 0);
    }

    void Count(int update, int from, int to, float seconds)
    {
        // Only smaller numbers are dropped; equal ones must pass, or a flight would count just its
        // first landing.
        if (update < shownUpdate)
            return;
        shownUpdate = update;
        coinsText.AnimateIntText(from, to, "", "", seconds);
    }

    void Fly(Rectangle source, float delay)
    {
        var coin = coinPool.GetObject().Rect;
        // A coin from the pool may still have tweens of an earlier flight, which would fight with
        // the new ones.
        UIAnimation.DestroyAllAnimations(coin.Object);
        (coin.Size, coin.Scale) = (source.Size, source.Scale);
        coin.WorldPosition = source.WorldPosition;
        coin.Position += new Vector2(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter));

        // The tweens move the coin within animationContainer, so the landing place is converted to
        // that container's coordinates.
        var landing = Utilities.SwitchToRectTransform(animateTo, animationContainer);
        ReadOnlySpan<UIAnimation> tweens =
        [
            UIAnimation.PositionX(coin, landing.X, animationDuration),
            UIAnimation.PositionY(coin, landing.Y, animationDuration),
            UIAnimation.ScaleX(coin, 1, animationDuration),
            UIAnimation.ScaleY(coin, 1, animationDuration),
            UIAnimation.Width(coin, animateTo.Width, animationDuration),
            UIAnimation.Height(coin, animateTo.Height, animationDuration),
        ];
        foreach (var tween in tweens)
        {
            tween.startDelay = delay;
            tween.Eased(UIAnimation.Style.EaseOut).Then(ObjectPool.ReturnObjectToPool).PlayAtOnce();
        }
    }
}
