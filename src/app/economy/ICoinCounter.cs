namespace Zorvane.App.Economy;

/// <summary>The top bar's coin counter. It never reads the wallet: whoever changes the coins tells it how to show that.</summary>
public interface ICoinCounter
{
    void SetCoinsText(int coins);

    void SetCoinsTextAnimate(int coinsFrom, int coinsTo);

    /// <summary>Flies one coin from each rectangle; the last one carries the new total.</summary>
    void AnimateCoins(int fromCoinAmount, int toCoinAmount, IReadOnlyList<Rectangle> fromRects, float delay);
}
