namespace Zorvane.App.Statistics;

/// <summary>A score beside everyone else's: its percentile, the best, the average and their number.</summary>
public sealed class Stats
{
    public float score;
    public int pctl;
    public float best, avg;
    public int n_scores;
}
