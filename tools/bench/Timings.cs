namespace Zorvane.Tools.Bench;

/// <summary>How long some frames took, in milliseconds and in their order.</summary>
sealed class Timings : List<double>
{
    public double Median => Percentile(50);
    public double Worst => this.Max();

    /// <summary>The time that this share of the frames did not exceed.</summary>
    public double Percentile(int percent) => this.Order().ElementAt((Count * percent + 99) / 100 - 1);
}
