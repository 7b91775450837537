namespace Zorvane.Online.Backend;

/// <summary>The factors and the constant behind a score report's check digest.</summary>
public sealed class ScoreCheck
{
    public int Time { get; set; } = 3;
    public int Level { get; set; } = 131;
    public int Tries { get; set; } = 17;
    public int Shuffles { get; set; } = 29;
    public int Letters { get; set; } = 43;
    public int Tiles { get; set; } = 61;
    public int Constant { get; set; } = 7919;
}
