/*
 * Multiplies the last value by a, adds c and keeps the remainder by m, so that one seed gives one
 * sequence and each draw, of whatever kind, moves it on by one step. The static methods do the
 * same on a shared generator held in _lastStatic.
 */
namespace Zorvane.Puzzle.Levels;

/// <summary>The linear congruential generator that fixes how many words a campaign level has.</summary>
public sealed class DeterministicRandom(long seed)
{
    const long m = 4294967296;
    const long a = 1664525;
    const long c = 1013904223;
    const long StaticSeed = 123456789;

    static readonly PerGame<DeterministicRandom> _lastStatic = new(() => new DeterministicRandom(StaticSeed));

    long _last = seed;
    long _seed = seed;

    public DeterministicRandom() : this(Clock.Now.Ticks % m)
    {
    }

    /// <summary>
    /// From seed 1 the first draw is 1015568748. With a state from 0 to m - 1 the product stays
    /// below 7.2e15, well within a long.
    /// </summary>
    public long Next() => _last = (_last * a + c) % m;

    public long Next(long maxValue) => maxValue == 0 ? Next() : Next() % maxValue;

    public int NextInt(int maxValue) => (int)Next(maxValue);

    /// <summary>A value from the minimum (inclusive) to the maximum (exclusive); equal bounds give that value.</summary>
    public int Range(int minValue, int maxValue)
    {
        // Drawn even for equal bounds, so that later draws do not depend on them. For bounds 3 and
        // 7, a draw of 10 gives 3 + 10 % 4 = 5.
        long drawn = Next();
        return minValue == maxValue ? minValue : (int)(minValue + drawn % (maxValue - minValue));
    }

    public void ResetSeed() => _last = _seed;

    public void ResetSeed(long seed) => _last = _seed = seed;

    public static long Next_static() => _lastStatic.Value.Next();

    public static long Next_static(long maxValue) => _lastStatic.Value.Next(maxValue);

    public static int NextInt_static(int maxValue) => _lastStatic.Value.NextInt(maxValue);

    public static int Range_static(int minValue, int maxValue) => _lastStatic.Value.Range(minValue, maxValue);

    /// <summary>
    /// Returns to the constant seed, even after ResetSeedTo_static has set another.
    /// </summary>
    public static void ResetSeed_static() => ResetSeedTo_static(StaticSeed);

    public static void ResetSeedTo_static(long seed) => _lastStatic.Value.ResetSeed(seed);
}
