namespace Zorvane.Engine;

/// <summary>The unseeded draw, for whatever need not be the same for every player.</summary>
public static class Chance
{
    public static float Value => Source.NextSingle();

    static Random Source => Runtime.Exists ? Runtime.Current.Setup.Chance : Random.Shared;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
