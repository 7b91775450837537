namespace Zorvane.App.Configuration;

/// <summary>An amount that steps through a list with each use, and stays on the last entry.</summary>
public sealed class ProgressiveValue<T>(T[] steps) where T : struct
{
    [Stored] List<T> values = [.. steps];
    [Stored] int counter;

    public ProgressiveValue(T value) : this([value]) { }

    public T GetValue() => values.Count == 0 ? default : values[Math.Clamp(counter, 0, values.Count - 1)];

    public void IncrementCounter() => counter++;

    public void ResetCounter() => counter = 0;

    /// <summary>A missing or empty list keeps the present values.</summary>
    public void SetValues(IEnumerable<T>? list)
    {
        if (list?.ToList() is [_, ..] given)
            values = given;
    }
}
