namespace Zorvane.App.Configuration.Remote;

/// <summary>The prize of one day of the calendar; days count from 1.</summary>
public sealed class RC_Day
{
    public int day;
    public int coins;
    public int shuffle;
    public int letter;
    public int tile;
}
