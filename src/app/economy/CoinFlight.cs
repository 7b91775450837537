namespace Zorvane.App.Economy;

/// <summary>The lists of rectangles from which coins fly into the counter.</summary>
public static class CoinFlight
{
    public const int MostCoins = 100;
    public const int WorthOfACoin = 10;

    public static IReadOnlyList<Rectangle> From(Rectangle source, int count) =>
        [.. Enumerable.Repeat(source, Math.Clamp(count, 0, MostCoins))];
}
